
/*
 * Runs four rounds of the machine through `EveryKill`, each a whole play by `Play`, and asserts
 * that its report holds. `Start` builds a fresh app at the machine, `Play` drives one round to
 * rest, `Resume` brings a killed app back and `Leave` walks out of a live one. Both of the latter
 * finish in the lobby, so `Figures` reads the balance and the two stored sums from the same place.
 */
namespace Vorl.Grendal.Tests;

/// <summary>
/// A kill at any save or request of a play ends, after the next start, where leaving the machine at that moment would
/// have, in the club's coins and in the machine's own purse.
/// </summary>
public sealed class KillTests
{
    private static readonly double[] Nothing = [20, 80, 35, 50, 98, 65, 12, 35, 90, 98, 65, 50, 20, 50, 5];
    /// <summary>
    /// Differs from `Nothing` only at the fifth, eighth and twelfth draws.
    /// </summary>
    private static readonly double[] CarsFor800 = [20, 80, 35, 50, 80, 65, 12, 80, 90, 98, 65, 35, 20, 50, 5];
    /// <summary>
    /// Three cells to a reel, so indexes 0, 3 and 6 are the top cells of the first three reels.
    /// </summary>
    private static readonly double[] FreeGameOnTop = [102, 80, 35, 103, 98, 65, 104, 35, 90, 98, 65, 50, 20, 50, 5];

    [Theory]
    [InlineData("win", false)]
    [InlineData("double-up", true)]
    [InlineData("free game", true)]
    [InlineData("lucky wheel", false)]
    public void AKillAnywhereInAPlayEndsAsLeavingThere(string round, bool lobby)
    {
        // `Less` takes what is still on its way off the coins alone; the two stored sums stay as
        // read.
        var report = new EveryKill<(long Coins, int Paid, int Taken)>
        {
            Start = () =>
            {
                var app = VirtualApp.Playing(GrendalCatalog.Machine);
                app.Step(2);
                // Set before the spin, so that the losing spin in `Play` leads to the wheel.
                if (round == "lucky wheel")
                {
                    app.Set("Grendal-Rodada", 30);
                    app.Set("Grendal-IncLW40", 14_000f);
                }

                return app;
            },
            Play = app => Play(app, round),
            Resume = (app, _) =>
            {
                // Here the start and the login must settle the cut play before the lobby opens;
                // otherwise the machine is opened first.
                if (lobby)
                {
                    app.Restart();
                    app.LogIn();
                    app.Step(2);
                }
                else
                {
                    app.Open(GrendalCatalog.Machine);
                    app.Wait(2);
                }

                app.Open(SceneCatalog.Lobby);
                app.Wait(2);
            },
            Leave = app =>
            {
                app.Open(SceneCatalog.Lobby);
                app.Wait(2);
            },
            Figures = app => (app.Balance, app.Stage.Settings.GetInt("Grendal-Premiado"), app.Stage.Settings.GetInt("Grendal-Apostado")),
            Less = (figures, onTheWay) => figures with { Coins = figures.Coins - onTheWay },
        }.Run();
        Assert.True(report.Holds, report.Faults);
    }

    private static void Play(VirtualApp app, string round)
    {
        var machine = app.Find<StateMachine>();
        void Reach<T>() => app.WaitUntil(() => machine.Current is T, 600);
        void Spin(params double[] draws)
        {
            // The draws must be in place before the press that starts the spin.
            app.Script(draws);
            app.Press("button7");
        }

        switch (round)
        {
            case "win":
                Spin(CarsFor800);
                Reach<ShowPrizesState>();
                app.Press("button7");
                break;
            case "double-up":
                Spin(CarsFor800);
                Reach<ShowPrizesState>();
                app.Set("Grendal-DobraLose", 10_000_000);
                app.Press("button3");
                // With 49 the guess wins; 50 would lose it.
                app.Script(0, 49);
                app.Press("button2");
                // The double-up may offer the take or already be back at the bet, hence `TryPress`
                // below.
                app.WaitUntil(() => app.CanPress("button7") || machine.Current is ConfigureState, 60);
                app.TryPress("button7");
                break;
            case "free game":
                Spin([.. FreeGameOnTop, 0]);
                Reach<FreeGame.FreeGameState>();
                // Two draws for the choice, then sixteen a spin: fifteen cells and one more.
                app.Script([15, 90, .. CarsFor800, 0, .. Nothing, 0, .. Nothing, 0, .. Nothing, 0, .. Nothing, 0, .. Nothing, 0]);
                // `Enabled` is false before the free spins as well as after them, so their
                // beginning is awaited first.
                app.WaitUntil(() => machine.Controller.FreeGameController.Enabled, 600);
                app.WaitUntil(() => !machine.Controller.FreeGameController.Enabled && machine.Current is ConfigureState, 600);
                break;
            default:
                Spin(Nothing);
                app.WaitUntil(() => app.Shows("APERTE JOGAR"));
                app.Script(0);
                app.Press("button7");
                app.WaitUntil(() => app.Shows("PEGUE SEU PRÊMIO"), 60);
                app.Press("button7");
                break;
        }

        // Each round ends at rest with JOGAR pressable, its win already counted.
        app.WaitUntil(() => machine.Current is ConfigureState && app.CanPress("button7"), 600);
        app.Wait(1);
    }
}
