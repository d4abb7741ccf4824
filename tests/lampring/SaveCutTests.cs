namespace Vorl.LampRing.Tests;

/// <summary>
/// A power cut can fall between two saves of one step. A round is played once uncut, keeping every version of the
/// settings that it writes; then once for each version, cut as that version is written: nothing that the step sends
/// after it reaches the club, the version is all that the next start finds, and the round is played out from there.
/// Each ends as the uncut round did, in money and in the shared counts, bottles and jackpots.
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
        var saves = new List<byte[]>();
        var uncut = Run(round, null, saves);
        Assert.InRange(saves.Count, 4, 40);

        // A bonus waits for its game; what the lobby settles is a play.
        bool[] roads = round.Full is null ? [false, true] : [false];
        var failures = Enumerable.Range(0, saves.Count)
            .SelectMany(save => roads.Select(lobby => (save, lobby, end: Run(round, (save, lobby), null))))
            .Where(cut => cut.end != uncut)
            .Select(cut => $"save {cut.save}{(cut.lobby ? " and the lobby" : "")}: {cut.end}");
        Assert.True(!failures.Any(), $"Uncut, of {saves.Count} saves: {uncut}\n" + string.Join('\n', failures));
    }

    /// <summary>Plays the round, cut at a save if one is given, and tells how it ended.</summary>
    private static string Run(Round round, (int Save, bool Lobby)? cutAt, List<byte[]>? saves)
    {
        using var app = VirtualApp.Playing(round.Game, portrait: round.Portrait);
        app.Await("play");
        app.Press("all");
        RingGame[] games = [Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game];
        var rules = games.Single(it => it.Key == round.Game).Rules;
        var best = rules.Lamps.Index().MaxBy(it => it.Item.isBonus ? 0 : it.Item.Mult).Index;
        if (round.Full is { } bonusId)
        {
            app.Set(RingStore.BottleKey(round.Game, bonusId, app.Machine.Stakes.coinIndex), RingRules.HitsToFill - 1);
        }

        app.Await("play");
        var before = app.Balance;
        var (written, kept, settling, lost, resumed) = (0, (byte[]?)null, 0L, 0L, false);
        void Watch(string name, byte[] bytes)
        {
            if (name != SettingsStore.FileName || kept is not null)
            {
                return;
            }

            saves?.Add(bytes);
            if (cutAt?.Save == written++)
            {
                // A credit that was told as settling just before this save was on its way: the rule lets a cut take it.
                kept = bytes;
                lost += settling;
                app.Network.Answer("", HttpReply.Failure("The power is cut"));
            }

            settling = 0;
        }

        // A play counts as staked from the save of its record, which its debit follows: a cut may take the debit.
        app.Services.PlayRecords.Settling += coins => settling += coins;
        app.Noted += note => lost -= kept is not null && !resumed && note.Kind == BookNoteKind.Stake ? note.Amount : 0;
        var files = (MemoryFolder)app.Files;
        files.Written += Watch;
        Drive(app, round.Stop ?? best, best, round.Pick, () => kept is not null);
        files.Written -= Watch;
        if (kept is not null)
        {
            app.Files.WriteBytes(SettingsStore.FileName, kept);
            resumed = true;
            app.PowerCut();
            app.Network.Mend();
            Dictate(app);
            if (cutAt!.Value.Lobby)
            {
                app.Start();
                app.Open("Menu");
                app.Wait(2);
            }

            app.Open(round.Game);
            Drive(app, null, best, round.Pick, () => false);
        }

        app.Open("Menu");
        app.Wait(2);
        var shared = app.Stored.Keys
            .Where(key => key.Contains("Bottle") || key.StartsWith("curJack") || key is "jogadasCnt" or "lastBonus"
                || key.StartsWith("inplay"))
            .Order(StringComparer.Ordinal)
            .Select(key => $"{key}={(app.Stored.GetString(key) is { Length: > 0 } text ? text : app.Stored.GetInt(key))}");
        return $"{app.Balance - before + lost} " + string.Join(' ', shared);
    }

    /// <summary>Plays the paid play, if given, and all that it brings, until the machine rests or the cut.</summary>
    private static void Drive(VirtualApp app, int? stop, int freeStop, string pick, Func<bool> cut)
    {
        var (played, calm, limit) = (stop is null, 0, app.Seconds + MostSeconds);
        for (var step = 0; !cut(); step++)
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
