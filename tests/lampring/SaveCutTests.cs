namespace Vorl.LampRing.Tests;

/// <summary>
/// A power cut can fall between two saves of one step. A round is played once uncut, and then once for each save of
/// the settings that it makes, cut as that save is written: nothing that the step sends after it reaches the club,
/// the save is all that the next start finds, and the round is played out from there. Each ends as the uncut round
/// did, in money and in the shared counts, bottles and jackpots, but for what that save let go on its way.
/// </summary>
public sealed class SaveCutTests
{
    private const int Jackpot = 0, Cauldron = 1, SlotLamp = 17, CauldronLamp = 15;

    /// <summary>Every draw after the dictated lamp: two free turns at 5X, and a fixed order of every deal.</summary>
    private const double Filler = 2;

    private const int MostSeconds = 400;

    /// <param name="Stop">The lamp of the one paid play; null for the best win.</param>
    /// <param name="Full">The bonus whose bottle that play fills.</param>
    /// <param name="Pick">The item to open when it can be.</param>
    public sealed record Round(string Game, bool Portrait, int? Stop = null, int? Full = null, string Pick = "")
    {
        public override string ToString() => $"{Game}{(Portrait ? " upright" : "")} lamp {Stop} bonus {Full} {Pick}";
    }

    public static TheoryData<Round> Rounds => new()
    {
        new Round("vultrena", Portrait: true),
        new Round("vultrena", false, 0, Jackpot),

        // The lantern lies under the last cauldron, and leads to the pumpkins.
        new Round("vultrena", false, CauldronLamp, Cauldron, "pick4"),
        new Round("turvalha", true, SlotLamp),
        new Round("pelotim", false, Pelotim.Game.Rules.LampOf(3), 3),
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void A_round_cut_at_any_save_ends_as_if_not_cut(Round round)
    {
        RingGame[] games = [Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game];
        var rules = games.Single(it => it.Key == round.Game).Rules;
        var best = rules.Lamps.Index().MaxBy(it => it.Item.isBonus ? 0 : it.Item.Mult).Index;

        // A bonus waits for its game; what the lobby settles is a play.
        bool[] roads = round.Full is null ? [false, true] : [false];
        foreach (var lobby in roads)
        {
            var kills = new EveryKill<(long Coins, string Shared)>
            {
                At = KillAt.AfterSaves,
                Against = KillAgainst.Whole,
                OnlyTold = true,
                Later = null,
                Start = () => Start(round),
                Play = app => Drive(app, round.Stop ?? best, best, round.Pick),
                Resume = (app, _) =>
                {
                    Dictate(app);
                    if (lobby)
                    {
                        app.Start();
                        app.Open("Menu");
                        app.Wait(2);
                    }

                    app.Open(round.Game);
                    Drive(app, null, best, round.Pick);
                    Leave(app);
                },
                Leave = Leave,
                Figures = Figures,
                Less = (figures, onTheWay) => figures with { Coins = figures.Coins - onTheWay },
            };
            Assert.InRange(kills.Moments.Count, 4, 40);
            var report = kills.Run();
            Assert.True(report.Holds, $"{(lobby ? "Through the lobby" : "Opened again")}, uncut: {report.Whole}\n{report.Faults}");
        }
    }

    /// <summary>The machine with its stake on every lamp and the bottle of the bonus, if any, one hit from full.</summary>
    private static VirtualApp Start(Round round)
    {
        var app = VirtualApp.Playing(round.Game, portrait: round.Portrait);
        app.Await("play");
        app.Press("all");
        if (round.Full is { } bonusId)
        {
            app.Set(RingStore.BottleKey(round.Game, bonusId, app.Machine.Stakes.coinIndex), RingRules.HitsToFill - 1);
        }

        app.Await("play");
        return app;
    }

    private static void Leave(VirtualApp app)
    {
        app.Open("Menu");
        app.Wait(2);
    }

    /// <summary>The money, and the shared counts, bottles and jackpots.</summary>
    private static (long, string) Figures(VirtualApp app)
    {
        var shared = app.Stored.Keys
            .Where(key => key.Contains("Bottle") || key.StartsWith("curJack") || key is "jogadasCnt" or "lastBonus"
                || key.StartsWith("inplay"))
            .Order(StringComparer.Ordinal)
            .Select(key => $"{key}={(app.Stored.GetString(key) is { Length: > 0 } text ? text : app.Stored.GetInt(key))}");
        return (app.Balance, string.Join(' ', shared));
    }

    /// <summary>Plays the paid play, if given, and all that it brings, until the machine rests.</summary>
    private static void Drive(VirtualApp app, int? stop, int freeStop, string pick)
    {
        var (played, calm, limit) = (stop is null, 0, app.Seconds + MostSeconds);
        for (var step = 0; ; step++)
        {
            Assert.True(app.Seconds < limit, "The round hangs.");
            var free = app.Stage.Root.FindAll<RodadaGratisPelotim>().FirstOrDefault();
            var ready = free is null && app.Machine.Phase == RingPhase.Ready && app.CanPress("play");
            calm = ready && played ? calm + 1 : 0;
            if (calm > Clock.StepsPerSecond)
            {
                return;
            }

            if ((free is { Phase: RingPhase.Ready } && app.CanPress("play")) || (ready && !played))
            {
                Dictate(app, free is null ? stop!.Value : freeStop);
                app.Press("play");
                played = true;
            }
            else if (step % (Clock.StepsPerSecond / 2) != 0 || app.TryPress("fast") || !Move(app, pick))
            {
                app.Step();
            }
        }
    }

    /// <summary>The next draws: the lamp, if given, and then the filler for every draw.</summary>
    private static void Dictate(VirtualApp app, int? lamp = null)
    {
        app.Seed(1);
        app.Script([.. lamp is { } stop ? [stop] : (double[])[], .. Enumerable.Repeat(Filler, 400)]);
    }

    private static bool Move(VirtualApp app, string pick)
    {
        var move = app.Stage.Root.FindAll<BonusScreen>().SelectMany(screen => screen.FindAll<Button>())
            .Where(button => button.CanPress && (button is PickItem || button.Name == "spin"))
            .OrderByDescending(button => button.Name == pick)
            .FirstOrDefault();
        return move is not null && app.TryPress(move.Name);
    }
}
