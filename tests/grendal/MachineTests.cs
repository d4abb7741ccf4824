using Vorl.Grendal.Dobra;
using Vorl.Grendal.FreeGame;
using Vorl.Grendal.Jackpot;
using Vorl.Grendal.LuckyWheel;

namespace Vorl.Grendal.Tests;

public sealed class MachineTests : IDisposable
{
    private const int Opening = 20_000;
    private const int Stake = 1000;

    // Draws for the fifteen cells, reel by reel.
    private static readonly double[] Nothing = [20, 80, 35, 50, 98, 65, 12, 35, 90, 98, 65, 50, 20, 50, 5];
    private static readonly double[] CarsFor800 = [20, 80, 35, 50, 80, 65, 12, 80, 90, 98, 65, 35, 20, 50, 5];
    private static readonly double[] FreeGameOnTop = [102, 80, 35, 103, 98, 65, 104, 35, 90, 98, 65, 50, 20, 50, 5];

    private VirtualApp app = Open();

    private GameController Game => app.Find<MachineScene>().Controller;

    private State Current => app.Find<StateMachine>().Current;

    public void Dispose()
    {
        Assert.False(app.Log.Has("AudioClip"));
        app.Dispose();
    }

    [Fact]
    public void TheStakeLeavesTheClubAndTheWinStaysInTheMachine()
    {
        Spin(CarsFor800);
        Reach<ShowPrizesState>();
        app.Key(Key.B);
        Reach<ConfigureState>();

        Assert.Equal(Opening - Stake + 800, Game.Credits);
        Assert.Equal(Opening - Stake, app.Balance);

        // Each operation saves what it has written before it returns, so a power cut loses none of it.
        app.Restart();
        Assert.Equal((Stake, 800, 1), (Stored("Grendal-Apostado"), Stored("Grendal-Premiado"), Stored("Grendal-Rodada")));
        Assert.Equal(Opening - Stake + 800, Stored("Credits"));
    }

    [Fact]
    public void AStakeCoveredByLocalWinsTakesOnlyWhatTheClubHolds()
    {
        app.SetBalance(300);
        for (var spin = 0; spin < 2; spin++)
        {
            Spin(Nothing);
            Reach<ConfigureState>();
            Assert.Equal((0, 0), (app.Balance, app.Services.Config.ficCred));
        }

        Assert.Equal(Opening - (2 * Stake), Game.Credits);
    }

    [Fact]
    public void CashingOutTakesTwoPressesAndLeavesNothingToStake()
    {
        Press("button1", "button7", "button1");
        Assert.True(app.Shows("200,00"));
        Assert.Equal(Opening, Game.Credits);

        Press("button1", "button7");
        Assert.Equal((0, Opening, Opening), (Game.Credits, Stored("Grendal-Saida"), app.Balance));
        Assert.True(app.CanPress("storeOk"));
    }

    /// <summary>
    /// Credits short of the stake grey JOGAR, whose press asks for a smaller stake; short of the least stake, for the
    /// lobby's store.
    /// </summary>
    [Theory]
    [InlineData(500, "Diminua a aposta ou as linhas.")]
    [InlineData(10, "Feche o app e compre moedas na LOJA do lobby.")]
    public void AWantOfCreditsSaysWhatCanHelp(int balance, string told)
    {
        app.Open(GrendalCatalog.Menu);
        app.SetBalance(balance);
        app.Open(GrendalCatalog.Machine);
        app.Step(2);
        var play = app.Find<References>().buttons.button7;
        Assert.True(play.LooksGrey, "JOGAR looks as if it could play");
        Press("button7");
        app.Step();

        Assert.Equal(balance, Game.Credits);
        Assert.True(app.CanPress("storeOk"));
        Assert.EndsWith(told, app.Find<References>().storePopup.Text, StringComparison.Ordinal);

        // Three lines at the highest bet make a stake of 120, which only the larger balance covers.
        Press("storeOk", "button4");
        Assert.Equal(balance < 120, play.LooksGrey);
    }

    /// <summary>The ticket moves the ring from COBRAR to JOGAR, which cancels: a second Enter cashes nothing out.</summary>
    [Fact]
    public void TheKeysMeetTheTicketOnItsSafeChoice()
    {
        app.Key(Key.Tab);
        for (var left = 0; left < 10 && app.Stage.Input.Focused?.Name != "button1"; left++)
        {
            app.Key(Key.Left);
        }

        app.Key(Key.Enter);
        app.Key(Key.Enter);
        app.Wait(1);

        Assert.Equal((Opening, false), (Game.Credits, app.Find<CashOutScreen>().Visible));
    }

    /// <summary>
    /// Space is the big button wherever the ring stands, as B is; Enter presses the button that the ring is on. Each
    /// case: the button that the ring is put on (none: no ring), the key, whether a play was staked, and whether the
    /// help opened and the lines changed.
    /// </summary>
    [Theory]
    [InlineData(null, Key.Space, true, false, false)]
    [InlineData("button7", Key.Space, true, false, false)]
    [InlineData("button4", Key.Space, true, false, false)]
    [InlineData("button3", Key.Space, true, false, false)]
    [InlineData("button4", Key.Enter, false, false, true)]
    [InlineData("button3", Key.Enter, false, true, false)]
    public void SpaceIsTheBigButtonWhereverTheRingStands(
        string? ring, Key key, bool played, bool helpOpened, bool linesChanged)
    {
        if (ring is not null)
        {
            app.Key(Key.Tab);
            for (var left = 0; left < 10 && app.Stage.Input.Focused?.Name != ring; left++)
            {
                app.Key(Key.Left);
            }

            Assert.Equal(ring, app.Stage.Input.Focused?.Name);
        }

        var lines = Game.Wager.PrizeLinesBetIndex;
        app.Script(Nothing);
        app.Key(key);
        app.Wait(1);

        Assert.Equal(played ? Opening - Stake : Opening, app.Balance);
        Assert.Equal(helpOpened, app.Find<References>().helpScreen.Visible);
        Assert.Equal(linesChanged, Game.Wager.PrizeLinesBetIndex != lines);
    }

    [Fact]
    public void BetAndLinesWrapRoundAndAreRemembered()
    {
        Press("button4", "button5");
        app.Restart();
        app.Open(GrendalCatalog.Machine);
        app.Step(2);

        Assert.Equal((5, 3), (Game.Wager.Bet, Game.Wager.PrizeLinesBet));
    }

    /// <summary>
    /// G and Y change the stake, and the jackpot plates follow it: its values, or, for a stake too small for them, the
    /// stake that they come with, never a blank plate.
    /// </summary>
    [Theory]
    [InlineData("G", "80000 40000 20000")]
    [InlineData("Y", "80000 40000 20000")]
    [InlineData("GG", "120000 60000 30000")]
    [InlineData("YG", "TOTAL MÍNIMO 50|TOTAL MÍNIMO 50|TOTAL MÍNIMO 50")]
    public void TheJackpotPlatesFollowTheStakeThatTheKeysSet(string keys, string plates)
    {
        foreach (var key in keys)
        {
            app.Key(key == 'G' ? Key.G : Key.Y);
        }

        app.Step(2);
        var texts = app.Look().Texts.ToList();
        var at = texts.IndexOf("GRAND");
        Assert.Equal(plates.Replace('|', ' '), string.Join(' ', texts[at + 1], texts[at + 3], texts[at + 5]));
    }

    /// <summary>A key whose button cannot be pressed now does nothing, and the screen says why.</summary>
    [Theory]
    [InlineData("spin", Key.V, "O AUTOMÁTICO LIGA COM A MÁQUINA PARADA")]
    [InlineData("spin", Key.G, "AGUARDE: A JOGADA SEGUE")]
    [InlineData("free spins", Key.B, "OS JOGOS GRÁTIS SEGUEM SOZINHOS")]
    [InlineData("idle", Key.V, null)]
    [InlineData("double-up", Key.B, "ESCOLHA MAIOR OU MENOR ANTES DE PEGAR")]
    [InlineData("double-up", Key.Space, "ESCOLHA MAIOR OU MENOR ANTES DE PEGAR")]
    [InlineData("double-up", Key.R, "NA DOBRA: ESCOLHA MAIOR OU MENOR")]
    [InlineData("double-up", Key.G, "NA DOBRA: ESCOLHA MAIOR OU MENOR")]
    [InlineData("double-up", Key.F, "NA DOBRA: ESCOLHA MAIOR OU MENOR")]
    [InlineData("double-up", Key.V, "O AUTOMÁTICO NÃO LIGA NA DOBRA")]
    [InlineData("guess won", Key.R, "NA DOBRA: MAIOR, MENOR OU PEGAR")]
    [InlineData("guess won", Key.F, "NA DOBRA: MAIOR, MENOR OU PEGAR")]
    [InlineData("card turning", Key.G, "AGUARDE: A JOGADA SEGUE")]
    [InlineData("card turning", Key.B, "AGUARDE: A JOGADA SEGUE")]
    [InlineData("win offered", Key.G, "PRIMEIRO PEGUE OU DOBRE O PRÊMIO")]
    [InlineData("win offered", Key.R, "PRIMEIRO PEGUE OU DOBRE O PRÊMIO")]
    [InlineData("lucky wheel", Key.R, "APERTE JOGAR PARA PARAR A RODA")]
    [InlineData("lucky wheel", Key.V, "APERTE JOGAR PARA PARAR A RODA")]
    [InlineData("free game", Key.V, "APERTE JOGAR PARA PARAR O MARCADOR")]
    [InlineData("jackpot", Key.V, "ESCOLHA UMA CARTA COM ABRIR")]
    [InlineData("help", Key.R, "A AJUDA ESTÁ ABERTA: T PASSA A PÁGINA")]
    [InlineData("help", Key.Space, "A AJUDA ESTÁ ABERTA: T PASSA A PÁGINA")]
    [InlineData("help", Key.V, "A AJUDA ESTÁ ABERTA: T PASSA A PÁGINA")]
    [InlineData("help", Key.Escape, "A AJUDA ESTÁ ABERTA: T PASSA A PÁGINA")]
    [InlineData("free game", Key.G, "APERTE JOGAR PARA PARAR O MARCADOR")]
    [InlineData("jackpot", Key.F, "ESCOLHA UMA CARTA COM ABRIR")]
    public void AKeyThatCannotActSaysWhy(string moment, Key key, string? told)
    {
        if (moment == "spin")
        {
            Spin(Nothing);
        }
        else if (moment == "help")
        {
            app.Key(Key.T);
            Assert.True(app.Find<References>().helpScreen.Visible);
        }
        else if (moment == "lucky wheel")
        {
            app.Set("Grendal-Rodada", 30);
            app.Set("Grendal-IncLW40", 14_000f);
            Spin(Nothing);
            app.WaitUntil(() => app.Shows("APERTE JOGAR"));
        }
        else if (moment == "free game")
        {
            Spin([.. FreeGameOnTop, 0]);
            Reach<FreeGameState>();
            app.WaitUntil(() => app.Shows("ESCOLHA UM"));
        }
        else if (moment == "jackpot")
        {
            app.Set("Grendal-Rodada", 30);
            app.Set("Grendal-IncJP40", 100_000f);
            Spin([.. Nothing, 20, 5, .. new double[7 + 15], 1, 5, 9]);
            Reach<JackpotState>();
            app.WaitUntil(() => app.CanPress("jackpotPick"));
        }
        else if (moment == "win offered")
        {
            Spin(CarsFor800);
            Reach<ShowPrizesState>();
        }
        else if (moment is "double-up" or "guess won" or "card turning")
        {
            app.Set("Grendal-DobraLose", 10_000_000);
            Spin(CarsFor800);
            Reach<ShowPrizesState>();
            app.Key(Key.T);
            Assert.IsType<DobraState>(Current);
            if (moment != "double-up")
            {
                app.Script(0, 49);
                app.Key(Key.Y);
                app.Step();
            }

            if (moment == "guess won")
            {
                app.Wait(0.8f);
                Assert.True(app.CanPress("button7"));
            }
        }
        else if (moment == "free spins")
        {
            Spin([.. FreeGameOnTop, 0]);
            Reach<FreeGameState>();
            app.Script([15, 90, .. Enumerable.Repeat(Nothing, 5).SelectMany(spin => spin.Append(0))]);
            Reach<ChoosingState>();
        }

        var bet = Game.Wager.Bet;
        app.Key(key);
        app.Step();
        var hint = app.Find<References>().keyHint;
        Assert.Equal(told, hint.Visible ? hint.Text : null);
        Assert.Equal((bet, moment == "idle"), (Game.Wager.Bet, app.Find<References>().autoPlay.Activated));
    }

    /// <summary>
    /// The ring put on JOGAR by the keys waits there while the button greys, and an Enter then says why, as B would;
    /// where the button can act, Enter presses it. Each case: the moment, and what the ribbon says.
    /// </summary>
    [Theory]
    [InlineData("lines shown", "AGUARDE: A JOGADA SEGUE")]
    [InlineData("free spins", "OS JOGOS GRÁTIS SEGUEM SOZINHOS")]
    [InlineData("card turning", "AGUARDE: A JOGADA SEGUE")]
    [InlineData("wheel opening", "AGUARDE: A JOGADA SEGUE")]
    [InlineData("wheel turning", null)]
    public void EnterOnTheGreyButtonThatTheRingWaitsOnSaysWhy(string moment, string? told)
    {
        if (moment.StartsWith("wheel", StringComparison.Ordinal))
        {
            app.Set("Grendal-Rodada", 30);
            app.Set("Grendal-IncLW40", 14_000f);
        }

        app.Set("Grendal-DobraLose", 10_000_000);
        app.Key(Key.Tab);
        app.Script(moment switch
        {
            "free spins" => [.. FreeGameOnTop, 0],
            "wheel opening" or "wheel turning" => Nothing,
            _ => CarsFor800,
        });
        app.Key(Key.Enter);
        if (moment == "lines shown")
        {
            Reach<ShowPrizeLinesState>();
        }
        else if (moment == "free spins")
        {
            Reach<FreeGameState>();
            app.Script([15, 90, .. Enumerable.Repeat(Nothing, 5).SelectMany(spin => spin.Append(0))]);
            Reach<ChoosingState>();
        }
        else if (moment == "card turning")
        {
            Reach<ShowPrizesState>();
            app.Key(Key.T);
            app.Script(0, 49);
            app.Key(Key.Y);
            app.Step();
        }
        else
        {
            Reach<LuckyWheelState>();
            if (moment == "wheel turning")
            {
                app.WaitUntil(() => app.CanPress("button7"));
            }
        }

        var credits = Game.Credits;
        app.Key(Key.Enter);
        app.Step();

        var hint = app.Find<References>().keyHint;
        Assert.Equal(told, hint.Visible ? hint.Text : null);
        Assert.Equal((credits, false), (Game.Credits, app.CanPress("button7")));
    }

    [Theory]
    [InlineData(false, Opening)]
    [InlineData(true, Opening + 2500)]
    public void OnlyAnOperatorMakesCredit(bool operatorKeys, int credits)
    {
        app.Dispose();
        app = Open(operatorKeys);
        foreach (var key in new[] { Key.P, Key.P, Key.P, Key.S })
        {
            app.Key(key);
        }

        app.TryPress("statsInsert");
        app.Wait(1.1f);
        Assert.Equal(credits, Game.Credits);

        app.TryPress("statsReset");
        Assert.Equal(operatorKeys ? 0 : Opening, Stored("Entrada"));
    }

    /// <summary>
    /// The wipe starts the counters and the credit meter again from nothing, also while a stake is still on its way:
    /// what the play took from them and fed them before the wipe went with it, so the club's refusal of that stake,
    /// coming after the wipe, takes out only what the play added since and gives back nothing. A stake that the club
    /// takes keeps what the play added since.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, "0 0 0 0 0.00 0.00 0.00")]
    [InlineData(false, true, 0, "0 0 0 0 0.00 0.00 0.00")]
    [InlineData(true, false, 800, "0 0 800 800 0.00 0.00 0.00")]
    [InlineData(true, true, 0, "0 0 0 0 0.00 0.00 0.00")]
    public void TheWipeCountsFromNothingWhileAStakeIsOnItsWay(bool wipeBeforeTheWin, bool refused, int credits, string books)
    {
        app.Dispose();
        app = Open(operatorKeys: true);
        for (var tries = 0; tries < 20; tries++)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        }

        Spin(CarsFor800);
        if (wipeBeforeTheWin)
        {
            Wipe();
        }

        Reach<ShowPrizesState>();
        app.Key(Key.B);
        Reach<ConfigureState>();
        if (!wipeBeforeTheWin)
        {
            Wipe();
        }

        app.Network.Mend();
        app.TopUp(refused ? -app.Balance : 0);
        app.Wait(30);
        Assert.Equal(0, app.Services.CreditServer.Waiting);
        Assert.Equal(refused, app.Log.Has("is refused"));
        var reserves = new[] { "IncJP40", "IncFG40", "IncLW40" }.Select(key => $"{app.Stage.Settings.GetFloat($"Grendal-{key}"):F2}");
        Assert.Equal(books, $"{Sums()} {string.Join(' ', reserves)}");
        Assert.Equal((credits, credits), (Stored("Credits"), Game.Credits));

        void Wipe()
        {
            app.Key(Key.S);
            app.Press("statsReset");
            app.Key(Key.S);
        }
    }

    [Fact]
    public void ALongPressStartsAutoPlayAndATapOnItsSignEndsIt()
    {
        app.Script([.. CarsFor800, 20, 5, 15, .. Nothing]);
        app.Hold("button7", 1.2f);
        app.WaitUntil(() => app.Book.Rounds == 2);
        app.Press("autoPlay");
        app.Wait(5);

        Assert.Equal(Opening - (2 * Stake) + 800, Game.Credits);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AutoPlayCanBeEndedWhileTheHelpIsOpen(bool byKey)
    {
        app.Key(Key.V);
        app.Press("button3");
        if (byKey)
        {
            app.Key(Key.V);
        }
        else
        {
            app.Press("autoPlay");
        }

        app.Wait(5);
        Assert.Equal(Opening, app.Balance);
    }

    [Fact]
    public void OnlyButtonsThatDoSomethingCanBePressed()
    {
        Assert.Equal([1, 3, 4, 5, 6, 7], Usable());
        Spin(CarsFor800);
        Assert.Equal([7], Usable());
        Reach<ShowPrizeLinesState>();
        Assert.Empty(Usable());
        Reach<ShowPrizesState>();
        Assert.Equal([3, 7], Usable());
        app.Press("button3");
        Assert.Equal([2, 3, 4], Usable());

        int[] Usable() => [.. Enumerable.Range(1, 7).Where(number => app.CanPress($"button{number}"))];
    }

    /// <summary>
    /// A credit a frame for a second, then ten, a hundred, a thousand and at most three thousand. JOGAR counts the rest at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(false, "1x60 10x60 100x60 1000x60 3000x18 2340x1")]
    [InlineData(true, "1x30 122970x1")]
    public void TheWinIsCountedEverFasterIntoTheCredits(bool hurried, string steps)
    {
        const int Win = 123_000;
        Spin(CarsFor800);
        Reach<ShowPrizesState>();
        Game.Gain = Win;
        var credits = app.Find<References>().creditsValue;
        var counted = new List<long>();
        var last = (long)Opening - Stake;
        app.Stepped += Count;
        app.Press("button7");
        if (hurried)
        {
            app.Wait(0.5f - (1f / Clock.StepsPerSecond));
            app.Press("button7");
        }

        Reach<ConfigureState>();
        app.Stepped -= Count;

        var runs = counted.Where(step => step > 0).GroupBy(step => step).Select(run => $"{run.Key}x{run.Count()}");
        Assert.Equal(steps, string.Join(' ', runs));
        Assert.Equal((Opening - Stake + Win, 0), (Game.Credits, Game.Gain));
        Assert.Equal((Win, Win), (Stored("Grendal-Premiado"), Stored("Grendal-PremiadoVirtual")));

        void Count()
        {
            counted.Add(credits.Value - last);
            last = credits.Value;
        }
    }

    [Theory]
    [InlineData(3, false, 6400)]
    [InlineData(3, true, 0)]
    [InlineData(5, false, 40_000)]
    public void TheDoubleUpClimbsItsLadder(int wins, bool thenLoses, int paid)
    {
        app.Set("Grendal-DobraLose", 10_000_000);
        Spin(CarsFor800);
        Reach<ShowPrizesState>();
        app.Press("button3");
        Assert.IsType<DobraState>(Current);
        Assert.False(app.CanPress("button7"));
        for (var bid = 0; bid < wins + (thenLoses ? 1 : 0); bid++)
        {
            app.Script(0, bid < wins ? 49 : 50);
            app.Press(bid % 2 == 0 ? "button2" : "button4");
            app.Wait(0.8f);
        }

        app.TryPress("button7");
        Reach<ConfigureState>();

        Assert.Equal(Opening - Stake + paid, Game.Credits);
    }

    [Fact]
    public void AFreeGameRunsByItselfAndMultipliesEverySpin()
    {
        Spin([.. FreeGameOnTop, 0]);
        Reach<FreeGameState>();

        // The marker is on the multiplier when the countdown ends: times three, then five spins, and five more.
        double[][] spins = [CarsFor800, FreeGameOnTop, .. Enumerable.Repeat(Nothing, 7), CarsFor800];
        app.Script([15, 90, .. spins.SelectMany(spin => spin.Append(0))]);
        Reach<ConfigureState>();

        Assert.Equal((10, 3), (Game.FreeGameController.MaxRepetitions, Game.FreeGameController.Multiplication));
        Assert.Equal(Opening - Stake + (2 * 3 * 800), Game.Credits);
        Assert.Equal(Opening - Stake, app.Balance);
        Assert.True(app.Shows("APERTE JOGAR"));
    }

    [Fact]
    public void TheChoiceIsNoLongerAskedForOnceBothValuesAreDrawn()
    {
        Spin([.. FreeGameOnTop, 0]);
        Reach<FreeGameState>();
        app.Script([15, 90, .. Nothing, 0]);
        app.WaitUntil(() => Game.FreeGameController.Enabled, 600);

        var askedAgain = 0;
        while (Current is not ChoosingState)
        {
            app.Step();
            askedAgain += app.Shows("ESCOLHA UM") ? 1 : 0;
        }

        Assert.Equal(0, askedAgain);
        Assert.True(app.Shows("BOA SORTE"));
    }

    /// <summary>
    /// A free spin that wins more free games first shows other figures in their place, none of which its neighbours on
    /// the reels beside it show, and then the remote control tunes each cell to the free-game figure.
    /// </summary>
    [Fact]
    public void FreeGamesWonInAFreeGameAreDisguisedUntilTheRemoteControlRevealsThem()
    {
        Spin([.. FreeGameOnTop, 0]);
        Reach<FreeGameState>();
        app.Script([15, 90, .. FreeGameOnTop, 0]);
        var cells = app.Find<References>().slotsController;
        SlotIndex[] hidden = [new(0, 0), new(0, 1), new(0, 2)];
        app.WaitUntil(() => Current is ChoosingState && cells[hidden[^1]].CurrentFigure != Figure.FreeGame);

        var screen = Game.StartRaffler.Current;
        foreach (var cell in hidden)
        {
            Assert.Equal(Figure.FreeGame, screen[cell.Line, cell.Row]);
            var shown = cells[cell].CurrentFigure;
            Assert.True(shown < Figure.FreeGame, $"{cell} shows {shown}");
            var beside = SlotIndex.All.Where(other =>
                Math.Abs(other.Row - cell.Row) == 1 && Math.Abs(other.Line - cell.Line) <= 1);
            Assert.DoesNotContain(shown, beside.Select(other => screen[other.Line, other.Row]));
        }

        app.WaitUntil(() => Current is not ChoosingState);
        Assert.All(hidden, cell => Assert.Equal(Figure.FreeGame, cells[cell].CurrentFigure));
        Assert.Equal(10, Game.FreeGameController.MaxRepetitions);
    }

    /// <summary>The bonus waits for its sounds to end, which they do on the game's clock even when nobody hears them.</summary>
    [Theory]
    [InlineData(8, 3000, 4030, true)]
    [InlineData(179, 2030, 2000, true)]
    [InlineData(179, 2030, 2000, false)]
    public void TheLuckyWheelPaysAndOffersNoDoubleUp(int drawn, int paid, int pot, bool soundOn)
    {
        if (!soundOn)
        {
            new Shell.SoundSettings(musicOn: false, musicVol: 0, sndOn: false, soundVol: 0).Write(app.Services);
            app.Open(GrendalCatalog.Machine);
            app.Step(2);
        }

        app.Set("Grendal-Rodada", 30);
        app.Set("Grendal-IncLW40", 14_000f);
        app.Set("Grendal-LuckyWheelBonus", 2030);
        Spin(Nothing);
        app.WaitUntil(() => app.Shows("APERTE JOGAR"));
        app.Script(drawn);
        Reach<ShowPrizesState>();

        Assert.Equal((paid, pot), (Game.Gain, Stored("Grendal-LuckyWheelBonus")));
        Assert.False(app.CanPress("button3"));
    }

    [Fact]
    public void TheJackpotPaysItsCardsOutOfItsReserve()
    {
        app.Set("Grendal-Rodada", 30);
        app.Set("Grendal-IncJP40", 100_000f);
        Spin([.. Nothing, 20, 5, .. new double[7 + 15], 1, 5, 9]);
        Reach<JackpotState>();
        Assert.False(app.CanPress("jackpotPick"));
        app.WaitUntil(() => app.CanPress("jackpotPick"));
        app.Key(Key.B);
        Assert.False(app.CanPress("jackpotPick"));
        Reach<ShowPrizesState>();

        Assert.True(Game.Gain >= 2 * Stake);
        Assert.Equal(100_000 - Game.Gain, Game.JackpotRaffler.GetInc(Reserve.IncJP));
        Assert.False(app.CanPress("button3"));
    }

    /// <summary>The ring that the keys put on ABRIR comes back to the cabinet's big button as the jackpot closes.</summary>
    [Fact]
    public void TheKeysTakeTheJackpotsWinWhereTheyOpenedItsCards()
    {
        app.Set("Grendal-Rodada", 30);
        app.Set("Grendal-IncJP40", 100_000f);
        app.Script([.. Nothing, 20, 5, .. new double[7 + 15], 1, 5, 9]);
        app.Key(Key.B);
        Reach<JackpotState>();
        app.WaitUntil(() => app.CanPress("jackpotPick"));
        app.Key(Key.Tab);
        Assert.Equal("jackpotPick", app.Stage.Input.Focused?.Name);
        app.Key(Key.Enter);
        Reach<ShowPrizesState>();
        app.WaitUntil(() => app.CanPress("button7"));
        app.Key(Key.Enter);

        Assert.IsType<RewardingState>(Current);
    }

    public enum Play
    {
        WinTaken,
        WinLeft,
        FreeGame,
    }

    /// <summary>
    /// A play whose stake the club refused, as when another device of the player has spent the balance, is played out
    /// and wins nothing: its stake goes back to the credits, and its win never stays in them, also when the refusal
    /// comes after the win was counted or the machine was left. The club's ledger and the machine's totals agree with
    /// the round book. A stake that the club took pays as ever.
    /// </summary>
    [Theory]
    [InlineData(Play.WinTaken, false, false, 800)]
    [InlineData(Play.WinTaken, true, false, 800)]
    [InlineData(Play.WinTaken, true, true, 800)]
    [InlineData(Play.WinLeft, true, false, 800)]
    [InlineData(Play.WinLeft, true, true, 800)]
    [InlineData(Play.FreeGame, false, false, 2 * 3 * 800)]
    [InlineData(Play.FreeGame, true, false, 2 * 3 * 800)]
    public void APlayWhoseStakeTheClubRefusedWinsNothing(Play play, bool refused, bool late, int won)
    {
        var (coins, purse) = (0L, 0L);
        app.Noted += note => (coins, purse) = (
            coins + (note.Purse == Purse.Coins ? Net(note) : 0),
            purse + (note.Purse is Purse.Coins or Purse.Local ? Net(note) : 0));
        var totals = Totals();
        var shown = app.Find<References>().creditsValue;
        var highest = shown.Value;
        app.Stepped += () => highest = Math.Max(highest, shown.Value);
        var spent = refused ? app.Balance : 0;
        app.TopUp(-spent);
        if (late)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Slow);
        }

        if (play == Play.FreeGame)
        {
            Spin([.. FreeGameOnTop, 0]);
            Reach<FreeGameState>();
            double[][] spins = [CarsFor800, FreeGameOnTop, .. Enumerable.Repeat(Nothing, 7), CarsFor800];
            app.Script([15, 90, .. spins.SelectMany(spin => spin.Append(0))]);
        }
        else
        {
            // A win refused in time is not offered: the play goes straight back to the bet.
            Spin(CarsFor800);
            app.WaitUntil(() => Current is ShowPrizesState or ConfigureState, 600);
        }

        if (play == Play.WinLeft)
        {
            app.Open("Menu");
        }
        else if (Current is not ConfigureState)
        {
            app.Key(Key.B);
            Reach<ConfigureState>();
        }

        app.Wait(25);
        Assert.Equal(Opening + (refused ? 0 : won - Stake), Stored("Credits"));
        Assert.Equal(Opening - spent - (refused ? 0 : Stake), app.Balance);
        Assert.Equal(app.Balance - Opening + spent, coins);
        Assert.Equal(Totals() - totals, purse);

        // Refused in time, the win is not even counted up on the meter.
        if (!late)
        {
            Assert.Equal(Opening + (refused ? 0 : Math.Max(0, won - Stake)), highest);
        }

        static long Net(BookNote note) => note.Kind == BookNoteKind.Stake ? -note.Amount : note.Amount;
        long Totals() => Stored("Grendal-Premiado") - (long)Stored("Grendal-Apostado");
    }

    /// <summary>
    /// A win that the lines showed and the club's refusal of the stake left unpaid is told on the message panel, where
    /// the machine tells its wins: refused in time, as the machine comes to rest; refused while the win stands offered,
    /// at once, and the offer goes by itself, as nothing is left to take or double. A win whose stake the club took is
    /// never told so.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void AWinThatARefusalLeftUnpaidIsToldSo(bool refused, bool late, bool told)
    {
        var (shown, offeredWhenTold, offeredUnpaid) = (false, false, false);
        app.Stepped += () =>
        {
            var now = app.Shows("PRÊMIO NÃO PAGO");
            offeredWhenTold |= now && !shown && Current is ShowPrizesState;
            offeredUnpaid |= now && Current is ShowPrizesState && (app.CanPress("button3") || app.CanPress("button7"));
            shown |= now;
        };
        app.TopUp(refused ? -app.Balance : 0);
        if (late)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Slow);
        }

        Spin(CarsFor800);
        app.WaitUntil(() => Current is ShowPrizesState or ConfigureState, 600);
        app.Wait(late ? 20 : 0);
        var cameToRest = Current is ConfigureState;
        if (!cameToRest)
        {
            app.Key(Key.B);
            Reach<ConfigureState>();
        }

        app.Wait(1);
        Assert.Equal((told, late, refused, false), (shown, offeredWhenTold, cameToRest, offeredUnpaid));
    }

    /// <summary>The reserves of the bonuses keep only what plays whose stakes the club took put in them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAStakeThatTheClubTookFeedsTheReserves(bool refused)
    {
        float Reserves() => Enum.GetValues<Reserve>().Sum(Game.StartRaffler.GetInc);
        var before = Reserves();
        app.TopUp(refused ? -app.Balance : 0);
        Spin(Nothing);
        Reach<ConfigureState>();
        app.Wait(2);
        Assert.Equal(refused, Reserves() == before);
        Assert.True(Reserves() >= before);
    }

    public enum Bonus
    {
        FreeGame,
        WheelMultiplier,
        WheelPot,
        Jackpot,
        DoubleUp,
    }

    public enum Refusal
    {
        InTime,
        InTimeThenCut,
        AfterLeaving,
        AfterRestart,
    }

    /// <summary>
    /// What a bonus fed or took from the books that pay, the reserves, the wheel's pot and the double-up's takings, is
    /// its play's stake's: a refusal of that stake undoes it, whether it came before the bonus was played, after the
    /// machine was left and played it out, or after a cut and the start that played it out. A play refused before a
    /// cut is settled after it drawing nothing more.
    /// </summary>
    [Theory]
    [InlineData(Bonus.FreeGame, Refusal.InTime)]
    [InlineData(Bonus.FreeGame, Refusal.InTimeThenCut)]
    [InlineData(Bonus.FreeGame, Refusal.AfterLeaving)]
    [InlineData(Bonus.FreeGame, Refusal.AfterRestart)]
    [InlineData(Bonus.WheelMultiplier, Refusal.InTime)]
    [InlineData(Bonus.WheelMultiplier, Refusal.InTimeThenCut)]
    [InlineData(Bonus.WheelMultiplier, Refusal.AfterLeaving)]
    [InlineData(Bonus.WheelMultiplier, Refusal.AfterRestart)]
    [InlineData(Bonus.WheelPot, Refusal.InTime)]
    [InlineData(Bonus.WheelPot, Refusal.AfterRestart)]
    [InlineData(Bonus.Jackpot, Refusal.InTime)]
    [InlineData(Bonus.Jackpot, Refusal.InTimeThenCut)]
    [InlineData(Bonus.Jackpot, Refusal.AfterLeaving)]
    [InlineData(Bonus.Jackpot, Refusal.AfterRestart)]
    [InlineData(Bonus.DoubleUp, Refusal.AfterLeaving)]
    [InlineData(Bonus.DoubleUp, Refusal.AfterRestart)]
    public void ARefusedStakeTakesBackWhatItsBonusFedOrTook(Bonus bonus, Refusal refusal)
    {
        double[] later = [];
        app.Set("Grendal-Rodada", 30);
        app.Set("Grendal-LuckyWheelBonus", 2030);
        app.Set("Grendal-DobraLose", 10_000_000);
        app.Set("Grendal-IncLW40", bonus is Bonus.WheelMultiplier or Bonus.WheelPot ? 14_000f : 0f);
        app.Set("Grendal-IncJP40", bonus == Bonus.Jackpot ? 100_000f : 0f);
        app.Set("Grendal-IncFG40", 5000f);
        var before = Books();
        if (refusal is Refusal.InTime or Refusal.InTimeThenCut)
        {
            app.TopUp(-app.Balance);
        }
        else
        {
            for (var tries = 0; tries < 20; tries++)
            {
                app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
            }
        }

        switch (bonus)
        {
            case Bonus.FreeGame:
                Spin([.. FreeGameOnTop, 0]);
                Reach<FreeGameState>();
                // Five spins at times three: the countdowns draw the multiplication first, settling the spins first.
                double[][] spins = [CarsFor800, .. Enumerable.Repeat(Nothing, 4)];
                later = [.. refusal is Refusal.InTime ? [15, 90] : new double[] { 90, 15 }, .. spins.SelectMany(spin => spin.Append(0))];
                break;
            case Bonus.WheelMultiplier or Bonus.WheelPot:
                Spin(Nothing);
                app.WaitUntil(() => app.Shows("APERTE JOGAR"));
                later = [bonus == Bonus.WheelPot ? 179 : 8];
                break;
            case Bonus.Jackpot:
                Spin([.. Nothing, 20, 5, .. new double[7 + 15], 1, 5, 9]);
                Reach<JackpotState>();
                break;
            case Bonus.DoubleUp:
                Spin(CarsFor800);
                Reach<ShowPrizesState>();
                app.Press("button3");
                app.Script(0, 50);
                app.Press("button2");
                app.Step(10);
                break;
        }

        app.Script(later);
        switch (refusal)
        {
            case Refusal.InTime:
                app.WaitUntil(() => Current is ConfigureState, 6000);
                break;
            case Refusal.AfterLeaving:
                app.Open("Menu");
                app.Network.Mend();
                app.TopUp(-app.Balance);
                break;
            case Refusal.AfterRestart or Refusal.InTimeThenCut:
                app.Network.Mend();
                app.TopUp(-app.Balance);
                app.Restart();
                app.Script(later);
                app.LogIn();
                break;
        }

        app.Wait(30);
        Assert.Equal(0, app.Services.CreditServer.Waiting);
        Assert.True(app.Log.Has("is refused"));
        Assert.Equal(before, Books());

        string Books() => string.Join(
            ' ',
            new[] { "IncJP40", "IncFG40", "IncLW40" }.Select(key => $"{app.Stage.Settings.GetFloat($"Grendal-{key}"):F2}")
                .Concat(new[] { "LuckyWheelBonus", "DobraWin", "DobraLose" }.Select(key => $"{Stored($"Grendal-{key}")}")));
    }

    /// <summary>
    /// A win whose stake the club refused in time is offered neither to take nor to double: the play goes back to
    /// the bet, and the double-up's drawer books nothing for it.
    /// </summary>
    [Fact]
    public void ARefusedWinIsNotOfferedForTheDoubleUp()
    {
        var offered = false;
        app.Stepped += () => offered |= Current is ShowPrizesState && app.CanPress("button3");
        var booked = (Stored("Grendal-DobraWin"), Stored("Grendal-DobraLose"));
        app.TopUp(-app.Balance);
        Spin(CarsFor800);
        Reach<ConfigureState>();
        Assert.False(offered);
        Assert.Equal(booked, (Stored("Grendal-DobraWin"), Stored("Grendal-DobraLose")));
        Assert.Equal(Opening, Stored("Credits"));
    }

    /// <summary>
    /// A refusal that comes while the double-up waits for a guess, or once its last guess has won and it waits to end,
    /// ends it: the panel says at once that the win is not paid, no guess or take can be pressed, and the machine
    /// comes to rest by itself with nothing counted or booked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ARefusalInTheDoubleUpEndsIt(int wins)
    {
        var (pressableWhenTold, refusedThere, wonWhenRefused) = (false, false, false);
        app.Stepped += () =>
        {
            var refused = app.Find<StateMachine>().Play is { Refused: true } && Current is DobraState;
            refusedThere |= refused;
            wonWhenRefused |= refused && !app.Shows("PRÊMIO NÃO PAGO");
            pressableWhenTold |= app.Shows("PRÊMIO NÃO PAGO") && Current is DobraState
                && new[] { "button2", "button4", "button7" }.Any(app.CanPress);
        };
        app.Set("Grendal-DobraLose", 10_000_000);
        var booked = (Stored("Grendal-DobraWin"), Stored("Grendal-DobraLose"));
        for (var tries = 0; tries < 20; tries++)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        }

        Spin(CarsFor800);
        Reach<ShowPrizesState>();
        app.Press("button3");
        Assert.IsType<DobraState>(Current);
        for (var bid = 0; bid < wins; bid++)
        {
            app.Script(0, 49);
            app.Press(bid % 2 == 0 ? "button2" : "button4");
            app.Wait(0.8f);
        }

        app.Network.Mend();
        app.TopUp(-app.Balance);
        app.WaitUntil(() => Current is ConfigureState, 600);

        Assert.True(app.Log.Has("is refused"));
        Assert.True(refusedThere, "the refusal came after the double-up");
        Assert.False(wonWhenRefused, "the double-up still told the win as won");
        Assert.False(pressableWhenTold);
        Assert.Equal(booked, (Stored("Grendal-DobraWin"), Stored("Grendal-DobraLose")));
        Assert.Equal(Opening, Stored("Credits"));
    }

    public enum Shown
    {
        Offer,
        FreeGame,
        Jackpot,
        WheelMultiplier,
        WheelPot,
    }

    /// <summary>
    /// Once the club has refused a play's stake, no meter shows what the play wins: neither GANHO as the offer is taken
    /// away, nor GANHO or the jackpot's prize in a bonus, which plays out as it would and says on the panel that what
    /// it wins is not paid, whether the refusal came before it or once it showed a win; the lucky wheel's hub says so
    /// too where it would say GANHOU or BÔNUS.
    /// </summary>
    [Theory]
    [InlineData(Shown.Offer, true)]
    [InlineData(Shown.FreeGame, false)]
    [InlineData(Shown.FreeGame, true)]
    [InlineData(Shown.Jackpot, false)]
    [InlineData(Shown.Jackpot, true)]
    [InlineData(Shown.WheelMultiplier, false)]
    [InlineData(Shown.WheelPot, false)]
    public void NoMeterShowsTheWinOfARefusedStake(Shown where, bool live)
    {
        var refs = app.Find<References>();
        var (shownUnpaid, wonRefused, toldInPlay, hubWon) = (false, false, false, false);
        app.Stepped += () =>
        {
            var refused = app.Find<StateMachine>().Play is { Refused: true } && Current is not ConfigureState;
            shownUnpaid |= refused && app.Stage.Root.FindAll<CreditsValue>()
                .Any(meter => meter.IsShown && meter.Value > 0 && (meter == refs.gainValue || OnJackpotScreen(meter)));
            var hub = refs.luckyWheel.winRoot;
            hubWon |= refused && hub.IsShown && hub.FindAll<Label>().Any(title => title.Text is "GANHOU" or "BÔNUS");
            wonRefused |= refused && Game.Gain > 0;
            toldInPlay |= refused && app.Shows("PRÊMIO NÃO PAGO");
        };
        app.Set("Grendal-Rodada", 30);
        app.Set("Grendal-LuckyWheelBonus", 2030);
        app.Set("Grendal-IncLW40", where is Shown.WheelMultiplier or Shown.WheelPot ? 14_000f : 0f);
        app.Set("Grendal-IncJP40", where == Shown.Jackpot ? 100_000f : 0f);
        app.Set("Grendal-IncFG40", 5000f);
        if (live)
        {
            for (var tries = 0; tries < 20; tries++)
            {
                app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
            }
        }
        else
        {
            app.TopUp(-app.Balance);
        }

        switch (where)
        {
            case Shown.Offer:
                Spin(CarsFor800);
                Reach<ShowPrizesState>();
                break;
            case Shown.FreeGame:
                Spin([.. FreeGameOnTop, 0]);
                Reach<FreeGameState>();
                double[][] spins = [CarsFor800, FreeGameOnTop, .. Enumerable.Repeat(Nothing, 7), CarsFor800];
                app.Script([15, 90, .. spins.SelectMany(spin => spin.Append(0))]);
                break;
            case Shown.Jackpot:
                Spin([.. Nothing, 20, 5, .. new double[7 + 15], 1, 5, 9]);
                Reach<JackpotState>();
                break;
            default:
                Spin(Nothing);
                app.WaitUntil(() => app.Shows("APERTE JOGAR"));
                app.Script(where == Shown.WheelPot ? 179 : 8);
                break;
        }

        // A live refusal comes once the bonus shows a win.
        if (live)
        {
            app.WaitUntil(() => Game.Gain > 0, 600);
            app.Network.Mend();
            app.TopUp(-app.Balance);
        }

        Reach<ConfigureState>();
        app.Wait(1);

        Assert.True(app.Log.Has("is refused"));
        Assert.True(wonRefused, "nothing was won once the stake was refused");
        Assert.False(shownUnpaid, "a meter showed the win of a refused stake");
        Assert.False(hubWon, "the wheel's hub told the win of a refused stake as won");
        Assert.True(toldInPlay, "not told as not paid while the play went on");
        Assert.Equal(Opening, Stored("Credits"));

        static bool OnJackpotScreen(Node? node) => node is JackpotScreen || (node is not null && OnJackpotScreen(node.Parent));
    }

    /// <summary>
    /// A refusal that comes only once the win has been taken and counted takes it back out of the credits, and the
    /// machine at rest says that it is not paid.
    /// </summary>
    [Fact]
    public void ARefusalAfterTheWinWasCountedIsToldSo()
    {
        for (var tries = 0; tries < 20; tries++)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        }

        Spin(CarsFor800);
        Reach<ShowPrizesState>();
        app.Key(Key.B);
        Reach<ConfigureState>();
        app.Wait(2);
        Assert.False(app.Shows("PRÊMIO NÃO PAGO"), "told before the refusal");
        var told = false;
        app.Stepped += () => told |= app.Shows("PRÊMIO NÃO PAGO");

        app.Network.Mend();
        app.TopUp(-app.Balance);
        app.Wait(30);

        Assert.True(app.Log.Has("is refused"));
        Assert.True(told, "not told as not paid");
        Assert.Equal((Opening, Opening), (Stored("Credits"), (int)app.Find<References>().creditsValue.Value));
    }

    /// <summary>
    /// A cut after the club has refused a play's stake, before the play has shown its win, leaves the play's record
    /// behind; the next start settles it, and must count nothing of a play that was never paid for.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACutAfterARefusalCountsNothingOfThePlay(bool refused)
    {
        var won = 0L;
        app.Noted += note => won += note.Kind == BookNoteKind.Win ? note.Amount : 0;
        var totals = (Stored("Grendal-Premiado"), Stored("Grendal-Apostado"));
        app.TopUp(refused ? -app.Balance : 0);
        Spin(CarsFor800);
        app.WaitUntil(() => !app.Services.CreditServer.sending);
        Assert.IsNotType<RewardingState>(Current);

        app.Restart();
        app.LogIn();
        app.Step(2);
        Assert.Equal(Opening + (refused ? 0 : 800 - Stake), Stored("Credits"));
        Assert.Equal(
            refused ? totals : (totals.Item1 + 800, totals.Item2 + Stake),
            (Stored("Grendal-Premiado"), Stored("Grendal-Apostado")));
        Assert.Equal(refused ? 0 : 800, won);
    }

    /// <summary>
    /// A stake that could not reach the club waits on disk through a cut, and the club answers it only after the next
    /// start. Refused, as when another device spent the balance meanwhile, its play is taken back as a live refusal
    /// takes it back, once: the whole stake returns to the credits and the win that the play counted leaves them,
    /// with the book noting both. Taken, nothing changes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStakeKeptThroughACutIsAnsweredAfterIt(bool refused)
    {
        var totals = Totals();
        PlayAWinWhoseStakeCannotReachTheClub();
        Assert.Equal((Opening - Stake + 800, 1), (Stored("Credits"), app.Services.CreditServer.Waiting));
        app.Network.Mend();

        var (coins, purse) = (0L, 0L);
        app.Noted += note => (coins, purse) = (
            coins + (note.Purse == Purse.Coins ? Net(note) : 0),
            purse + (note.Purse is Purse.Coins or Purse.Local ? Net(note) : 0));
        var spent = refused ? app.Balance : 0;
        app.TopUp(-spent);
        app.Restart();
        app.LogIn();
        app.Wait(10);
        Assert.Equal(0, app.Services.CreditServer.Waiting);
        Assert.Equal(refused ? Opening : Opening - Stake + 800, Stored("Credits"));
        Assert.Equal(refused ? totals : totals + 800 - Stake, Totals());
        Assert.Equal((refused ? Stake : 0, refused ? Stake - 800 : 0), (coins, purse));

        // Opening the machine again takes nothing back a second time.
        app.Open(GrendalCatalog.Machine);
        app.Wait(10);
        Assert.Equal((refused ? totals : totals + 800 - Stake, Opening - spent - (refused ? 0 : Stake)), (Totals(), app.Balance));
        Assert.Equal(refused ? Stake - 800 : 0, purse);

        static long Net(BookNote note) => note.Kind == BookNoteKind.Stake ? -note.Amount : note.Amount;
        long Totals() => Stored("Grendal-Premiado") - (long)Stored("Grendal-Apostado");
    }

    /// <summary>
    /// Three stakes that could not reach the club wait on disk through a cut, each behind the one before, and another
    /// device has spent the balance: after the next start the club refuses them all, also when the player spins again
    /// before the answers come. Each play is taken back once, the older ones as the last, and with what its spin fed
    /// the reserves. The meter starts from the balance less what waits, never below nothing, and each refused stake
    /// returns to it only what the balance gets back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryStakeKeptThroughACutIsTakenBackWhenRefused(bool spinsAgain)
    {
        var (totals, reserves) = (Totals(), Reserves());
        for (var tries = 0; tries < 20; tries++)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        }

        foreach (var draws in new[] { CarsFor800, Nothing, Nothing })
        {
            Spin(draws);
            app.WaitUntil(() => Current is ShowPrizesState or ConfigureState, 600);
            if (Current is ShowPrizesState)
            {
                app.Key(Key.B);
                Reach<ConfigureState>();
            }
        }

        Assert.Equal(3, app.Services.CreditServer.Waiting);
        if (!spinsAgain)
        {
            app.Network.Mend();
            app.TopUp(-app.Balance);
        }

        var (coins, purse) = (0L, 0L);
        app.Noted += note => (coins, purse) = (
            coins + (note.Purse == Purse.Coins ? Net(note) : 0),
            purse + (note.Purse is Purse.Coins or Purse.Local ? Net(note) : 0));
        app.Restart();
        app.Open(GrendalCatalog.Machine);
        app.Step(2);
        var shown = app.Find<References>().creditsValue;
        var lowest = shown.Value;
        app.Stepped += () => lowest = Math.Min(lowest, shown.Value);
        var started = Stored("Credits");
        if (spinsAgain)
        {
            Spin(Nothing);
            Reach<ConfigureState>();
            app.Network.Mend();
            SpendBeforeNextStake();
        }

        app.Wait(30);
        Assert.Equal(0, app.Services.CreditServer.Waiting);
        Assert.Equal((totals, 3 * Stake, (3 * Stake) - 800), (Totals(), coins, purse));
        Assert.Equal(reserves, Reserves(), precision: 2);
        Assert.Equal((spinsAgain ? Opening - (3 * Stake) : 0, spinsAgain ? Opening : 0), (started, Stored("Credits")));
        Assert.True(lowest >= 0);

        static long Net(BookNote note) => note.Kind == BookNoteKind.Stake ? -note.Amount : note.Amount;
        long Totals() => Stored("Grendal-Premiado") - (long)Stored("Grendal-Apostado");
        float Reserves() => Enum.GetValues<Reserve>().Sum(Game.StartRaffler.GetInc);
    }

    public enum RefusedWhere
    {
        InTheMachine,
        AfterLeaving,
        AfterRestart,
    }

    /// <summary>
    /// A play whose stake the club refuses only after its win was counted leaves the machine's sums of what its plays
    /// staked and won, on which its outcomes are steered, as if it had never been played: whether the refusal comes
    /// in the machine, in the lobby after it, or after the next start, and whether the app then went down in a cut or
    /// was closed. The start after that, and opening the machine again, take nothing out a second time.
    /// </summary>
    [Theory]
    [InlineData(RefusedWhere.InTheMachine, true)]
    [InlineData(RefusedWhere.InTheMachine, false)]
    [InlineData(RefusedWhere.AfterLeaving, true)]
    [InlineData(RefusedWhere.AfterLeaving, false)]
    [InlineData(RefusedWhere.AfterRestart, true)]
    [InlineData(RefusedWhere.AfterRestart, false)]
    public void ARefusedPlayLeavesTheSumsOfWhatPlaysStakedAndWon(RefusedWhere where, bool cut)
    {
        var sums = Sums();
        PlayAWinWhoseStakeCannotReachTheClub();
        Assert.Equal(Plus(sums, Stake, 800), Sums());
        if (where == RefusedWhere.AfterLeaving)
        {
            app.Open("Menu");
        }

        if (where != RefusedWhere.AfterRestart)
        {
            app.Network.Mend();
            app.TopUp(-app.Balance);
            app.Wait(30);
            Assert.True(app.Log.Has("is refused"));
            Assert.Equal(sums, Sums());
        }

        if (!cut)
        {
            app.Close();
        }

        app.Network.Mend();
        app.TopUp(-app.Balance);
        app.Restart();
        app.LogIn();
        app.Wait(10);
        Assert.Equal(0, app.Services.CreditServer.Waiting);
        Assert.True(app.Log.Has("is refused"));
        Assert.Equal(sums, Sums());

        app.Open(GrendalCatalog.Machine);
        app.Wait(10);
        Assert.Equal(sums, Sums());
    }

    /// <summary>A play wins 800 and is taken while its stake cannot reach the club, which keeps it on disk.</summary>
    private void PlayAWinWhoseStakeCannotReachTheClub()
    {
        for (var tries = 0; tries < 20; tries++)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        }

        Spin(CarsFor800);
        Reach<ShowPrizesState>();
        app.Key(Key.B);
        Reach<ConfigureState>();
        app.Wait(2);
    }

    public enum EarlierAnswer
    {
        Taken,
        Refused,
        RefusedBeforeTheStart,
    }

    /// <summary>
    /// A record that an earlier version left through a cut, whose stake does not hold what its play added to the sums
    /// of stakes and wins, still reads: refused after the next start, or already before it, the play leaves the sums
    /// and gives its stake back to the credits, once; taken, the sums keep it.
    /// </summary>
    [Theory]
    [InlineData(EarlierAnswer.Taken)]
    [InlineData(EarlierAnswer.Refused)]
    [InlineData(EarlierAnswer.RefusedBeforeTheStart)]
    public void ARecordOfAnEarlierVersionStillTakesItsPlayOutOfTheSums(EarlierAnswer answer)
    {
        var sums = Sums();
        PlayAWinWhoseStakeCannotReachTheClub();

        // As that version kept it: the plays' lines with no mark, and the stake's feeds without the sums; refused
        // before the start, the stake was answered and is no longer on its way.
        var settings = app.Stage.Settings;
        var record = settings.Keys.Single(key =>
            key.StartsWith("inplay|", StringComparison.Ordinal) && key.EndsWith("|Grendal", StringComparison.Ordinal));
        settings.SetString(record, settings.GetString(record).Replace(":f", "", StringComparison.Ordinal));
        var ledger = settings.Keys.Single(key => key.StartsWith("stakes|", StringComparison.Ordinal));
        settings.SetString(ledger, string.Join('\n', settings.GetString(ledger).Split('\n').Select(AsEarlier)));
        if (answer == EarlierAnswer.RefusedBeforeTheStart)
        {
            var unsent = settings.Keys.Where(key => key.StartsWith("unsent|", StringComparison.Ordinal));
            unsent.ToList().ForEach(settings.DeleteKey);
        }

        settings.Save();
        Assert.DoesNotContain("Apostado", settings.GetString(ledger), StringComparison.Ordinal);

        app.Network.Mend();
        var refused = answer != EarlierAnswer.Taken;
        app.TopUp(answer == EarlierAnswer.Refused ? -app.Balance : 0);
        app.Restart();
        app.LogIn();
        app.Wait(10);
        Assert.Equal(0, app.Services.CreditServer.Waiting);
        Assert.Equal(refused ? sums : Plus(sums, Stake, 800), Sums());
        Assert.Equal(refused ? Opening : Opening - Stake + 800, Stored("Credits"));

        app.Open(GrendalCatalog.Machine);
        app.Wait(10);
        Assert.Equal(refused ? sums : Plus(sums, Stake, 800), Sums());

        string AsEarlier(string line)
        {
            var fields = line.Split(' ');
            if (fields.Length == 6)
            {
                fields[2] = answer == EarlierAnswer.RefusedBeforeTheStart ? "r" : fields[2];
                fields[5] = WithoutSums(fields[5]);
            }

            return string.Join(' ', fields);
        }
    }

    private static string WithoutSums(string feeds)
    {
        string[] sums = ["Apostado", "Premiado"];
        var kept = feeds.Split(';').Where(feed => !sums.Any(sum => feed.Contains(sum, StringComparison.Ordinal)));
        return string.Join(';', kept) is { Length: > 0 } left ? left : "*";
    }

    private string Sums() => string.Join(
        ' ',
        new[] { "Apostado", "ApostadoVirtual", "Premiado", "PremiadoVirtual" }.Select(key => Stored($"Grendal-{key}")));

    private static string Plus(string sums, int staked, int won) => string.Join(
        ' ',
        sums.Split(' ').Select(int.Parse).Zip(new[] { staked, staked, won, won }, (sum, more) => sum + more));

    /// <summary>Another device spends the club's coins just before the app's next stake reaches the club.</summary>
    private void SpendBeforeNextStake()
    {
        void Spend(HttpCall call)
        {
            if (call.Url.Contains("/decClientCredits.php?", StringComparison.Ordinal))
            {
                app.Network.Reaching -= Spend;
                app.TopUp(-app.Balance);
            }
        }

        app.Network.Reaching += Spend;
    }

    private static VirtualApp Open(bool operatorKeys = false)
    {
        var opened = VirtualApp.Playing(GrendalCatalog.Machine, operatorKeys: operatorKeys);
        opened.Step(2);
        return opened;
    }

    private void Spin(double[] draws)
    {
        app.Script(draws);
        app.Press("button7");
    }

    private void Press(params string[] buttons) => Array.ForEach(buttons, app.Press);

    private void Reach<T>() => app.WaitUntil(() => Current is T, 600);

    private int Stored(string key) => app.Stage.Settings.GetInt(key);
}
