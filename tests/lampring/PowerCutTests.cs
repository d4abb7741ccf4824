namespace Vorl.LampRing.Tests;

/// <summary>
/// Only a save or a payment changes what a restart finds, so each bonus is played once for every one of them, with
/// the power cut right after it.
/// </summary>
public sealed class PowerCutTests
{
    private const int MostSeconds = 600;

    private static readonly double[] Five = RingApp.Unshuffled(5);

    public static TheoryData<string, int, double[], string, int> Bonuses => new()
    {
        { "vultrena", 0, RingApp.Unshuffled(15), "pick6 pick10 pick11 pick12", 500 },
        { "vultrena", 1, Five, "pick1", 750 },
        { "vultrena", 1, [.. Five, .. Five], "pick4", 10_000 },
        { "vultrena", 2, RingApp.Unshuffled(12), "pick8 pick4 pick0", 2200 },
        { "pelotim", 2, [2, 0, 0, 4, 98, 0, 0, 1, 0, 0, 0, 2], "team0 target0 collect", 5600 },

        // Two turns at 5X: the trophy, and then the full cauldron bottle.
        { "pelotim", 3, [0, 2, 10, 16, .. Five], "pick1 play", 1000 + 750 },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void Cut_off_at_any_step_a_bonus_is_paid_once_at_most_and_never_more_than_it_won(
        string game, int bonusId, double[] draws, string presses, int prize)
    {
        var cutsThatCost = 0;
        var (cut, wasCut) = (0, true);
        while (wasCut)
        {
            using var app = new VirtualApp();
            var payments = 0;
            app.Noted += note => payments += note.Kind == BookNoteKind.BonusWon ? 1 : 0;
            app.Enter(game, ("betIndex0", 2), ("pelotimBottle1_0", 5));
            app.Earn(game == "pelotim" ? Pelotim.Game : Vultrena.Game, bonusId, draws);
            app.WaitUntil(() => app.Machine.Phase == RingPhase.Bonus);
            var before = app.Balance;

            wasCut = PlayOut(app, presses, changes: cut++);
            if (wasCut)
            {
                app.Restart();
                app.Open(game);
                PlayOut(app, presses, changes: int.MaxValue);
            }

            var paid = app.Balance - before;
            Assert.True(payments == 1 && paid <= prize, $"Cut {cut}: {payments} payments of {paid} in all.");
            Assert.True(wasCut || paid == prize);
            cutsThatCost += paid < prize ? 1 : 0;
        }

        // A cut may cost the payment on its way, and nothing else: a kick in the air is paid as it was drawn.
        Assert.True(cut > 3 && cutsThatCost <= 1, $"{cutsThatCost} of {cut} cuts cost.");
    }

    /// <summary>Plays until the machine is ready, or else (true) until so many saves and payments were made.</summary>
    private static bool PlayOut(VirtualApp app, string presses, int changes)
    {
        (string?, long) Lasting() => (app.Files.ReadText(SettingsStore.FileName), app.Balance);

        var (machine, last, limit) = (app.Machine, Lasting(), app.Seconds + MostSeconds);
        for (var (step, calm) = (0, 0); changes > 0; step++)
        {
            calm = machine.Phase == RingPhase.Ready ? calm + 1 : 0;
            if (calm > Clock.StepsPerSecond)
            {
                return false;
            }

            Assert.True(app.Seconds < limit, "The bonus hangs.");
            if (calm == 0 && step % Clock.StepsPerSecond == 0 && !app.TryPress("fast"))
            {
                _ = presses.Split(' ').Any(app.TryPress);
            }
            else
            {
                app.Step();
            }

            var now = Lasting();
            changes -= now == last ? 0 : 1;
            last = now;
        }

        return true;
    }
}
