/*
 * Plays whole bingo rounds against a simulated club and checks what the player sees, what the
 * client asks for and what the books record. A test builds an OpenHall, or a VirtualApp when it
 * starts outside the hall, scripts the replies it needs, moves the simulated time on and then
 * reads the views, the request counts and the book. Scripted replies have to be in place before
 * the request they are meant for, so the order of the steps matters. The club's own rounds count
 * up from 1001 while the handwritten records carry 77, so the round number on screen tells which
 * source the client has read.
 */
using Vorl.Practice;

namespace Vorl.Bingo.Tests;

public class RoundTests
{
    [Fact]
    public void APlayerBuysWinsIsPaidAndIsInTimeForTheNextRound()
    {
        using var hall = new OpenHall(policy => policy.PlayerWins = ForcedWin.Accumulated);
        var app = hall.App;
        var opening = app.RealBalance;
        // The query is deferred, so each enumeration reads the labels' texts again. The list taken
        // on the next line is the snapshot, and comparing the two after the purchase shows whether
        // buying changed a prize.
        var prizes = app.Find<piscaNum>().FindAll<Label>().Select(label => label.Text);
        var prizesBefore = prizes.ToList();
        hall.Buy(31);
        // The list holds 30 cards although 31 were bought, while the bet still counts all 31 at
        // 1,00 each.
        Assert.Equal((30, " 31,00"), (hall.Views.cartelasOnline.ListaOnline.Count, hall.Views.txtBet.Text));
        Assert.Equal(Config.toCurrency(app.RealBalance / 100m), hall.Views.txtCred.Text);
        Assert.Equal(prizesBefore, prizes);
        Assert.Single(app.Network.Urls("insereMovto.php?id="));

        // The draw has not begun yet here: the buy button goes away while ten seconds are still
        // left on the countdown.
        app.WaitUntil(() => !hall.Views.btnCompra.Visible);
        Assert.True(app.Shows("00:00:10"));
        hall.UntilDraw();
        Assert.False(app.CanPress("lobby"));
        hall.UntilRoundEnds();
        app.Wait(1);

        Assert.True(app.Book.Won > 50_000);
        // Balances are in cents, so the 31 cards cost 3100. The player may end up to three cents
        // above the exact sum but never below it.
        Assert.InRange(app.RealBalance - (opening - 3100 + app.Book.Won), 0, 3);
        Assert.Equal(Config.toCurrency(app.RealBalance / 100m), hall.Views.txtCred.Text);
        Assert.Equal("1002", hall.Views.txtRodada.Text);
        Assert.True(app.CanPress("buy") && app.CanPress("lobby"));
        // The played cards must be gone once round 1002 is on sale, or they would seem to take
        // part in it.
        Assert.Empty(hall.Views.cartelasOnline.ListaOnline);
    }

    [Fact]
    public void APlayerWhoAcceptsTheOfferInAGameAndComesLateIsPaidOnTheWinningBall()
    {
        using var app = new VirtualApp();
        (app.Club.Policy.PlayerWins, app.Club.Policy.InvitesToDraws) = (ForcedWin.Quadra, true);
        app.Open("kit");
        var club = app.Services.Club;
        // Buys straight from the club, past the client's own purchase screen, so the client has to
        // learn of the card from the club. The balance read next already has the price taken off.
        app.Club.Handle(club.Address($"vendeCartela.php?qtd=1&rod=1001&{club.getQueryString()}"));
        var unpaid = app.RealBalance;
        app.WaitUntil(() => app.Shows("Você possui: 1 cartelas para o Sorteio: 1001"));
        app.Wait(1);
        // Jumps to 35 seconds after the round's start, so that the offer is accepted while the
        // draw is already running.
        app.SkipTime(app.Club.Hall.OnSale.Start.AddSeconds(35) - app.Stage.Clock.Now);
        app.Press("offerYes");
        app.WaitUntil(() => app.SceneKey == BingoMonitor.BingoScene);
        var views = app.Find<BingoClient>().Views;

        app.WaitUntil(() => views.txtBalls.Text == "11");
        // Asks the club for the round directly at ball 11, to prove that such a request does not
        // pay the prize early. The 20,00 arrives with ball 12.
        app.Club.Handle(club.Address("proximaRodada.php"));
        Assert.Equal(unpaid, app.RealBalance);

        app.WaitUntil(() => views.txtBalls.Text == "12");
        app.Wait(1);
        Assert.Equal(Config.toCurrency((unpaid + 20_00) / 100m), views.txtCred.Text);
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void WithNoWinnersReplyTheClientFindsTheSameWinnersAsTheClub(string scene)
    {
        // Quick balls bring the quadra within a request's time-out, so a slow reply is still on its way then.
        using var hall = new OpenHall(policy => policy.BallSeconds = 1, scene: scene);
        for (var round = 1001; round <= 1003; round++)
        {
            hall.UntilDraw();
            hall.UntilRoundEnds();
            var shown = hall.Client.Hall.ultimas[^1];
            var club = hall.App.Services.Club;
            // Handing the address to the club itself goes round the scripted network, so the true
            // winners can be read even in the rounds where the client gets no usable reply.
            var address = club.Address($"getRoundInfo.php?rid={round}&{club.getQueryString()}");
            var reported = new RoundDetails(hall.App.Club.Handle(address).Text);

            Assert.Equal($"{round}", shown.numeroRodada);
            Assert.NotEmpty(shown.ganhador3);
            // Serials are sorted on both sides because only the set of winners has to agree, not
            // the order in which they were found.
            Assert.All(Prizes.Listed, prize => Assert.Equal(
                reported.WinnersOf(prize)!.Select(card => card.serie).Order(),
                shown.WinnersOf(prize).Select(card => card.serie).Order()));
            if (round == 1001)
            {
                // The latency of 29 keeps the reply on its way while the balls fall, so the client
                // has to work out the winners from its own cards.
                hall.App.Network.Answer("getRoundInfo.php", HttpReply.Ok("") with { Latency = 29 });
            }
            else
            {
                // Removes the slow answer first, so that the next request meets the failure and
                // not the old script.
                hall.App.Network.Mend();
                hall.App.Network.FailNext("getRoundInfo.php");
            }
        }
    }

    [Fact]
    public void AWinnersSerialAmongThePlayersCardsIsNoWinOfTheirsUnlessItsNumbersAreTheirsToo()
    {
        using var hall = new OpenHall();
        // Gives the player serial 1 with the numbers of card 2, 16 to 30. The draw's winner is
        // also serial 1 but holds 1 to 15, so a match by serial alone would credit the player with
        // a win.
        hall.App.Network.Answer("cartelasCompradas", $"OK|1#{string.Join('#', Records.Numbers(2))}#77");
        hall.Air(Records.Draw());
        hall.UntilDraw();
        hall.App.WaitUntil(() => hall.Client.Hall.ultimas is [.., { numeroRodada: "77", ganhador1: [_] }], 60);

        // The cards must not be empty, or a gain of zero would prove nothing.
        Assert.Equal((false, "0"), (hall.Client.Cards.IsEmpty, hall.Views.txtGanho.Text));
    }

    [Theory]
    [InlineData(15, 3)]
    [InlineData(14, 2)]
    public void ADrawThatTheSummaryContradictsIsAskedForOnceASecondAndNotPlayed(int balls, int cards)
    {
        using var hall = new OpenHall();
        var before = hall.Requests("proximaRodada");
        hall.Air(Records.Draw(), Records.Summary(balls, cards));
        hall.App.Wait(10);

        Assert.False(hall.Client.Draws.doingSort);
        // Ten seconds at one request a second give about ten; the range leaves room for where the
        // first and last one fall.
        Assert.InRange(hall.Requests("proximaRodada") - before, 8, 12);

        // Airing the draw without the contradicting summary shows that the client was still asking
        // and starts as soon as the two agree.
        hall.Air(Records.Draw());
        hall.App.Wait(4);
        Assert.True(hall.Client.Draws.doingSort);
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void BallsThatRunOutEndTheDrawWhichIsNotPlayedTwice(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        // Balls 70 to 81 are on neither card, since cards 1 and 2 hold 1 to 30. No prize can fall,
        // and the draw can only end by running out of balls.
        hall.Air(Records.Draw(balls: [.. Enumerable.Range(70, 12)]), Records.Summary(12));
        hall.UntilDraw();
        hall.App.Wait(60);

        // The same draw is still on the air during the 60 seconds, so a count of one round shows
        // that the client recognised it as already played.
        Assert.Equal((false, 1), (hall.Client.Draws.doingSort, hall.App.Book.Rounds));
        Assert.Empty(hall.Client.Hall.ultimas);
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ALogOffInMidDrawStopsTheBallsAndTheAnnouncement(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.Air(Records.Draw());
        hall.App.WaitUntil(() => hall.Views.txtBalls.Text == "04");
        hall.App.Key(Key.F2);
        // Leaves time for further balls and for the announcement, which would show up here if the
        // log-off had left the draw running.
        hall.App.Wait(10);

        Assert.False(hall.App.Shows("GANHADORA"));
        Assert.Equal(("0", ""), (hall.Views.txtBalls.Text, hall.Views.txtCred.Text));
    }

    [Fact]
    public void TheClockStandsStillWithoutTheFocusAndRunsAgainInTheLobby()
    {
        using var hall = new OpenHall();
        hall.App.Device.HasFocus = false;
        // One step lets the client notice the lost focus before the time is read; otherwise the
        // clock could still move once after the reading.
        hall.App.Step();
        var time = hall.Views.txtHoraAtual.Text;
        hall.App.Wait(5);
        Assert.Equal(time, hall.Views.txtHoraAtual.Text);

        hall.Press("lobby");
        // The focus is not given back in this test, so the clock's scale of 1 comes from leaving
        // the hall.
        Assert.Equal((SceneCatalog.Lobby, 1f), (hall.App.SceneKey, hall.App.Stage.Clock.Scale));
    }

    [Fact]
    public void TheAnnouncerAndTheCaptionsFollowTheClubsLanguage()
    {
        using var hall = new OpenHall(policy => (policy.Language, policy.VoiceSet, policy.PrizeNaming) = (1, 1, 0));
        Assert.True(hall.App.Shows("CURRENT ROUND") && hall.App.Shows("KINA"));

        // The call is due at one minute before the draw, so the last call is read at the moment
        // the countdown shows exactly that.
        hall.App.WaitUntil(() => hall.Views.txtHoraProxima.Text == "00:01:00");
        var call = new Speech("One minute to the draw!", Speaker.Man, Tongue.English);
        Assert.Equal(call, hall.Client.Hall.snds.LastCall);
    }

    [Theory]
    [InlineData(null, "SEM CONEXÃO")]
    [InlineData("SEM REGISTROS", "Sem Registro")]
    [InlineData("MAXIMO 10 DIAS", "10 Dias")]
    [InlineData("RD@junk", "Não Houve Compra")]
    [InlineData("<html>", "")]
    public void AReplayThatCannotBePlayedLetsThePollGoOn(string? reply, string message)
    {
        using var hall = new OpenHall();
        hall.App.Network.Answer("replayRodada", reply is null ? HttpReply.Failure("down") : HttpReply.Ok(reply));
        // Counted before the replay is asked for. Two more polls are required at the end, so a
        // single one already under way cannot pass for a poll that goes on.
        var polls = hall.Requests("proximaRodada");
        hall.Client.Replays.findReplay("999");
        hall.App.WaitUntil(() => !hall.Client.Replays.isReplay);

        Assert.True(hall.App.Shows(message));
        hall.App.Wait(16);
        Assert.True(hall.Requests("proximaRodada") >= polls + 2);
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void AReplayRefusalStaysReadableBeforeTheCountdownComesBack(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.App.Wait(6);
        hall.App.Network.Answer("replayRodada", "SEM REGISTROS");
        hall.Client.Replays.findReplay("999");
        hall.App.WaitUntil(() => !hall.Client.Replays.isReplay);
        // The refusal has to last at least 3.5 seconds and be gone by 4.5, when the countdown
        // takes the line back.
        hall.App.Wait(3.5f);
        Assert.Equal("Sem Registro", hall.Views.txtMsg.Text);

        hall.App.Wait(1);
        Assert.StartsWith("Nova Rodada em:", hall.Views.txtMsg.Text);
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void TheCountdownRingPaintsItsGlowInsideTheSquareThatItsFillCutsItTo(string scene)
    {
        const int Margin = 40;
        using var hall = new OpenHall(scene: scene);
        var fill = hall.App.Find<TimerScr>().FindAll<FillBar>().Single();
        var (width, height) = ((int)fill.Width, (int)fill.Height);
        // The margin gives stray paint somewhere to land. In a bitmap of the fill's own size the
        // edges would cut the glow off and hide the fault this test looks for.
        using var bitmap = new SkiaSharp.SKBitmap(width + (2 * Margin), height + (2 * Margin));
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        {
            canvas.Clear(SkiaSharp.SKColors.Transparent);
            fill.Filling.PaintInto(canvas, SkiaSharp.SKRect.Create(Margin, Margin, width, height));
        }

        var outside = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // The square is half open: with a margin of 40 and a width of 100 the columns 40
                // to 139 are inside, and 140 already counts as outside.
                var inside = x >= Margin && x < Margin + width && y >= Margin && y < Margin + height;
                outside += !inside && bitmap.GetPixel(x, y).Alpha > 0 ? 1 : 0;
            }
        }

        Assert.Equal(0, outside);
    }

    public static TheoryData<string, int, string> SignsOfNoConnection => new()
    {
        { "cliente4", 0, "SEM CONEXÃO" }, { "cliente4", 1, "NO CONNECTION" }, { "Cliente2B", 1, "NO CONNECTION" },
        { "Cliente2B", 2, "SIN CONEXIÓN" },
    };

    [Theory]
    [MemberData(nameof(SignsOfNoConnection))]
    public void TheSignOfNoConnectionSpeaksTheClubsLanguage(string scene, int language, string sign)
    {
        using var hall = new OpenHall(policy => policy.Language = language, scene: scene);
        hall.App.Network.Answer("proximaRodada", HttpReply.Failure("down"));
        // Polls at once and meets the scripted failure; the sign may take a while to come up,
        // hence the wait of up to 20 seconds.
        hall.Client.Poll.contagemTempo();
        hall.App.WaitUntil(() => hall.Views.semNet.Visible, 20);

        Assert.True(hall.App.Shows(sign));
    }

    /// <summary>
    /// The third row expects Portuguese although the club's language is 1: in that edition this
    /// text does not follow the club's setting.
    /// </summary>
    public static TheoryData<string, int, string> UnreachedSchedules => new()
    {
        { "cliente4", 0, "Desculpe Ocorreu um Erro durante a conexão, tente novamente (sem conexão com o servidor)" },
        { "cliente4", 1, "Sorry An Connection Error Occurred, Please Try Again (no connection to the server)" },
        { "Cliente2B", 1, "Desculpe Ocorreu um Erro durante a conexão, tente novamente (sem conexão com o servidor)" },
    };

    [Theory]
    [MemberData(nameof(UnreachedSchedules))]
    public void AScheduledListThatCannotReachTheClubSaysWhyInTheScreensLanguage(string scene, int language, string why)
    {
        using var hall = new OpenHall(policy => policy.Language = language, scene: scene);
        // Fails one request only, so opening the list a second time succeeds and must clear the
        // earlier error.
        hall.App.Network.FailNext("listaRodadasProgramadas");
        hall.Press("scheduled");
        Assert.True(hall.App.Shows(why));
        Assert.False(hall.App.CanPress("scheduleBuy"));

        hall.Press("scheduleCancel");
        hall.Press("scheduled");
        Assert.False(hall.App.Shows(why));
        Assert.True(hall.App.CanPress("scheduleBuy"));
    }

    /// <summary>
    /// A price counts once it comes to at least a cent when rounded: 0.004 is no price, while
    /// 0.0051 is. Both a point and a comma are read as the decimal sign.
    /// </summary>
    public static TheoryData<string, string, bool> EditionsAndPrices => new()
    {
        { "cliente4", "0.00", false }, { "Cliente2B", "0", false }, { "cliente4", "-2.00", false },
        { "Cliente2B", "-0,50", false }, { "cliente4", "0.01", true }, { "Cliente2B", "2.00", true },
        { "cliente4", "0.004", false }, { "Cliente2B", "0,001", false }, { "Cliente2B", "0.0051", true },
    };

    [Theory]
    [MemberData(nameof(EditionsAndPrices))]
    public void ARoundAtNoPriceIsNotOffered(string scene, string price, bool offered)
    {
        using var hall = new OpenHall(scene: scene);
        hall.App.Network.Answer("proximaRodada", Records.Sales.Replace("|2.00|70.00|", $"|{price}|70.00|"));
        hall.Client.Poll.contagemTempo();
        hall.App.Wait(1);
        // Shows that the altered record was read at all; without this, a missing buy button could
        // just mean a refused reply.
        Assert.Equal("77", hall.Views.txtRodada.Text);
        Assert.Equal(offered, hall.App.CanPress("buy"));

        // Calls the purchase directly, past the button, because it has to turn down a round
        // without a price by itself.
        hall.Client.Purchase.compraCartela();
        hall.App.Wait(0.5f);
        Assert.Equal(offered, hall.App.CanPress("buyConfirm"));
        if (!offered)
        {
            Assert.Equal(" 0,00", hall.Views.txtValor.Text);
            Assert.Equal(0, hall.Requests("vendeCartela"));
        }
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ABalanceOfMillionsIsShownToTheCentInTheClientAndInTheLobby(string scene)
    {
        using var app = new VirtualApp();
        app.Open(SceneCatalog.Lobby);
        app.Wait(2);
        // Tops up by the difference, so the balance lands on exactly 1.234.567,89 whatever it was
        // before. A single-precision number of that size moves in steps of 0.125 and could not
        // hold the cents.
        app.TopUp(1_234_567_89 - app.RealBalance, Wallet.Money);
        app.Open(scene);
        app.Wait(2);
        var views = app.Find<BingoClient>().Views;
        Assert.Equal(" 1.234.567,89", views.txtCred.Text);

        app.Press("buy");
        app.Wait(0.5f);
        Assert.True(app.Shows("1.234.567,89"));
        app.Fill("txtQnt", "3");
        app.Press("buyConfirm");
        app.Wait(1);
        Assert.Equal(Config.toCurrency((1_234_567_89 - app.Book.Staked) / 100m), views.txtCred.Text);

        app.Open(SceneCatalog.Lobby);
        // Trimmed because toCurrency puts a space in front, which the lobby's text need not have.
        app.WaitUntil(() => app.Shows(Config.toCurrency(app.RealBalance / 100m).Trim()), 30);
    }

    [Fact]
    public void AReplayCountsForNothingAndGivesWayToTheLiveRound()
    {
        using var hall = new OpenHall();
        // The line field needs the ¨ form here, since a replayed record is read in another dialect
        // than a live one.
        hall.App.Network.Answer("replayRodada", Records.Draw(line: "70¨0"));
        hall.Press("options");
        hall.Press("replay");
        hall.App.Fill("repID", "999");
        hall.Press("replayFind");
        hall.App.WaitUntil(() => hall.App.Shows("1 CARTELA GANHADORA"));
        Assert.Equal("999", hall.Views.txtRodada.Text);

        hall.UntilRoundEnds();
        hall.App.Wait(1);
        // The live round has moved on to 1002, and the replayed draw has entered neither the book
        // nor the list of last rounds.
        Assert.Equal(("1002", 0), (hall.Views.txtRodada.Text, hall.App.Book.Rounds));
        Assert.Empty(hall.Client.Hall.ultimas);
    }
}
