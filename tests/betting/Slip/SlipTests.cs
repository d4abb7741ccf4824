/*
 * Plays the sportsbook on a virtual device, from picking odds to placing slips, reading tickets,
 * claiming a prize and asking for a payout, and compares what the player sees with what the
 * practice service booked. Presses and keys go into the shared app, Wait and SkipTime move its
 * clock, and the screen, picks, requests and balances are then read back. A network fault or a
 * canned answer has to be planted before the step that triggers its request. The opening balance
 * is R$ 1.000,00 and an untouched stake is R$ 2,00, so R$ 998,00 on screen means one stake taken.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vorl.Practice;

namespace Vorl.Betting.Tests;

public sealed class SlipTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a case begins with its own logged-in app
    /// and full balance, and nothing carries over from another.
    /// </summary>
    private readonly VirtualApp app = Shop.LoggedIn();

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_event_holds_one_pick_and_a_later_visit_holds_none()
    {
        // The third press swaps First's pick from 1 to X, and the fourth, repeating the second,
        // takes Second's pick off again. Only X is left.
        string[] presses = [$"{Shop.First}.1", $"{Shop.Second}.2", $"{Shop.First}.X", $"{Shop.Second}.2"];
        Array.ForEach(presses, app.Press);
        Assert.Equal(["X"], app.Picks().Select(pick => pick.bpi.BetPartName));

        // The match and outcome are read before the scene opens again, because the new visit
        // should have no picks left to read them from.
        var (match, _, outcome, _, _) = app.Picks()[0];
        app.Open("betting");
        Assert.False(app.Find<Futebol>().IsMarked(match, outcome));
    }

    [Fact]
    public void Markets_go_under_their_own_event_whichever_reply_comes_last()
    {
        // First's markets are asked for first but arrive last. The rows must still stand in the
        // order of the events, First then Second, and not in the order of the replies.
        app.Network.FailNext($"event_id={Shop.First}", NetworkFault.Slow);
        app.Press($"{Shop.First}.more");
        app.Press($"{Shop.Second}.more");
        app.Wait(25);

        var markets = app.Find<Futebol>().lstEventos.Rows.Where(row => row.Market is not null).ToList();
        Assert.Equal([Shop.First, Shop.Second], markets.Select(row => $"{row.Market!.EventId}").Distinct());
    }

    /// <summary>
    /// The press itself puts the list at 0. If it still stands there when the slow markets arrive,
    /// it moves on to 82 to show them; an offset of 30 counts as the player's own scrolling and is
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData(0, 82)]
    [InlineData(30, 30)]
    public void Late_markets_are_brought_into_view_unless_the_player_has_scrolled_on(float scrolled, float expected)
    {
        var list = app.Find<Futebol>().Descendants().OfType<RecyclingList>().Single(it => it.Name == "events");
        app.Network.FailNext($"event_id={Shop.Second}", NetworkFault.Slow);
        list.Offset = new(0, 50);
        app.Press($"{Shop.Second}.more");
        Assert.Equal(0, list.Offset.Y);

        list.Offset = new(0, scrolled);
        app.Wait(25);
        Assert.Equal(expected, list.Offset.Y);
    }

    [Fact]
    public void Of_two_markets_with_one_name_the_pressed_one_is_bet()
    {
        app.Press($"{Shop.First}.more");
        app.Wait(1);
        // The service's own reply is edited so that the first market takes the name of the second,
        // and is then planted as the answer to getEvent. The presses that follow rebuild the
        // markets from it.
        var leagues = app.LastData("getEvent");
        var bets = leagues["1"]!["Events"]![Shop.First]!["Bets"]!.AsObject();
        bets[0]!["type"] = "Double Chance";
        app.Network.Answer("f=getEvent&", Shop.Wrapped(leagues.ToJsonString()));
        app.Press($"{Shop.First}.more");
        app.Wait(1);
        app.Press($"{Shop.First}.more");
        app.Wait(1);
        app.Press("Double Chance.X2");
        app.SendSlip();

        var placement = app.Network.Requests.Single(it => it.Url.Contains("placeBetslip"));
        var sent = JsonNode.Parse(placement.Call.Form![0].Value)!;
        // With the names equal, only the id in the sent JSON tells the markets apart. It has to be
        // that of the second market, the one offering X2.
        Assert.Equal((string)bets[1]!["id"]!, $"{sent["Parts"]![0]!["bet"]!["id"]}");
    }

    [Fact]
    public void Each_slip_goes_under_a_code_of_its_own_and_the_service_places_a_repeat_of_it_once()
    {
        var kept = new List<bool>();
        // Runs while a call is on its way, so the settings file is read as it stands at that
        // moment: the slip must have been saved before it is sent. The code is whatever follows
        // the last "=" of the address, and calls other than placements count as true.
        app.Network.Reaching += call => kept.Add(!call.Url.Contains("placeBetslip", StringComparison.Ordinal)
            || app.Files.ReadText(SettingsStore.FileName)!.Contains(call.Url[(call.Url.LastIndexOf('=') + 1)..]));
        app.PlaceBet($"{Shop.First}.1");
        app.PlaceBet($"{Shop.Second}.1");

        // The code follows the fields that the service has always read; "ts" stays the millisecond.
        var placements = app.Network.Requests.Where(it => it.Url.Contains("placeBetslip")).ToArray();
        // The closing $ requires the code to be the last field. An address of another shape gives
        // an empty string, which the NotEmpty check below then reports.
        var codes = placements.Select(it => Regex.Match(it.Url, "&vPassword=[^&]*&ts=[0-9]{1,3}&v=[^&]*&code=([0-9]+)$"))
            .Select(match => match.Success ? match.Groups[1].Value : "").ToArray();
        Assert.All(codes, code => Assert.NotEmpty(code));
        Assert.NotEqual(codes[0], codes[1]);
        // The file holds just the latest code, so the second slip's has replaced the first's.
        Assert.Equal(codes[1], app.Files.ReadText(ClubRequests.LastCodeFile));

        // The save that kept each slip kept its code too, for a disk that takes no file of the code's own.
        Assert.DoesNotContain(false, kept);

        // A gateway sends the second placement again.
        var balance = app.RealBalance;
        var last = placements[1];
        // Goes straight to the club with the same address and form, past the app. The repeated
        // code must bring back the first answer word for word and leave the balance at R$ 996,00,
        // two stakes down and not three.
        var again = app.Club.Handle(last.Url, "json=" + Uri.EscapeDataString(last.Call.Form![0].Value));
        Assert.Equal(Encoding.UTF8.GetString(last.ServerReply!.Body), again.Text);
        Assert.Equal(balance, app.RealBalance);
    }

    /// <summary>
    /// With null the practice service answers and numbers the ticket itself. The other two replies
    /// are given in its place, one with ticket 9 and one with no ticket at all, so there the R$
    /// 998,00 comes from the app's own deduction.
    /// </summary>
    [Theory]
    [InlineData(null, "Ticket #1")]
    [InlineData("""{"error":0,"data":{"id":9,"amount":2,"odd":2,"return":4,"status":0,"Parts":[]}}""", "Ticket #9")]
    [InlineData("""{"error":0,"data":{}}""", "Sucesso")]
    public void A_placed_slip_is_cleared_whatever_the_ticket_holds(string? reply, string shown)
    {
        if (reply is not null)
        {
            app.Network.Answer("placeBetslip", reply);
        }

        app.Press($"{Shop.First}.1");
        app.SendSlip();

        Assert.True(app.Shows(shown) && app.Shows("CRÉDITOS: R$ 998,00"));
        Assert.Empty(app.Picks());
        app.Press("ok");
        app.TryPress("receiptClose");
        Assert.True(app.CanPress("tickets"));
    }

    /// <summary>
    /// The keys alone: the open slip's first stop is APOSTAR, and while the minute's refresh greys it the ring waits
    /// there, so an Enter meanwhile neither closes the slip nor places it, and the button says why.
    /// </summary>
    [Fact]
    public void Enter_on_the_open_slip_places_it_also_after_a_refresh_has_greyed_it()
    {
        // The login has already loaded the sports, so the next getSports is the minute's refresh.
        // Slowing it keeps APOSTAR grey long enough for an Enter to fall in between.
        app.Network.FailNext("f=getSports", NetworkFault.Slow);
        app.Press($"{Shop.First}.1");
        app.Key(Key.Tab);
        app.Key(Key.Enter);
        app.Wait(1);
        Assert.Equal("send", app.Stage.Input.Focused?.Name);

        app.WaitUntil(() => app.Shows("ATUALIZANDO..."), 70);
        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.True(app.Shows("1 Escolha"));
        Assert.Single(app.Picks());

        app.WaitUntil(() => app.CanPress("send"), 20);
        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.True(app.Shows("Apostas Efetuadas") && app.Shows("CRÉDITOS: R$ 998,00"));
    }

    /// <summary>A question opened from the keys starts its ring on its main button, so Enter answers yes.</summary>
    [Fact]
    public void Enter_on_the_question_of_clearing_the_slip_clears_it()
    {
        app.Press($"{Shop.First}.1");
        Array.ForEach([Key.Tab, Key.Enter], key => app.Key(key));
        app.Wait(1);
        // The ring starts on APOSTAR; Up and then Right take it to the button that clears the
        // slip, and Enter opens the question.
        Array.ForEach([Key.Up, Key.Right, Key.Enter], key => app.Key(key));
        app.Wait(0.5f);
        Assert.True(app.Shows("Remover Todas"));

        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.Empty(app.Picks());
    }

    [Fact]
    public void A_refusal_restores_the_balance_and_keeps_the_slip()
    {
        app.Press($"{Shop.First}.1");
        // Eleven minutes on, the first match has begun for the service, which refuses the bet. The
        // stake taken off the screen on sending has to come back.
        app.SkipTime(TimeSpan.FromMinutes(11));
        app.SendSlip();

        Assert.True(app.Shows("Jogo já iniciado") && app.Shows("CRÉDITOS: R$ 1.000,00"));
        Assert.Single(app.Picks());
        Assert.Equal(AccountBook.OpeningCents, app.RealBalance);
    }

    /// <summary>Another device of the player spent the balance after this one read it.</summary>
    [Fact]
    public void A_bet_that_the_service_refuses_makes_no_ticket_takes_no_stake_and_shows_the_service_balance()
    {
        app.Press($"{Shop.First}.1");
        // Leaves R$ 1,00 at the club while the app still shows R$ 1.000,00, so the app lets the R$
        // 2,00 slip go and the refusal comes from the service. The screen must then take the
        // club's figure, not the one from before the bet.
        app.Club.TopUp(-999_00, Wallet.Money);
        app.SendSlip();
        app.Wait(1);

        Assert.True(app.Shows("Saldo insuficiente") && app.Shows("CRÉDITOS: R$ 1,00"));
        Assert.Equal(0, Dev.TicketAudit.Check(app.Club).Placed);
        Assert.DoesNotContain(
            app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, Wallet.Money),
            entry => entry.Kind == EntryKind.Stake);
        Assert.Equal((0, 1_00), (app.Book.Staked, app.RealBalance));
        Assert.Single(app.Picks());
        app.Press("ok");
        Assert.True(app.CanPress("send"));
    }

    /// <summary>
    /// Both replies are refusals with error 1. Plain words are shown as they came, while a page of
    /// markup is replaced by a general message; the stake is given back either way.
    /// </summary>
    [Theory]
    [InlineData("""{"error":1,"data":"<html><body>Erro interno</body></html>"}""", "resposta inválida do servidor")]
    [InlineData("""{"error":1,"data":"Jogo encerrado"}""", "Jogo encerrado")]
    public void A_refusal_is_told_in_the_service_words_but_never_as_a_web_page(string reply, string shown)
    {
        app.Press($"{Shop.First}.1");
        app.Network.Answer("placeBetslip", reply);
        app.SendSlip();

        Assert.True(app.Shows(shown) && !app.Shows("<html") && app.Shows("CRÉDITOS: R$ 1.000,00"));
    }

    [Fact]
    public void A_refresh_waits_for_a_slip_that_is_still_on_its_way()
    {
        // A login sent meanwhile could be served before the slip, and bring the balance from before its stake.
        app.Press($"{Shop.First}.1");
        // The refresh is due at about 60 seconds. The slip leaves just before that and its answer
        // takes 8 seconds, so the check after 3 seconds falls when the refresh is due but held
        // back, with only the first login sent.
        app.Wait(58);
        app.Network.Answer("placeBetslip", HttpReply.Ok("""{"error":1,"data":"tarde"}""") with { Latency = 8 });
        app.SendSlip();
        app.Wait(3);

        Assert.Single(app.Network.Urls("f=login"));
        Assert.False(app.CanPress("send"));

        app.Wait(6);
        Assert.True(app.Shows("tarde"));
        Assert.Equal(2, app.Network.Urls("f=login").Count());
        var sent = app.Network.Requests.FindIndex(it => it.Url.Contains("placeBetslip"));
        Assert.True(app.Network.Requests.FindLastIndex(it => it.Url.Contains("f=login")) > sent);
    }

    [Fact]
    public void A_slip_that_got_no_answer_is_settled_by_the_next_login()
    {
        app.Press($"{Shop.First}.1");
        app.Network.FailNext("placeBetslip", NetworkFault.ReplyLost);
        // Taken before sending, so that the slip found later is seen to count as exactly one
        // round.
        var rounds = app.Book.Rounds;
        app.SendSlip();
        app.Wait(60);

        Assert.Equal(rounds + 1, app.Book.Rounds);
        Assert.True(app.Shows("Ticket #1") && app.Shows("CRÉDITOS: R$ 998,00"));
        app.Press("ok");
        app.TryPress("receiptClose");
        app.Press($"{Shop.First}.1");
        app.TryPress("slip");
        app.Wait(0.5f);
        // A slip still in doubt would keep this button closed, so a new pick that can be sent
        // shows that the check has ended.
        Assert.True(app.CanPress("send"));
    }

    [Fact]
    public void Of_three_tickets_on_one_match_one_wins_can_be_claimed_and_is_paid_once()
    {
        // The three tickets cover home, draw and away, so exactly one wins whatever the score.
        // That is why the list must show 1 of 1 and the ticket number is left open in the pattern
        // below.
        Array.ForEach(["1", "X", "2"], result => app.PlaceBet($"{Shop.First}.{result}"));
        app.SkipTime(TimeSpan.FromMinutes(16));
        app.Press("tickets");
        app.Wait(1);
        app.Press("type2");
        app.WaitUntil(() => app.CanPress("collect"));
        var won = app.LastData("getUserTicketDetails");
        Assert.True(app.Shows("Mostrando: 1 até 1 de 1"));

        app.Press("collect");
        app.Press("byPix");
        // No PIX key has been typed yet, so this press must open nothing.
        app.Press("prizeSend");
        Assert.Empty(app.Device.OpenedAddresses);
        app.Type("a&b");
        app.Press("prizeSend");
        Assert.Matches(
            @"^whatsapp://send\?text=Solicitar Saque do Bilhete Ganhador\nBilhete: \d\nData: 4/3/2026 15:0\n"
                + @"Valor: R\$ \d,\d\d\nVia: PIX: a&b\nUsuario: jogador\nUser ID: 1\nGroup ID: 1\n"
                + @"Data e Hora da Solicitação: 4/3/2026 15:16 \(Local\)\nBilhete SHA1:\n[0-9a-f]{40}&phone=&abid=$",
            Uri.UnescapeDataString(app.Device.OpenedAddresses.Single()));
        // The pattern above reads the unescaped address, where a bare "&" would look the same. In
        // the raw one it must be %26, or it would end the text field and cut the message short.
        Assert.Contains("a%26b", app.Device.OpenedAddresses.Single());

        app.SkipTime(TimeSpan.FromHours(1));
        // Long enough for two more refreshes, so a prize paid twice would show in the balance.
        app.Wait(130);
        // The amount is text with a dot and two decimals: "5.40" becomes 540 cents.
        var prize = int.Parse(((string)won["return"]!).Replace(".", ""));
        Assert.Equal(AccountBook.OpeningCents - 6_00 + prize, app.RealBalance);
    }

    /// <summary>
    /// A prize is asked for once: the button says so from then on, on coming back and after a restart. A request that
    /// the device cannot save is not sent, so that it can be asked for again.
    /// </summary>
    [Fact]
    public void A_won_ticket_prize_is_asked_for_once_and_the_button_says_so()
    {
        Array.ForEach(["1", "X", "2"], result => app.PlaceBet($"{Shop.First}.{result}"));
        app.SkipTime(TimeSpan.FromMinutes(16));
        OpenWonTicket();
        app.FailSaves(true);
        app.Press("collect");
        app.Press("prizeSend");
        app.Wait(1);
        Assert.Empty(app.Device.OpenedAddresses);

        app.FailSaves(false);
        // Once saving works again the sportsbook comes back from behind the notice. The won ticket
        // must then still offer its button, since the request that could not be saved was never
        // sent.
        app.WaitUntil(() => app.CanPress("tickets"), 30);
        OpenWonTicket();
        app.Press("collect");
        app.Press("prizeSend");
        app.Wait(0.5f);
        Assert.Single(app.Device.OpenedAddresses);
        Assert.True(app.Shows("PRÊMIO SOLICITADO") && !app.CanPress("collect"));
        // An Enter right after the request must not send another. The count at the end spans the
        // whole test, the restart included.
        app.Key(Key.Enter);
        app.Press("ticketsClose");
        OpenWonTicket(asked: true);

        app.Restart();
        app.Open("betting");
        app.Press("login");
        app.WaitUntil(() => app.CanPress("tickets"));
        OpenWonTicket(asked: true);
        app.Key(Key.Enter);
        Assert.Single(app.Device.OpenedAddresses);
    }

    [Fact]
    public void Tickets_come_ten_to_a_page()
    {
        // Twelve tickets fill one page and start a second. The newest come first, so page one
        // holds #12 to #3 and page two #2 and #1, where there is no next page.
        for (var i = 0; i < 12; i++)
        {
            app.PlaceBet($"{Shop.Second}.1");
        }

        app.Press("tickets");
        app.Wait(1);
        app.Press("pageNext");
        app.Wait(1);

        Assert.True(app.Shows("Mostrando: 11 até 12 de 12") && app.Shows("Bilhete: #2"));
        Assert.False(app.CanPress("pageNext"));
    }

    [Fact]
    public void A_payout_request_stays_within_the_balance_and_its_code_can_be_scanned()
    {
        app.Press("pix");
        app.Wait(0.5f);
        // One step of 1 and nine of 100 make R$ 901,00. The tenth would reach 1.001,00, above the
        // balance of 1.000,00, and is dropped whole, not cut down to the balance.
        Array.ForEach(["pix+1", .. Enumerable.Repeat("pix+100", 10)], app.Press);
        app.Fill("pixKey", "chave");
        app.Press("pixSend");
        app.Press("pixQr");
        app.Step();

        const string Message =
            "Solicitação de Pagamento Pix\nValor: R$ 901,00\nChave: chave\nUsuario: jogador\nUser ID: 1\nGroup ID: 1";
        Assert.Contains(Uri.EscapeDataString(Message), app.Device.OpenedAddresses.Single());
        // The code in the picture holds the SHA-1 of the very message that was sent, so a change
        // to the text changes both.
        Assert.Equal(Globals.SHA1(Message), Scan(app.Files.ReadBytes("cache/qrimg.png")!));
    }

    /// <summary>
    /// Needs the zbarimg program on the machine; Process.Start throws without it. The picture goes
    /// in as raw bytes through BaseStream, since the text writer would encode them, and closing the
    /// input tells the program that the picture is complete. Trim removes the line end after the
    /// decoded text.
    /// </summary>
    private static string Scan(byte[] png)
    {
        var start = new System.Diagnostics.ProcessStartInfo("zbarimg", ["--quiet", "--raw", "--nodbus", "png:-"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var zbar = System.Diagnostics.Process.Start(start)!;
        zbar.StandardInput.BaseStream.Write(png);
        zbar.StandardInput.Close();
        return zbar.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>
    /// Expects the ticket panel closed and exactly one won ticket, and waits until the list
    /// filtered by type2 shows it. The asked flag says which state the prize button must be in:
    /// already asked for and closed, or still open to press.
    /// </summary>
    private void OpenWonTicket(bool asked = false)
    {
        app.Press("tickets");
        app.Wait(1);
        app.Press("type2");
        app.WaitUntil(() => app.Shows("Bilhete: #") && app.Shows("Mostrando: 1 até 1 de 1"));
        app.Wait(0.5f);
        Assert.Equal(asked, app.Shows("PRÊMIO SOLICITADO"));
        Assert.Equal(!asked, app.CanPress("collect"));
    }
}
