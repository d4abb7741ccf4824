/*
 * Plays rounds in the practice hall through the client's screen and checks what the player sees,
 * what happens to the balance and which requests go out. A test opens a hall of its own, usually
 * with Open, then sets up a case by airing a record, giving the network an answer or calling the
 * client directly. Where a reply or an animation must come first, the Wait or WaitUntil that
 * follows is part of the step, and a shorter one would look too early. Requests are compared with
 * an earlier count or picked by the round in their address, because opening the hall may already
 * have sent some.
 */
using SkiaSharp;
using Vorl.Practice;

namespace Vorl.Bingo.Tests;

public class C2RoundTests
{
    [Fact]
    public void CardsBoughtEarlierAreFetchedWhenTheDrawStartsAndTheirPrizesArePaid()
    {
        using var hall = Open(policy => policy.PlayerWins = ForcedWin.Accumulated);
        var app = hall.App;
        var opening = app.RealBalance;
        hall.Buy(2);
        Assert.Equal("1 de 2 | S100001 | R1001", hall.Views.cartelasOnline.ListaOnline[0].txtSerie.Text);

        // Counted before the scene opens again, so that requests from the purchase are not
        // mistaken for one that the reopened client sends too early.
        var asked = hall.Requests("cartelasCompradas");
        app.Open(LoaderC2.CatalogKey);
        app.Wait(20);
        // Looked up only after Open, so that it is the reopened scene's client, which does not yet
        // know of the two cards.
        var client = app.Find<Cliente2B>();
        Assert.Equal(asked, hall.Requests("cartelasCompradas"));
        Assert.True(client.Cards.IsEmpty);

        app.WaitUntil(() => app.Shows("UMA CARTELA, 20,00"), 300);
        Assert.Equal(2, client.Views.cartelasOnline.ListaOnline.Count);
        Assert.Equal(7, app.Stage.Root.FindAll<TopTen>().Count(row => row.Visible));
        app.WaitUntil(() => !client.Draws.doingSort, 700);
        app.Wait(20);
        Assert.True(app.Book.Won > 50_000);
        // Two cards cost 200 in the units of RealBalance, so the balance must end at the opening
        // sum less 200 plus what the book says was won. Up to 3 units above that are accepted, and
        // none below.
        Assert.InRange(app.RealBalance - (opening - 200 + app.Book.Won), 0, 3);
        // The screen has moved on to round 1002, for which nothing was bought, so no request may
        // name it.
        Assert.Equal(("1002", 0), (client.Views.txtRodada.Text, hall.Requests("&rod=1002")));
    }

    [Fact]
    public void ARoundWithNoQuadraAnnouncesItsLineOnTheFifthBallWhateverTheSummaryCounts()
    {
        using var hall = Open();
        // The draw's last character becomes 0 and the summary claims 3 balls. The screen must
        // still stand at ball 05 when the winner appears, so the moment comes from the draw and
        // not from the summary. The prize is the line's 70,00, where a quadra would show 20,00.
        hall.Air(Records.Draw()[..^1] + "0", Records.Summary(balls: 3));
        hall.App.WaitUntil(() => hall.App.Shows("UMA CARTELA"));
        Assert.Equal("05", hall.Views.txtBalls.Text);
        Assert.True(hall.App.Shows("UMA CARTELA, 70,00"));
    }

    /// <summary>
    /// With 16 balls shown, the board must mark 16 while the gutter keeps 14, so the two oldest
    /// have to leave the gutter but not the board.
    /// </summary>
    [Fact]
    public void TheGutterHoldsFourteenBallsAndTheBoardKeepsThemAll()
    {
        using var hall = Open();
        var balls = hall.App.Find<FairBalls>();
        foreach (var ball in Enumerable.Range(1, 16))
        {
            balls.ShowBall(ball);
            hall.App.Wait(1);
        }

        var markers = hall.App.Find<MarcadorC2>().Children.Count(marker => marker.Visible);
        // Sorted by position, so that each ball is compared with its neighbour: 14 balls give 13
        // gaps, and a gap of 10 or less would mean that balls lie on top of each other.
        var rolling = balls.FindAll<BallTextCorC2>().Select(ball => ball.Center.X).Order().ToList();
        Assert.Equal((16, 14), (markers, rolling.Count));
        Assert.All(rolling.Zip(rolling.Skip(1)), pair => Assert.True(pair.Second - pair.First > 10));

        ((IDrawnBalls)balls).Clear();
        Assert.Equal(0, hall.App.Find<MarcadorC2>().Children.Count(marker => marker.Visible));
    }

    /// <summary>
    /// The same amount goes into every call on purpose. It must be readable after the accumulated
    /// prize, and gone after the next round's quadra, which shows both that the old text was
    /// cleared and that a quadra does not write its amount.
    /// </summary>
    [Fact]
    public void ARoundsPrizesPileTheirCoinsButNotTheAccumulatedAmountAndTheNextRoundStartsAfresh()
    {
        using var hall = Open();
        var screen = hall.App.Find<premiosScrC2>();
        int Heaps() => screen.FindAll<Picture>().Count(heap => heap.Art is CoinHeapArt && heap.IsShown);
        screen.showPremio(Prize.Quadra, "777,00");
        var quadra = Heaps();
        screen.showPremio(Prize.Linha, "777,00");
        var line = Heaps();
        screen.showPremio(Prize.Acumulado, "777,00");
        Assert.True(hall.App.Shows("777,00"));
        Assert.True(quadra < line && line < Heaps());

        // Only the round number changes here. The next showPremio has to notice that by itself and
        // drop the old heaps, so the count returns to that of a lone quadra.
        hall.Client.Hall.Round.rodadaAtual = "1002";
        screen.showPremio(Prize.Quadra, "777,00");
        Assert.Equal(quadra, Heaps());
        Assert.False(hall.App.Shows("777,00"));
    }

    /// <summary>
    /// One card repeated is enough, since only the length of the list matters: 6 winners stay
    /// still, while 12 must have moved the list by the end of the wait.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(12, true)]
    public void OnlyACrowdOfWinnersScrolls(int winners, bool scrolls)
    {
        using var hall = Open();
        hall.Views.winnerList.showWinners(new(Prize.Linha, [.. Enumerable.Repeat(Records.Card(1), winners)], "5,00"));
        hall.App.Wait(10);
        Assert.True(hall.App.Shows($"{winners} CARTELAS, 5,00 CADA"));
        Assert.Equal(scrolls, hall.App.Find<ScrollView>("winners").Offset.Y > 0);
    }

    /// <summary>
    /// The time inside the sales record decides. 19:29:30 is almost an hour earlier than the case
    /// that starts, yet it must not start the cycle, so having more time left is not enough in
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 20:25:00", true)]
    [InlineData("2026-03-04 19:29:30", false)]
    [InlineData("2026-03-04 20:29:15", false)]
    public void TheAttractCycleStartsAtASalesRecordWithMinutesLeftOfTheHour(string now, bool starts)
    {
        using var hall = Open();
        // Put away first, so that a panel already on view from the opening cannot pass for one
        // that the record started.
        hall.Views.Idle!.deInit();
        hall.Air(Records.Sales.Replace("2026-03-04 20:25:00", now));
        hall.App.Wait(1);
        Assert.Equal(starts, hall.Views.Idle.IsShown);
    }

    [Fact]
    public void TheLastMinuteWaitsForTheConnection()
    {
        using var hall = Open();
        hall.Air(Records.Sales.Replace("2026-03-04 20:25:00", "2026-03-04 20:28:20"));
        hall.App.Wait(1);
        hall.App.Network.Answer("proximaRodada", HttpReply.Failure("down"));
        hall.App.WaitUntil(() => hall.Views.semNet.Visible, 20);
        // From 20:28:20 this wait carries the round's clock past 20:29, where the timer would
        // otherwise be in view, as the second half of the test shows at 20:29:20.
        hall.App.Wait(40);
        // Forty looks, a quarter of a second apart, cover ten seconds, so a timer that came up
        // only briefly would be counted too.
        var shown = Enumerable.Range(0, 40).Count(_ =>
        {
            hall.App.Wait(0.25f);
            return hall.Views.tmrS.Visible;
        });
        Assert.Equal(0, shown);

        // A fresh record ends the failing answers: the warning must go and the timer must come,
        // both within the same two seconds.
        hall.Air(Records.Sales.Replace("2026-03-04 20:25:00", "2026-03-04 20:29:20"));
        hall.App.Wait(2);
        Assert.True(!hall.Views.semNet.Visible && hall.Views.tmrS.Visible);
    }

    [Theory]
    [InlineData("NO|x|", 0)]
    [InlineData("NO|x|05/03 20:00#2#70#150#80#40#x", 1)]
    public void WithNoRoundNothingIsSoldAndOnlySpecialsStartTheAttractCycleListedOnce(string reply, int specials)
    {
        using var hall = Open();
        // Emptied so that the final count comes from the aired reply alone. The wait of 16 leaves
        // time for the same reply to be polled again, and a special round must still be listed
        // once.
        hall.Client.Hall.Round.RodadasExtras = [];
        hall.Views.Idle!.deInit();
        hall.Air(reply);
        hall.App.Wait(16);
        Assert.Equal((specials > 0, specials), (hall.Views.Idle.IsShown, hall.Client.Hall.Round.RodadasExtras.Count));
        Assert.False(hall.App.CanPress("buy"));
    }

    [Fact]
    public void APurchaseNamesItsBuyerAndCongratulatesOnlyAfterItsMovementRecord()
    {
        using var hall = Open();
        hall.Press("buy");
        hall.App.Press("buyConfirm");
        // Stops at the moment the movement request goes out, before its reply has been dealt with.
        // Congratulations at this point would have come too early.
        hall.App.WaitUntil(() => hall.Requests("insereMovto") == 1);
        Assert.False(hall.App.Shows("Parabéns"));
        hall.App.Wait(1);
        Assert.True(hall.App.Shows("Obrigado!!!"));
        // Single also proves that one purchase sends one sale request. The phone is empty but its
        // parameter is still sent.
        Assert.Contains("&nome=cliente2020&fone=&", hall.App.Network.Urls("vendeCartela.php").Single());
    }

    /// <summary>
    /// A usable row has ten fields with a number in the ninth. The cases have one, eight or nine
    /// fields, or the word dez in ninth place. The list keeps what came before such a row and drops
    /// what follows, so 881 shows and 882 does not, even when the bad row begins with SEM.
    /// </summary>
    [Theory]
    [InlineData("junk")]
    [InlineData("05/03 20:00|2|70|150|890|x|x|40")]
    [InlineData("SEM|2|70|150|890|x|x|40")]
    [InlineData("05/03 20:00|2|70|150|890|x|x|40|5")]
    [InlineData("05/03 20:00|2|70|150|890|x|x|40|dez|0")]
    [InlineData("SEM|2|70|150|890|x|x|40|dez|0")]
    public void TheScheduledListStopsAtARowThatLacksAFieldOrANumber(string bad)
    {
        using var hall = Open();
        hall.App.Network.Answer("listaRodadasProgramadas", $"{Row(881)}!{bad}!{Row(882)}");
        hall.Press("scheduled");
        Assert.True(hall.App.Shows("881"));
        Assert.False(hall.App.Shows("882"));
    }

    /// <summary>
    /// The idle panel reads the same reply by another rule than the scheduled list: a row that
    /// begins with SEM is skipped, however short or malformed, and the reading goes on to 882.
    /// </summary>
    [Theory]
    [InlineData("SEM|2|70|150|890|x|x|40")]
    [InlineData("SEM|2|70|150|890|x|x|40|dez|0")]
    [InlineData("SEM")]
    public void TheIdlePanelPassesOverARowWithNoRoundWhateverItHolds(string empty)
    {
        using var hall = Open(policy => policy.HallOpen = false);
        hall.App.Network.Answer("listaRodadasProgramadas", $"{Row(881)}!{empty}!{Row(882)}");
        hall.App.WaitUntil(() => hall.App.Shows("881"), 60);
        Assert.True(hall.App.Shows("882"));
    }

    [Fact]
    public void ACaptionRowAndAnEmptyRowCannotBeBought()
    {
        using var hall = Open();
        // Ten fields with zeros at the end, so that the row is listed like a real one and can be
        // selected. It has to be refused for its first field, not for its shape.
        const string Captions = "Data|Preco|Linha|Bingo|Rodada|x|x|Quadra|0|0";
        hall.App.Network.Answer("listaRodadasProgramadas", $"{Captions}!{Row(881)}!SEM|2|70|150|882|x|x|40|0|0");
        hall.Press("scheduled");
        // The order matters: the row that can be bought comes between two that cannot, so the
        // button must be switched on and then off again.
        foreach (var row in (int[])[0, 1, 2])
        {
            hall.Press($"schedule.{row}");
            Assert.Equal(row == 1, hall.App.CanPress("scheduleBuy"));
        }
    }

    [Fact]
    public void AnOrderOutOfRangeIsExplainedAndARefusedOneKeepsThePrizesAndFreesTheLobby()
    {
        using var hall = Open();
        hall.Buy(51);
        Assert.True(hall.App.Shows("Escolha um valor entre 1 e 50"));

        // Set by hand to the state in which the lobby is closed to the player, so that only the
        // refusal's own handling can open it again.
        hall.Client.canGoLobby = false;
        hall.App.Network.Answer("vendeCartela", "NO|SD");
        hall.Press("qnt2");
        hall.Press("buyConfirm");
        Assert.True(hall.App.Shows("Cod:(SD)") && hall.Client.canGoLobby);
        // Compared as one ordered list, so a refused order may neither blank a prize nor swap two
        // of them.
        var flags = hall.App.Find<PrizeFlags>().FindAll<Label>().Select(label => label.Text);
        Assert.Equal(["Quadra", "20,00", "Linha", "35,00", "Bingo", "75,00"], flags);
    }

    [Fact]
    public void APlayerWithNoCardsSeesABlackZeroAndIsWarnedOfALostBalanceInMidDraw()
    {
        using var hall = Open();
        hall.UntilDraw();
        hall.App.Wait(2);
        Assert.Equal(("0", SKColors.Black), (hall.Views.txtBet.Text, hall.Views.txtBet.Print));

        // Only the next getUserInfo fails. The warning must appear while the balls are still being
        // drawn, and the round must nevertheless run to its end.
        hall.App.Network.FailNext("getUserInfo");
        hall.Client.Session.getUserInfo();
        hall.App.WaitUntil(() => hall.Views.semNet.Visible, 15);
        hall.UntilRoundEnds();
        hall.App.Wait(20);
        // The black print lasts for the draw only: after the round no colour is set.
        Assert.Null(hall.Views.txtBet.Print);
        Assert.Equal(("1002", 0), (hall.Views.txtRodada.Text, hall.Requests("&rod=1002")));
    }

    [Theory]
    [InlineData("SEM COMPRA", "Não Houve Compra")]
    [InlineData(null, "SEM CONEXÃO")]
    [InlineData("<html>", "")]
    public void AReplayThatFailsIsExplainedAndThePollGoesOn(string? reply, string message)
    {
        using var hall = Open();
        hall.App.Network.Answer("replayRodada", reply is null ? HttpReply.Failure("down") : HttpReply.Ok(reply));
        // Taken before the replay starts, so the later count is higher only if polling continued
        // after the failure.
        var polls = hall.Requests("proximaRodada");
        hall.Client.Replays.findReplay("9&9");
        hall.App.WaitUntil(() => !hall.Client.Replays.isReplay);
        Assert.True(hall.App.Shows(message));
        // The ampersand in 9&9 has to travel as %26, or the server would read the second 9 as a
        // separate parameter.
        Assert.EndsWith("?idi=9%269", hall.App.Network.Urls("replayRodada").Single());
        hall.App.Wait(1);
        Assert.True(hall.Requests("proximaRodada") > polls);
    }

    [Theory]
    [InlineData(true, "N1 Serie - 100001")]
    [InlineData(false, "1 de 1 | S7 | R1001")]
    public void ATicketsCardsAreReplayedOnlyForAPlayerWhoHadNone(bool bought, string caption)
    {
        using var hall = Open();
        if (bought)
        {
            hall.Buy(1);
        }

        hall.UntilDraw();
        hall.UntilRoundEnds();
        // The ticket's card has the number 7, which no bought card here has, so the caption tells
        // whose card is on view: S7 for the ticket's, 100001 for the player's.
        hall.Client.Cards.CartAvulsa = [new FakeCart(7, "Bilhete", Records.Numbers(1)) { rodada = "1001" }];
        hall.Client.Replays.replayAvulso("1001");
        hall.UntilDraw();
        hall.App.Wait(1);
        Assert.Equal(caption, hall.Views.cartelasOnline.ListaOnline.Single().txtSerie.Text);

        hall.UntilRoundEnds();
        hall.App.Wait(2);
        // Once the replay is over, the latest request for bought cards must not ask for the
        // replayed round 1001.
        Assert.DoesNotContain("&rod=1001", hall.App.Network.Urls("cartelasCompradas").Last());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyATicketsReplayNamesItsPrizes(bool ofTicket)
    {
        using var hall = Open();
        hall.App.Network.Answer("replayRodada", Records.Draw(tail: "@TV%Moto%Carro%1"));
        // Both replays get the same reply, with prize names in its tail. Only the ticket's replay
        // shows Moto, and the other shows the amount 70,00 in its place.
        Action<string> replay = ofTicket ? hall.Client.Replays.replayAvulso : hall.Client.Replays.findReplay;
        replay("999");
        hall.UntilDraw();
        Assert.Equal((ofTicket, !ofTicket), (hall.App.Shows("Moto"), hall.App.Shows("70,00")));
    }

    [Fact]
    public void APasswordChangeThatNeverArrivesUnlocksItsScreen()
    {
        using var hall = Open();
        hall.Press("options");
        hall.Press(ScreenState.Password);
        hall.App.Fill("senha.current", hall.App.Services.Config.Pass);
        hall.App.Fill("senha.new", "segredo");
        // Both new entries match and the current password is right, so the form sends the request
        // and the failure comes from the network.
        hall.App.Fill("senha.again", "segredo");
        hall.App.Network.Answer("gravaSenha", HttpReply.Failure("down"));
        hall.App.Press("senha.ok");
        hall.App.WaitUntil(() => hall.App.Shows("Falha ao Gravar"), 15);
        hall.App.Wait(1.5f);
        Assert.True(hall.App.CanPress("senha.close"));
    }

    [Fact]
    public void TheClubChoosesThePrizeNamesButNotTheLanguage()
    {
        using var hall = Open(policy => (policy.Language, policy.PrizeNaming) = (1, 0));
        Assert.True(hall.App.Shows("KINA") && hall.App.Shows("ACUMULADO"));
        Assert.Equal(0, hall.Client.Hall.Texts.lng);

        // The second field is unreadable on purpose, and the prize names must still change.
        // Nothing happens until getLang fetches the new answer.
        hall.App.Network.Answer("linguagem", "OK|junk|x|x|1|2");
        hall.Client.Session.getLang();
        hall.App.Wait(1);
        Assert.True(hall.App.Shows("2º Prêmio"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnOperatorAddsATestRound(bool isOperator)
    {
        // Built without OpenHall, because the operator keys have to be set when the app is made.
        using var app = VirtualApp.Playing(LoaderC2.CatalogKey, operatorKeys: isOperator);
        app.Wait(2);
        app.Key(Key.F3);
        app.Wait(1);
        Assert.Equal(isOperator, app.Shows("G2"));
        Assert.Equal(isOperator ? 1 : 0, app.Find<Cliente2B>().Hall.ultimas.Count);
    }

    /// <summary>
    /// A row with all ten fields, the round number in the fifth. Tests look for that number on the
    /// screen to learn whether the row was listed.
    /// </summary>
    private static string Row(int round) => $"05/03 20:00|2|70|150|{round}|x|x|40|0|0";

    private static OpenHall Open(Action<ClubPolicy>? policy = null) => new(policy, scene: LoaderC2.CatalogKey);
}
