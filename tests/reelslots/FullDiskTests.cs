namespace Vorl.ReelSlots.Tests;

/// <summary>
/// The disk takes the save that makes a spin's debit and no other after it, and the club refuses the stake: what the
/// spin fed the pots or the jackpots must have gone to disk in that save as the stake's, so that the next start takes
/// it off again.
/// </summary>
public sealed class FullDiskTests
{
    /// <summary>Each game's stored meters, with the value that the game reads where none is stored yet.</summary>
    public static TheoryData<string, (string Key, int Unset)[]> Meters => new()
    {
        { "vultro2", [.. ProgressivePots.jackpotMin.Select((least, pot) => ($"jackpotns_{pot}", least))] },
        { "selvora", [("PJACKPOT1", Selvora.SlotDefs.JACKPOT1_MIN), ("PJACKPOT2", Selvora.SlotDefs.JACKPOT2_MIN)] },
    };

    [Theory]
    [MemberData(nameof(Meters))]
    public void What_a_refused_spin_fed_is_taken_off_though_the_disk_filled_after_its_debit(string scene, (string Key, int Unset)[] meters)
    {
        using var app = VirtualApp.Playing(scene);
        app.Wait(2);
        var before = Read(app, meters);
        int[]? fed = null;
        void FillTheDisk(HttpCall call)
        {
            if (call.Url.Contains("/decClientCredits.php?", StringComparison.Ordinal)
                && !call.Url.Contains("&vlr=-", StringComparison.Ordinal) && !call.Url.Contains("&vlr=0&", StringComparison.Ordinal))
            {
                app.Network.Reaching -= FillTheDisk;
                app.Club.TopUp(-app.Club.Coins);
                app.FailSaves(true);
                fed = Read(app, meters);
            }
        }

        app.Network.Reaching += FillTheDisk;
        if (scene == "selvora")
        {
            app.Press("play");
            app.Wait(0.2f);
        }
        else
        {
            // The highest bet, which feeds each pot whole coins, and a window that wins nothing.
            app.Find<SlotController>().controls.MaxBet_Click();
            app.Script(163, 198, 112, 82, 2);
        }

        app.WaitUntil(() => app.CanPress("spin"));
        app.Press("spin");
        app.WaitUntil(() => fed is not null);
        Assert.NotEqual(before, fed);
        app.Wait(10);
        app.Close();

        app.FailSaves(false);
        app.Restart();
        Assert.Equal(before, Read(app, meters));
    }

    private static int[] Read(VirtualApp app, (string Key, int Unset)[] meters) =>
        [.. meters.Select(meter => app.Stage.Settings.GetInt(meter.Key, meter.Unset))];
}
