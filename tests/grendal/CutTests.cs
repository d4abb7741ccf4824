using Vorl.Grendal.Dobra;
using Vorl.Grendal.FreeGame;
using Vorl.Grendal.LuckyWheel;

namespace Vorl.Grendal.Tests;

/// <summary>
/// A power cut at any moment of a play counts into the machine's credits what leaving the machine at that moment
/// would, once: the win of a drawn screen, a double-up step already decided, a win half counted, and the free spins
/// still to play, which both play out.
/// </summary>
public sealed class CutTests
{
    private const int Opening = 20_000;
    private const int Stake = 1000;

    private static readonly double[] Nothing = [20, 80, 35, 50, 98, 65, 12, 35, 90, 98, 65, 50, 20, 50, 5];
    private static readonly double[] CarsFor800 = [20, 80, 35, 50, 80, 65, 12, 80, 90, 98, 65, 35, 20, 50, 5];
    private static readonly double[] FreeGameOnTop = [102, 80, 35, 103, 98, 65, 104, 35, 90, 98, 65, 50, 20, 50, 5];

    /// <summary>A deal of the jackpot's cards that opens, from the first, two stakes, three and the exit.</summary>
    private static readonly double[] Deal =
        [0.01, 0.02, .. Enumerable.Range(0, 11).Select(card => 0.5 + (card / 100.0)), 0.7, 0.8, 0.03];

    /// <summary>The free spins after the moment: one wins 800 before its multiplication, the others nothing.</summary>
    private static readonly double[] SpinsToCome =
        [.. CarsFor800, 0, .. Nothing, 0, .. Nothing, 0, .. Nothing, 0, .. Nothing, 0];

    public enum Moment
    {
        ReelsTurning,
        LinesShowing,
        Offered,
        DoubleUpLostBeforeItShows,
        DoubleUpWonBeforeItShows,
        Counting,
        FreeSpinUnmultiplied,
        FreeSpinsToCome,
        FreeGameToChoose,
        WheelPotCounting,
        WheelTurning,
        JackpotAnnounced,
        JackpotCardsLeft,
    }

    [Theory]
    [InlineData(Moment.ReelsTurning, 800)]
    [InlineData(Moment.LinesShowing, 800)]
    [InlineData(Moment.Offered, 800)]
    [InlineData(Moment.DoubleUpLostBeforeItShows, 0)]
    [InlineData(Moment.DoubleUpWonBeforeItShows, 1600)]
    [InlineData(Moment.Counting, 800)]
    [InlineData(Moment.FreeSpinUnmultiplied, (3 * 800) + (3 * 800))]
    [InlineData(Moment.FreeSpinsToCome, 3 * 800)]
    [InlineData(Moment.FreeGameToChoose, 3 * 800)]
    [InlineData(Moment.WheelPotCounting, 14_000)]
    [InlineData(Moment.WheelTurning, 2 * Stake)]
    [InlineData(Moment.JackpotAnnounced, (2 + 3) * Stake)]
    [InlineData(Moment.JackpotCardsLeft, (2 + 3) * Stake)]
    public void ACutCountsWhatLeavingWouldOnce(Moment moment, int won)
    {
        using var left = PlayTo(moment, out var before, out var leftNoted);
        left.Script(Later(moment));
        left.Open(SceneCatalog.Lobby);
        using var cut = PlayTo(moment, out _, out var cutNoted);
        cut.Restart();
        cut.Script(Later(moment));
        cut.LogIn();
        cut.Step(2);

        // The book holds what was counted, whether the play was left or cut.
        foreach (var (app, noted) in new[] { (left, leftNoted), (cut, cutNoted) })
        {
            Assert.Equal(
                (before.Credits + won, before.Won + won, won),
                (Stored(app, "Credits"), Stored(app, "Grendal-Premiado"), WinsIn(noted)));
        }

        // The machine opened again after the cut finds nothing more to count, nor a free game to play; one opened
        // straight after the cut, before the lobby could settle it, counts and notes it itself, as the lobby would.
        using var cutInMachine = PlayTo(moment, out _, out var machineNoted);
        cutInMachine.PowerCut();
        cutInMachine.Script(Later(moment));
        cut.Open(GrendalCatalog.Machine);
        cutInMachine.Open(GrendalCatalog.Machine);
        foreach (var (app, noted) in new[] { (cut, cutNoted), (cutInMachine, machineNoted) })
        {
            Assert.Equal(
                (before.Won + won, won, 0, 0),
                (Stored(app, "Grendal-Premiado"), WinsIn(noted), Stored(app, "Grendal-Owed"),
                    Stored(app, "Grendal-FreeMultiplication")));
        }
    }

    /// <summary>A cut as the debit leaves finds the spin drawn: the next start pays its win as leaving would.</summary>
    [Fact]
    public void TheSpinIsDrawnAndSavedBeforeItsDebitIsSent()
    {
        using var app = VirtualApp.Playing(GrendalCatalog.Machine);
        app.Step(2);
        var owedAsTheDebitLeft = new List<int>();
        app.Network.Reaching += call =>
        {
            if (call.Url.Contains("decClientCredits", StringComparison.Ordinal))
            {
                owedAsTheDebitLeft.Add(new SettingsStore(app.Files, app.Stage.Log).GetInt("Grendal-Owed"));
            }
        };
        app.Script(CarsFor800);
        app.Press("button7");
        app.Step(2);

        Assert.Equal([800], owedAsTheDebitLeft);
    }

    /// <summary>
    /// What the settling draws: the free spins still to come; the free game's values, five and times three, before
    /// them; the lucky wheel's stop at times two; the jackpot's deal.
    /// </summary>
    private static double[] Later(Moment moment) => moment switch
    {
        Moment.FreeSpinUnmultiplied or Moment.FreeSpinsToCome => SpinsToCome,
        Moment.FreeGameToChoose => [90, 15, .. SpinsToCome],
        Moment.WheelTurning => [0],
        Moment.JackpotAnnounced => Deal,
        _ => [],
    };

    private static long WinsIn(List<BookNote> noted) => noted
        .Where(note => note.Kind is BookNoteKind.Win or BookNoteKind.BonusWon)
        .Sum(note => note.Amount);

    /// <summary>
    /// Plays a spin up to the moment; what the machine held as the spin's stake was taken comes out, and the book's
    /// notes from then on.
    /// </summary>
    private static VirtualApp PlayTo(Moment moment, out (int Credits, int Won) before, out List<BookNote> noted)
    {
        before = (Opening - Stake, 0);
        var app = VirtualApp.Playing(GrendalCatalog.Machine);
        List<BookNote> notes = noted = [];
        app.Noted += notes.Add;
        app.Step(2);
        var machine = app.Find<StateMachine>();
        void Reach<T>() => app.WaitUntil(() => machine.Current is T, 600);
        void Spin(params double[] draws)
        {
            app.Script(draws);
            app.Press("button7");
        }

        switch (moment)
        {
            case Moment.WheelTurning:
                app.Set("Grendal-Rodada", 30);
                app.Set("Grendal-IncLW40", 14_000f);
                Spin(Nothing);
                app.WaitUntil(() => app.Shows("APERTE JOGAR"));
                Assert.IsType<LuckyWheelState>(machine.Current);
                return app;
            case Moment.JackpotAnnounced or Moment.JackpotCardsLeft:
                app.Set("Grendal-IncJP40", 40_000f);
                app.WaitUntil(
                    () =>
                    {
                        app.Set("Grendal-LastJackpot", 0);
                        if (app.CanPress("button7"))
                        {
                            app.Press("button7");
                        }

                        return app.Shows("JOGO DO JACKPOT");
                    },
                    600);

                // The spins that missed the jackpot went before.
                before = (Stored(app, "Credits"), Stored(app, "Grendal-Premiado"));
                notes.Clear();
                if (moment == Moment.JackpotCardsLeft)
                {
                    app.Script(Deal);
                    app.WaitUntil(() => app.CanPress("jackpotPick"));
                    app.Press("jackpotPick");
                    app.WaitUntil(() => machine.Controller.Gain == 2 * Stake && app.CanPress("jackpotPick"));
                }

                return app;
            case Moment.FreeGameToChoose:
                Spin([.. FreeGameOnTop, 0]);
                Reach<FreeGameState>();
                return app;
            case Moment.WheelPotCounting:
                app.Set("Grendal-Rodada", 30);
                app.Set("Grendal-IncLW40", 14_000f);
                app.Set("Grendal-LuckyWheelBonus", 14_000);
                Spin(Nothing);
                app.WaitUntil(() => app.Shows("APERTE JOGAR"));
                app.Script(179);
                app.Press("button7");
                app.WaitUntil(() => machine.Controller.Gain > 0);
                Assert.IsType<LuckyWheelState>(machine.Current);
                return app;
            case Moment.FreeSpinsToCome:
                Spin([.. FreeGameOnTop, 0]);
                Reach<FreeGameState>();
                app.Script(15, 90);
                app.WaitUntil(() => machine.Controller.FreeGameController.Enabled, 600);
                Reach<ShowPrizesState>();
                Assert.Equal(0, machine.Controller.FreeGameController.CurrentRepetition);
                return app;
            case Moment.FreeSpinUnmultiplied:
                Spin([.. FreeGameOnTop, 0]);
                Reach<FreeGameState>();
                app.Script([15, 90, .. CarsFor800, 0, .. Nothing, 0]);
                app.WaitUntil(() => machine.Controller.FreeGameController.CurrentRepetition == 1);
                Reach<ShowPrizesState>();
                Assert.Equal(800, machine.Controller.Gain);
                return app;
            default:
                Spin(CarsFor800);
                app.Step(10);
                break;
        }

        if (moment == Moment.ReelsTurning)
        {
            Assert.IsType<ChoosingState>(machine.Current);
            return app;
        }

        Reach<ShowPrizeLinesState>();
        if (moment == Moment.LinesShowing)
        {
            return app;
        }

        Reach<ShowPrizesState>();
        switch (moment)
        {
            case Moment.DoubleUpLostBeforeItShows or Moment.DoubleUpWonBeforeItShows:
                app.Set("Grendal-DobraLose", 10_000_000);
                app.Press("button3");
                app.Script(0, moment == Moment.DoubleUpWonBeforeItShows ? 49 : 50);
                app.Press("button2");
                app.Step(10);
                Assert.IsType<DobraState>(machine.Current);
                Assert.Equal(800, machine.Controller.Gain);
                break;
            case Moment.Counting:
                app.Press("button7");
                app.Step(30);
                Assert.IsType<RewardingState>(machine.Current);
                break;
        }

        return app;
    }

    private static int Stored(VirtualApp app, string key) => app.Stage.Settings.GetInt(key);
}

/// <summary>
/// What a bonus decides reaches the disk in the same save as what the play then owes, so that no cut can fall between
/// the drawer's books and the win.
/// </summary>
public sealed class DecisionSaveTests
{
    [Theory]
    [InlineData("bid", 0)]
    [InlineData("multiplier", 100 + (2 * 1000))]
    [InlineData("pot", 100 + 2000)]
    public void ABonusDecisionIsOneSave(string decision, int owed)
    {
        var disk = new Disk();
        var bench = new Bench(values: disk);
        bench.Game.Gain = 100;
        var saves = disk.Saves;
        switch (decision)
        {
            case "bid":
                bench.Random.Script(0, 50, 1);
                bench.Game.DecideBid(new(SuitPradim.Spade, 7), Bid.Greater, Dobra.Multiplication.Two, startGain: 100);
                break;
            default:
                bench.Random.Script(decision == "pot" ? 179 : 0);
                bench.Game.DecideWheel();
                break;
        }

        Assert.Equal((saves + 1, owed), (disk.Saves, disk.GetInt("Grendal-Owed")));
    }

    /// <summary>Counts the writes that reach the disk: one a value, or one for the values written together.</summary>
    private sealed class Disk : IValueStore
    {
        private readonly MemoryValues values = new();
        private int held;
        private bool pending;

        public int Saves { get; private set; }

        public int GetInt(string key) => values.GetInt(key);

        public float GetFloat(string key) => values.GetFloat(key);

        public void SaveInt(string key, int value)
        {
            values.SaveInt(key, value);
            Write();
        }

        public void SaveFloat(string key, float value)
        {
            values.SaveFloat(key, value);
            Write();
        }

        public IDisposable Together()
        {
            held++;
            return new Operation(this);
        }

        private void Write()
        {
            pending = true;
            if (held == 0)
            {
                (Saves, pending) = (Saves + 1, false);
            }
        }

        private sealed class Operation(Disk disk) : IDisposable
        {
            public void Dispose()
            {
                if (--disk.held == 0 && disk.pending)
                {
                    (disk.Saves, disk.pending) = (disk.Saves + 1, false);
                }
            }
        }
    }
}
