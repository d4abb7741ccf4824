namespace Vorl.Shell.Tests;

/// <summary>
/// A game opened anew from what was kept, after a failed save or a cut, takes up a record whose stake the club
/// refused: the screen that told the refusal, and showed the win that it leaves unpaid, is gone, so the money notice
/// tells it again, once, in the language of the game's screen.
/// </summary>
public sealed class RetoldRefusalTests
{
    private const string Game = "round";
    private const string Refusal = "{\"result\":3}";
    private const string Retold = "The club refused the stake";

    /// <summary>How the game comes to open anew from what was kept.</summary>
    public enum Reopen
    {
        FailedSave,
        Cut,
    }

    [Theory]
    [InlineData(Reopen.FailedSave, true)]
    [InlineData(Reopen.FailedSave, false)]
    [InlineData(Reopen.Cut, true)]
    [InlineData(Reopen.Cut, false)]
    public void AGameOpenedAnewTellsItsRecordsRefusalAgainOnce(Reopen reopen, bool refused)
    {
        var files = new MemoryFolder();
        var first = Rig(files);
        if (refused)
        {
            first.Reply("&vlr=30&", Refusal);
        }

        first.Stage.Scenes.Open(Game);
        var stake = first.Services.PlayRecords.Stake(Game, 30, "owes 720", []);
        first.Wait(MoneyNotice.ShownSeconds + 1);
        Assert.Equal(refused, stake.Refused);
        Assert.Equal("", Notice(first));

        var rig = first;
        if (reopen == Reopen.FailedSave)
        {
            files.Refuses = name => name == SettingsStore.FileName;
            first.Stage.Settings.SetInt("meanwhile", 1);
            Assert.False(first.Stage.Settings.Save());
            var told = SecondsTold(first, seconds: 2);
            files.Refuses = null;

            // Once the disk works the scene is built anew once more, and takes its record up again.
            told += SecondsTold(first, seconds: 20);
            Assert.Equal(refused ? MoneyNotice.ShownSeconds : 0, Math.Round(told));
        }
        else
        {
            rig = Rig(files);
            rig.Stage.Scenes.Open(Game);
            Assert.Equal(refused ? MoneyNotice.ShownSeconds : 0, Math.Round(SecondsTold(rig, seconds: 20)));
            first.Dispose();
        }

        Assert.Equal(refused, Stake.AnyRefused(rig.Services.PlayRecords.StakesOf(Game)));
        rig.Dispose();
    }

    /// <summary>
    /// A game that takes up its record as it is built, and again on every step, and speaks the device's language,
    /// which is not the club's.
    /// </summary>
    private static ClubRig Rig(MemoryFolder files)
    {
        var entry = new SceneEntry(Game, Game, services =>
        {
            var scene = new Scene(Canvases.Standard);
            services.PlayRecords.StakesOf(Game);
            scene.Add(new TakesUpEveryStep(services));
            return scene;
        })
        {
            Language = ScreenLanguage.Device,
        };
        var rig = new ClubRig(files, catalog: [entry]);
        var plain = rig.Stage.Scenes.Factory;
        rig.Stage.Scenes.Factory = key => key == Game ? entry.Create(rig.Services) : plain(key);
        rig.Device.Language = SystemLanguage.English;
        return rig.LoggedIn();
    }

    /// <summary>For how many seconds of that time the notice tells the refusal again: a line stands for a fixed time.</summary>
    private static double SecondsTold(ClubRig rig, double seconds)
    {
        var told = 0.0;
        for (var waited = 0.0; waited < seconds; waited += 0.1)
        {
            rig.Wait(0.1);
            told += Notice(rig) == Retold ? 0.1 : 0;
        }

        return told;
    }

    private static string Notice(ClubRig rig) => rig.Stage.Root.FindAll<MoneyNotice>().SingleOrDefault()?.Text ?? "";

    private sealed class TakesUpEveryStep(ShellServices services) : Node, ISteps
    {
        public void OnStep() => services.PlayRecords.StakesOf(Game);
    }
}
