using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vorl.Dev;
using Vorl.Practice;

namespace Vorl.Betting.Tests;

/// <summary>A slip whose answer is lost is placed once at most, and the player is told which way it went.</summary>
public sealed class LostReplyTests : IDisposable
{
    private readonly VirtualApp app = Shop.LoggedIn();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("lost-reply.drive")]
    [InlineData("lost-reply-and-list.drive")]
    [InlineData("lost-reply-and-restart.drive")]
    public void Pressing_everything_again_places_one_ticket(string script)
    {
        using var fresh = new VirtualApp();
        new Driver(fresh, TextWriter.Null).Run(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", script)));

        Assert.Equal(1, TicketAudit.Check(fresh.Club).Placed);
        Assert.Single(Stakes(fresh));
        Assert.Equal(AccountBook.OpeningCents - 2_00, fresh.RealBalance);
        Assert.Empty(fresh.Picks());
    }

    [Fact]
    public void The_slip_stays_closed_and_says_so_until_its_ticket_is_found()
    {
        app.Press($"{Shop.First}.1");
        app.Network.FailNext("placeBetslip", NetworkFault.ReplyLost);
        var rounds = app.Book.Rounds;
        app.SendSlip();
        app.Wait(31);
        app.Press("ok");

        Assert.True(app.Shows(SlipCheck.Checking) && app.Shows("CONFERINDO"));
        Assert.False(app.CanPress("send") || app.CanPress("clear"));
        Assert.False(app.CanPress("remove"));
        app.Press("slipClose");
        app.Wait(1);
        Assert.True(app.CanPress("tickets"));
        app.Press($"{Shop.First}.X");
        Assert.Equal(["1"], app.Picks().Select(pick => pick.bpi.BetPartName));

        app.Wait(30);
        Assert.Equal(rounds + 1, app.Book.Rounds);
        Assert.True(app.Shows("Ticket #1") && app.Shows("CRÉDITOS: R$ 998,00"));
        Assert.Empty(app.Picks());
        Assert.Equal(2_00, app.Book.Staked);
    }

    /// <summary>
    /// The service places the slip and its answer is lost on the way back, or replaced by a gateway's: either way the
    /// slip is in doubt until its ticket is found, and the message says what came back.
    /// </summary>
    [Theory]
    [InlineData("lost", "Sem resposta ao enviar o bilhete:\no servidor não respondeu a tempo.\n")]
    [InlineData("cut", "Sem resposta ao enviar o bilhete:\na conexão caiu.\n")]
    [InlineData("502", "Resposta inesperada ao enviar o bilhete:\nerro no servidor (HTTP 502).\n")]
    [InlineData("page", "Resposta inesperada ao enviar o bilhete:\nresposta inválida do servidor.\n")]
    public void A_placed_slip_whose_answer_does_not_come_back_is_found_and_told_as_it_went(string fault, string told)
    {
        app.Press($"{Shop.First}.1");
        const string Page = "<html><body><h1>502 Bad Gateway</h1></body></html>";
        HttpReply? instead = fault switch
        {
            "cut" => HttpReply.Failure("Connection reset by peer"),
            "502" => new HttpReply(502, System.Text.Encoding.UTF8.GetBytes(Page)),
            "page" => HttpReply.Ok(Page),
            _ => null,
        };
        if (instead is null)
        {
            app.Network.FailNext("placeBetslip", NetworkFault.ReplyLost);
        }
        else
        {
            app.Network.Tamper = (call, reply) => call.Url.Contains("placeBetslip") ? instead : reply;
        }

        app.SendSlip();
        app.WaitUntil(() => app.Shows(SlipCheck.Checking), 31);

        Assert.True(app.Shows(told + SlipCheck.Checking));
        Assert.False(app.Shows("Bad Gateway"));
        app.Press("ok");
        app.WaitUntil(() => app.Shows("Ticket #1"), 70);
        Assert.True(app.Shows("CRÉDITOS: R$ 998,00"));
        Assert.Single(Stakes(app));
        Assert.Equal(1, TicketAudit.Check(app.Club).Placed);
    }

    /// <summary>A gateway's page in place of the list or of a ticket proves nothing: the slip waits for a real answer.</summary>
    [Theory]
    [InlineData("getUserTickets")]
    [InlineData("getUserTicketDetails")]
    public void A_check_answered_by_an_error_page_keeps_the_slip_in_doubt(string check)
    {
        app.Press($"{Shop.First}.1");
        var page = new HttpReply(502, "<html><body>502 Bad Gateway</body></html>"u8.ToArray());
        app.Network.FailNext("placeBetslip", NetworkFault.ReplyLost);
        app.Network.Tamper = (call, reply) => call.Url.Contains($"f={check}&") ? page : reply;
        app.SendSlip();
        app.WaitUntil(() => app.CanPress("ok"), 31);
        app.Press("ok");
        app.Wait(150);

        Assert.True(app.Shows(SlipCheck.Checking) && app.Shows("CRÉDITOS: R$ 998,00"));
        Assert.False(app.Shows("não foi registrado") || app.CanPress("send"));
        Assert.Equal(2_00, app.Book.Staked);

        app.Network.Tamper = null;
        app.WaitUntil(() => app.Shows("Ticket #1"), 70);
        Assert.Single(Stakes(app));
    }

    /// <summary>The service is answered for here, so that the slip never reaches it.</summary>
    [Theory]
    [InlineData("<html><body>502 Bad Gateway</body></html>", "resposta inválida do servidor")]
    [InlineData("""{"error":0,"data":"ok"}""", "resposta inválida do servidor")]
    public void An_older_identical_ticket_is_not_taken_for_a_slip_that_was_not_placed(string reply, string cause)
    {
        app.PlaceBet($"{Shop.First}.1");
        app.Press($"{Shop.First}.1");
        app.Network.Answer("placeBetslip", reply);
        app.SendSlip();

        Assert.True(app.Shows(cause) && !app.Shows("502"));
        app.Press("ok");
        app.Wait(60);
        Assert.Single(app.Picks());
        Assert.False(app.Shows("Ticket #"));

        app.Wait(60);
        Assert.True(app.Shows("não foi registrado") && app.Shows("CRÉDITOS: R$ 998,00"));
        app.Press("ok");
        Assert.True(app.CanPress("send"));
        Assert.True(app.CanPress("remove"));
        Assert.Single(Stakes(app));
    }

    /// <summary>A request that broke off may still reach the service, so a list read at once proves nothing.</summary>
    [Fact]
    public void A_slip_is_given_up_only_once_its_request_cannot_still_be_on_its_way()
    {
        app.Press($"{Shop.First}.1");
        app.Wait(50);
        app.Network.Answer("placeBetslip", HttpReply.Failure("Connection reset by peer"));
        app.SendSlip();
        app.Press("ok");
        app.Wait(15);

        Assert.True(app.Shows(SlipCheck.Checking));
        Assert.Equal(2, app.Network.Urls("f=login").Count());

        app.Wait(60);
        Assert.True(app.Shows("não foi registrado") && !app.Shows("reset"));
        Assert.Empty(Stakes(app));
        Assert.Equal(0, app.Book.Staked);
    }

    [Fact]
    public void One_player_slip_in_doubt_neither_closes_nor_is_lost_to_another_player_on_the_device()
    {
        app.Press($"{Shop.First}.1");
        app.Network.FailNext("placeBetslip", NetworkFault.ReplyLost);
        app.SendSlip();
        app.Stage.Settings.MoveKey("bilheteEmDuvida.jogador", "bilheteEmDuvida.outro");
        var kept = app.Stage.Settings.GetString("bilheteEmDuvida.outro").Replace("|jogador", "|outro");
        app.Stage.Settings.SetString("bilheteEmDuvida.outro", kept);
        app.Open("betting");
        app.Press("login");
        app.WaitUntil(() => app.CanPress($"{Shop.First}.1"));

        app.PlaceBet($"{Shop.Second}.1");
        Assert.Equal(kept, app.Stage.Settings.GetString("bilheteEmDuvida.outro"));
    }

    [Fact]
    public void A_slip_that_never_left_is_live_again_at_once_and_tells_why_in_words()
    {
        app.Press($"{Shop.First}.1");
        app.Network.FailNext("placeBetslip", NetworkFault.Unreachable);
        app.SendSlip();

        Assert.True(app.Shows("sem conexão com o servidor") && app.Shows("CRÉDITOS: R$ 1.000,00"));
        Assert.False(app.Shows("refused"));
        app.Press("ok");
        Assert.True(app.CanPress("send"));
        Assert.Empty(Stakes(app));
    }

    /// <summary>
    /// The list read before sending may be lost, slow, or refused by a club to a player who has no tickets yet: the
    /// bet goes all the same, once.
    /// </summary>
    [Theory]
    [InlineData("lost")]
    [InlineData("unreachable")]
    [InlineData("refused")]
    [InlineData("slow")]
    public void A_ticket_list_that_does_not_come_before_sending_does_not_stop_the_bet(string fault)
    {
        app.Press($"{Shop.First}.1");
        var page = System.Text.Encoding.UTF8.GetBytes(Shop.Wrapped("""{"total":"0","quantity":0}"""));
        switch (fault)
        {
            case "lost":
                app.Network.FailNext("getUserTickets", NetworkFault.ReplyLost);
                break;
            case "unreachable":
                app.Network.FailNext("getUserTickets", NetworkFault.Unreachable);
                break;
            case "refused":
                app.Network.Answer("getUserTickets", """{"error":1,"data":"Nenhum bilhete encontrado"}""");
                break;
            default:
                app.Network.Answer("getUserTickets", HttpReply.Ok(page) with { Latency = 25 });
                break;
        }

        app.SendSlip();
        app.WaitUntil(() => app.Shows("Apostas Efetuadas com Sucesso"), 20);

        Assert.False(app.Shows("não foi enviado"));
        Assert.Single(Stakes(app));
        Assert.Equal(AccountBook.OpeningCents - 2_00, app.RealBalance);
    }

    /// <summary>
    /// With no list before sending, the newest ticket seen earlier tells an older identical one apart: one placed in
    /// this visit, one of an earlier visit, read at the login, or one seen before a restart when the login's list
    /// does not come either.
    /// </summary>
    [Theory]
    [InlineData("same visit")]
    [InlineData("new visit")]
    [InlineData("restart")]
    public void Without_the_list_before_sending_an_older_identical_ticket_is_still_not_taken_for_the_slip(string before)
    {
        app.PlaceBet($"{Shop.First}.1");
        if (before != "same visit")
        {
            if (before == "restart")
            {
                app.Restart();
            }

            app.Open("betting");
            if (before == "restart")
            {
                app.Network.FailNext("getUserTickets", NetworkFault.Unreachable);
            }

            app.Press("login");
            app.WaitUntil(() => app.CanPress($"{Shop.First}.1"));
        }

        app.Press($"{Shop.First}.1");
        app.Network.FailNext("getUserTickets", NetworkFault.Unreachable);
        app.Network.Answer("placeBetslip", """{"error":0,"data":"ok"}""");
        app.SendSlip();
        app.Press("ok");
        app.Wait(120);

        Assert.True(app.Shows("não foi registrado") && app.Shows("CRÉDITOS: R$ 998,00"));
        Assert.False(app.Shows("Ticket #1"));
        Assert.Single(Stakes(app));
    }

    /// <summary>
    /// The newest ticket kept across starts gives way to the club's word, the newest of a whole list: one spoilt too
    /// high, by a placed ticket's answer that still read or on the disk, no longer hides a slip in doubt placed after
    /// it, and only a whole list tells that slip missing. A list that came short or with a number that no ticket has
    /// changes nothing, nor does one asked for before a ticket placed since: an older identical ticket is still not
    /// taken for a slip that never reached the club.
    /// </summary>
    [Theory]
    [InlineData("placed answer too high", "Ticket #2")]
    [InlineData("kept too high", "Ticket #2")]
    [InlineData("check's list short of it", "Ticket #2")]
    [InlineData("list short of a ticket", null)]
    [InlineData("list with ticket 0", null)]
    [InlineData("list with a ticket below 0", null)]
    [InlineData("list with a ticket past an int", null)]
    [InlineData("list asked before a ticket placed", null)]
    public void The_newest_ticket_kept_follows_the_club_whole_list_only(string spoilt, string? told)
    {
        var late = spoilt == "list asked before a ticket placed";
        string? list = spoilt switch
        {
            "list short of a ticket" => Page(1),
            "list with ticket 0" => Page(1, "0"),
            "list with a ticket below 0" => Page(1, "-1"),
            "list with a ticket past an int" => Page(1, "4294967297"),
            _ => null,
        };
        if (spoilt == "placed answer too high")
        {
            app.Network.Tamper = (call, reply) => call.Url.Contains("placeBetslip") ? Renumbered(reply, 99_999) : reply;
        }

        app.PlaceBet($"{Shop.First}.1");
        app.Network.Tamper = null;
        var key = app.Stage.Settings.Keys.Single(key => key.StartsWith("bilheteMaisNovo.", StringComparison.Ordinal));
        if (spoilt == "kept too high")
        {
            app.Stage.Settings.SetString(key, "99999");
            app.Stage.Settings.Save();
        }

        app.Restart();
        app.Open("betting");
        // The login's list, the one before a slip goes, and the first that looks for the slip in doubt.
        var lists = 0;
        app.Network.Tamper = (call, reply) => !call.Url.Contains("f=getUserTickets&") ? reply : ++lists switch
        {
            1 when list is not null => HttpReply.Ok(Shop.Wrapped(list)),
            1 when late => reply with { Latency = 15 },
            2 => HttpReply.Failure("Connection refused", HttpFailure.NotSent),
            3 when spoilt == "check's list short of it" => HttpReply.Ok(Shop.Wrapped(Page(2, "1"))),
            _ => reply,
        };
        app.Press("login");
        app.WaitUntil(() => app.CanPress($"{Shop.First}.1"));
        if (late)
        {
            // Ticket 2 goes while the login's list of ticket 1 is on its way, and is placed before it comes.
            app.PlaceBet($"{Shop.First}.1");
            app.Wait(20);
            app.Network.FailNext("getUserTickets", NetworkFault.Unreachable);
        }

        app.Press($"{Shop.First}.1");
        if (told is null)
        {
            app.Network.Answer("placeBetslip", """{"error":0,"data":"ok"}""");
        }
        else
        {
            app.Network.FailNext("placeBetslip", NetworkFault.ReplyLost);
        }

        app.SendSlip();
        app.WaitUntil(() => app.CanPress("ok"), 31);
        app.Press("ok");
        app.WaitUntil(() => app.Shows("Ticket #") || app.Shows("não foi registrado"), 150);

        Assert.True(app.Shows(told ?? "não foi registrado"), spoilt);
        Assert.False(told is null && app.Shows("Ticket #"), spoilt);
        Assert.Equal(told is not null || late ? 2 : 1, Stakes(app).Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_power_cut_or_a_visit_elsewhere_keeps_the_slip_in_doubt_until_its_ticket_is_found(bool cut)
    {
        app.Press($"{Shop.First}.1");
        app.Network.FailNext("placeBetslip", NetworkFault.ReplyLost);
        app.SendSlip();
        if (cut)
        {
            app.Restart();
        }

        app.Open("betting");
        app.Network.FailNext("getUserTickets", NetworkFault.Unreachable);
        app.Press("login");
        app.WaitUntil(() => app.CanPress($"{Shop.First}.1"));
        app.Press($"{Shop.First}.1");
        Assert.Empty(app.Picks());
        app.TryPress("slip");
        app.Wait(1);
        Assert.True(app.Shows(SlipCheck.Checking));
        Assert.False(app.CanPress("send"));

        app.WaitUntil(() => app.Shows("Ticket #1"), 70);
        app.Press("ok");
        app.TryPress("receiptClose");
        app.TryPress("slipClose");
        app.Wait(1);
        app.PlaceBet($"{Shop.First}.1");
        Assert.Equal(2, Stakes(app).Count);
        Assert.Equal(AccountBook.OpeningCents - 4_00, app.RealBalance);
    }

    /// <summary>
    /// After a restart whose clock was set back to before the slip went, the slip's own time says nothing of how long
    /// ago it went; the time since this start took it up does, and its check ends all the same.
    /// </summary>
    [Fact]
    public void A_slip_in_doubt_from_before_a_clock_was_set_back_is_still_given_up()
    {
        app.Press($"{Shop.First}.1");
        app.Network.Answer("placeBetslip", """{"error":0,"data":"ok"}""");
        app.SendSlip();
        const string Key = "bilheteEmDuvida.jogador";
        var slip = SentSlip.FromText(app.Stage.Settings.GetString(Key))!;
        app.Stage.Settings.SetString(Key, (slip with { SentAt = slip.SentAt.AddHours(1) }).ToText());
        app.Stage.Settings.Save();
        app.Restart();
        app.Network.Mend();

        app.Open("betting");
        app.Press("login");
        app.WaitUntil(() => app.CanPress($"{Shop.First}.1"));
        app.Wait(120);

        Assert.True(app.Shows("não foi registrado") && app.Shows("CRÉDITOS: R$ 1.000,00"));
        Assert.False(app.Stage.Settings.HasKey(Key));
        Assert.Empty(Stakes(app));

        // This start's book gives back, once, the stake that the start before it took.
        Assert.Equal(-2_00, app.Book.Staked);
    }

    /// <summary>
    /// A slip that cannot be kept on the device could not be checked after a lost answer or a power cut, so it does
    /// not go, even when it meets the device's first failed save. The sportsbook opens anew behind the saving notice,
    /// still logged in and with the slip as it was, and once more when the device saves again; the bet goes then.
    /// </summary>
    [Fact]
    public void A_slip_that_cannot_be_kept_is_not_sent_and_goes_once_the_device_saves_again()
    {
        app.Press($"{Shop.First}.1");
        app.Press("slip");
        app.Wait(0.5f);
        var sportsbook = app.Find<Futebol>();
        app.FailSaves(true);

        // The login that the sportsbook behind the notice sends again gets no answer: it hands the visit on all the same.
        app.Network.FailNext("f=login", NetworkFault.Unreachable);
        app.Press("send");
        app.Wait(2);

        Assert.Empty(app.Network.Urls("placeBetslip"));
        Assert.True(app.Stage.Root.FindAll<SavingNotice>().Single().IsShown);
        Assert.NotSame(sportsbook, app.Find<Futebol>());
        Assert.False(app.Find<pnLogin>().Visible);
        Assert.Equal(["1"], app.Picks().Select(pick => pick.bpi.BetPartName));
        Assert.Equal(0, app.Book.Staked);

        app.FailSaves(false);
        app.WaitUntil(() => app.CanPress("send"), 30);
        Assert.False(app.Stage.Root.FindAll<SavingNotice>().Single().IsShown);
        Assert.False(app.CanPress("login") || app.Shows("ENTRE PARA APOSTAR"));
        Assert.False(app.Stage.Settings.HasKey("bilheteEmDuvida.jogador"));
        Assert.Empty(app.Network.Urls("placeBetslip"));
        Assert.Equal(["1"], app.Picks().Select(pick => pick.bpi.BetPartName));
        app.Press("send");
        app.Wait(0.5f);
        Assert.True(app.Shows("Ticket #1"));
        Assert.Single(Stakes(app));
    }

    /// <summary>Only a sportsbook opened anew goes on where the player was: any other visit begins at the login.</summary>
    [Fact]
    public void A_visit_that_leaves_for_the_lobby_comes_back_at_the_login()
    {
        app.Press($"{Shop.First}.1");
        app.Press("lobby");
        app.WaitUntil(() => app.SceneKey == "Menu");
        app.Open("betting");
        app.Step();

        Assert.True(app.CanPress("login"));
        Assert.Empty(app.Picks());
    }

    /// <summary>A first page of the ticket list that says it holds this many, with the tickets under these numbers.</summary>
    private static string Page(int total, params string[] tickets) => JsonSerializer.Serialize(new
    {
        total = total.ToString(CultureInfo.InvariantCulture),
        quantity = total,
        Tickets = tickets.Length == 0 ? (object)Array.Empty<object>() : tickets.ToDictionary(
            ticket => ticket,
            ticket => new { ticket_id = ticket, date = "2026-03-04 15:02:00", status = "0", amount = "2" }),
    });

    /// <summary>The placed ticket's answer under another number, still well formed.</summary>
    private static HttpReply Renumbered(HttpReply reply, int ticket)
    {
        var envelope = JsonNode.Parse(reply.Body)!;
        envelope["data"]!["ticket_id"] = ticket.ToString(CultureInfo.InvariantCulture);
        return HttpReply.Ok(envelope.ToJsonString());
    }

    private static List<LedgerEntry> Stakes(VirtualApp app) =>
        [.. app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, Wallet.Money).Where(entry => entry.Kind == EntryKind.Stake)];
}
