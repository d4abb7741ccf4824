namespace Vorl.Grendal.Tests;

public sealed class MenuTests : IDisposable
{
    private const string Clock = "api/json/est/now";

    private readonly VirtualApp app = VirtualApp.Playing(GrendalCatalog.Menu);

    private int Credits => app.Stage.Settings.GetInt("Credits");

    public void Dispose() => app.Dispose();

    /// <summary>Without the cut, the machine that opens was built with the menu, before the wheel turned.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHourlyPrizeIsCarriedIntoTheMachineOnce(bool cut)
    {
        TurnTheWheel(stop: 7);
        if (cut)
        {
            app.Restart();
            app.Open(GrendalCatalog.Menu);
        }

        PlayFromTheMenu();
        Assert.Equal((22_000, 20_000), (Credits, app.Balance));

        EnterMachine();
        Assert.Equal(20_000, Credits);
    }

    /// <summary>
    /// The menu shows the credits that the machine starts with, and that the wheel's window shows: the club's balance
    /// and the wheel's prizes that no machine has started with, not a meter left from an earlier visit.
    /// </summary>
    [Fact]
    public void AfterACutTheMenuShowsTheCreditsThatTheMachineStartsWith()
    {
        app.Set("Credits", 30_000);
        TurnTheWheel(stop: 7);
        app.Restart();
        app.Open(GrendalCatalog.Menu);
        Assert.Equal((true, false, false), (app.Shows("22000"), app.Shows("20000"), app.Shows("32000")));

        PlayFromTheMenu();
        Assert.Equal(22_000, Credits);
    }

    /// <summary>The hourly prize and the start of the next hour reach the disk together, or neither does.</summary>
    [Fact]
    public void TheHourlyPrizeAndTheNextHourAreSavedAtOnce()
    {
        SettingsStore OnDisk() => new(app.Files, app.Stage.Log);
        var hourBefore = OnDisk().GetString("TIMER_KEY");
        var whenTold = new List<(int Credits, bool SameHour)>();
        CoreInitializer.Core(app.Services).Player.RegisterIntUpdateListener(
            "Credits", _ => whenTold.Add((OnDisk().GetInt("Credits"), OnDisk().GetString("TIMER_KEY") == hourBefore)));

        // The hour is stored to the second: the turn comes in a later one than the start of the first hour.
        app.Wait(2);
        TurnTheWheel(stop: 7);

        Assert.Equal([(20_000, true)], whenTold);
        Assert.Equal((22_000, false), (OnDisk().GetInt("Credits"), OnDisk().GetString("TIMER_KEY") == hourBefore));
    }

    /// <summary>
    /// The hourly prize is noted before the save that gives it, as the turn draws it: a cut while the wheel still turns
    /// neither loses the prize nor gives the hour's turn again.
    /// </summary>
    [Fact]
    public void TheHourlyPrizeIsNotedAndSavedAsTheTurnDrawsIt()
    {
        app.WaitUntil(() => app.CanPress("timeRewardButton"));
        app.Press("timeRewardButton");
        var order = new List<string>();
        app.Noted += note => order.Add($"{note.Kind} {note.Amount}");
        ((MemoryFolder)app.Files).Written += (name, _) => order.Add(name == SettingsStore.FileName ? "save" : "write");
        app.Script(7);
        app.Press("wheelSpin");
        Assert.Equal(["Reward 2000", "save"], order.Where(it => it is not "write").Take(2));

        app.Wait(1);
        app.Restart();
        app.Open(GrendalCatalog.Menu);
        app.Wait(5);
        Assert.False(app.CanPress("timeRewardButton"));
        PlayFromTheMenu();
        Assert.Equal((22_000, 20_000), (Credits, app.Balance));
    }

    /// <summary>
    /// The hour starts with the turn that gives its prize, under the turning wheel, and again as the window closes:
    /// the player, back in the menu, counts a whole hour down.
    /// </summary>
    [Fact]
    public void TheNextTurnComesAfterAnHourAndItsSecondsNeverReadSixty()
    {
        app.WaitUntil(() => app.CanPress("timeRewardButton"));
        app.Press("timeRewardButton");
        app.Script(0);
        app.Press("wheelSpin");
        Assert.Equal(["1:00:00", "0:59:59"], Countdown());
        app.WaitUntil(() => app.CanPress("machine"));
        Assert.Equal(["1:00:00", "0:59:59"], Countdown());

        app.SkipTime(TimeSpan.FromMinutes(59));
        app.Open(GrendalCatalog.Menu);
        app.Wait(30);
        Assert.False(app.CanPress("timeRewardButton"));
        app.Wait(60);
        Assert.True(app.CanPress("timeRewardButton"));
    }

    [Fact]
    public void TheTimerRecoversFromAClockThatFailed()
    {
        app.Set("TIMER_KEY", "2020-01-01T00:00:00");
        app.Network.Answer(Clock, "<html>");
        app.Open(GrendalCatalog.Menu);
        app.Wait(5);
        Assert.True(app.Shows("---"));

        app.Network.Mend();
        app.Wait(15);
        Assert.True(app.CanPress("timeRewardButton"));
    }

    /// <summary>While the wheel turns and pays, its keys say why they do nothing, and the window stays.</summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Space)]
    [InlineData(Key.B)]
    public void TheWheelsKeysSayWhyWhileItTurns(Key key)
    {
        app.WaitUntil(() => app.CanPress("timeRewardButton"));
        app.Press("timeRewardButton");
        app.Script(7);
        app.Press("wheelSpin");
        app.Wait(1);

        app.Key(key);

        Assert.True(app.Shows("AGUARDE A RODA TERMINAR"), $"{key} said nothing");
        Assert.True(app.Shows("GIRAR"), "the wheel went");
        app.WaitUntil(() => app.CanPress("machine"));
        Assert.Equal(22_000, Credits);
    }

    /// <summary>
    /// Space does in the menu what B does, wherever the ring stands: it plays, skips the presentation and turns the
    /// wheel. Each case: the control that the ring is put on (none: no ring), and whether the wheel is open first.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("configButton", false)]
    [InlineData("machinePlay", false)]
    [InlineData("wheelExit", true)]
    public void SpaceIsTheBigButtonInTheMenu(string? ring, bool wheel)
    {
        if (wheel)
        {
            app.WaitUntil(() => app.CanPress("timeRewardButton"));
            app.Press("timeRewardButton");
            app.Script(7);
        }

        for (var tabs = 0; ring is not null && tabs < 10 && app.Stage.Input.Focused?.Name != ring; tabs++)
        {
            app.Key(Key.Tab);
        }

        Assert.Equal(ring, app.Stage.Input.Focused?.Name);
        app.Key(Key.Space);
        if (wheel)
        {
            app.WaitUntil(() => app.CanPress("machine"));
            Assert.Equal(22_000, Credits);
            return;
        }

        app.WaitUntil(() => app.CanPress("skip"), 5);
        app.Key(Key.Space);
        app.Wait(1);
        Assert.Equal((GrendalCatalog.Machine, 20_000), (app.SceneKey, app.Balance));
    }

    [Fact]
    public void ASecondPressLoadsNoSecondMachine()
    {
        var loader = app.Find<GameLoader>();
        loader.Load(GrendalCatalog.Machine);
        loader.Load(GrendalCatalog.Machine);
        app.Wait(1);
        Assert.False(app.CanPress("button7"));
        app.Key(Key.V);
        app.Wait(5);

        Assert.IsType<MachineScene>(Assert.Single(app.Stage.Root.FindAll<Scene>()));
        Assert.Equal(GrendalCatalog.Machine, app.SceneKey);
        Assert.Equal(20_000, app.Balance);
    }

    [Fact]
    public void LeavingByTheBingoOfferAndComingBackDoublesNoListener()
    {
        app.Club.Policy.InvitesToDraws = true;
        EnterMachine();
        app.WaitUntil(() => app.CanPress("offerYes"), 120);
        app.Press("offerYes");
        app.WaitUntil(() => app.SceneKey == Shell.BingoMonitor.BingoScene);
        EnterMachine();
        CoreInitializer.Core(app.Services).Player.IncreaseCreditsFromExternal(500);

        Assert.Equal(500, app.Stage.Settings.GetInt("Grendal-EntradaVirtual"));
    }

    /// <summary>What the countdown reads over the next second and a half.</summary>
    private List<string> Countdown()
    {
        var shown = new List<string>();
        for (var step = 0; step < 90; step++)
        {
            app.Step();
            shown.AddRange(app.Texts.Where(text => text.Contains(':')));
        }

        return [.. shown.Distinct()];
    }

    private void TurnTheWheel(int stop)
    {
        app.WaitUntil(() => app.CanPress("timeRewardButton"));
        app.Press("timeRewardButton");
        app.Script(stop);
        app.Press("wheelSpin");
        app.WaitUntil(() => app.CanPress("machine"));
    }

    private void EnterMachine()
    {
        app.Open(GrendalCatalog.Menu);
        PlayFromTheMenu();
    }

    private void PlayFromTheMenu()
    {
        app.Press("machinePlay");
        app.WaitUntil(() => app.CanPress("skip"));
        app.Press("skip");
        app.Step(2);
    }
}
