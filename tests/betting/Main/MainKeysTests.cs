namespace Vorl.Betting.Tests;

/// <summary>The main screen by the keys alone.</summary>
public sealed class MainKeysTests : IDisposable
{
    private readonly VirtualApp app = Shop.LoggedIn();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The minute's refresh greys the screen's buttons while it loads. A ring that stood on one waits for it, and
    /// never moves onto the house button beside them, where an Enter meant for the slip or the tickets would leave
    /// for the lobby. Each case: the Tabs from the start, and the button that they reach.
    /// </summary>
    [Theory]
    [InlineData(2, "credit")]
    [InlineData(4, "tickets")]
    public void A_ring_greyed_by_the_refresh_stays_off_the_way_out(int tabs, string reached)
    {
        app.Network.FailNext("f=getSports", NetworkFault.Slow);
        for (var i = 0; i < tabs; i++)
        {
            app.Key(Key.Tab);
        }

        Assert.Equal(reached, app.Stage.Input.Focused?.Name);

        app.WaitUntil(() => !app.CanPress(reached), 70);
        app.Wait(0.5f);
        Assert.NotEqual("lobby", app.Stage.Input.Focused?.Name);

        app.WaitUntil(() => app.CanPress(reached), 20);
        app.Wait(0.5f);
        Assert.Equal(reached, app.Stage.Input.Focused?.Name);
    }

    /// <summary>Escape on the main screen presses the house button, as the lobby button of every scene.</summary>
    [Fact]
    public void Escape_on_the_main_screen_leaves_for_the_lobby()
    {
        app.Key(Key.Escape);
        app.Wait(2);
        Assert.NotEqual("betting", app.SceneKey);
    }

    /// <summary>Over the open slip, Escape closes it and stays in the sportsbook.</summary>
    [Fact]
    public void Escape_over_the_open_slip_closes_only_the_slip()
    {
        app.Press($"{Shop.First}.1");
        app.Key(Key.Tab);
        app.Key(Key.Enter);
        app.Wait(1);
        Assert.True(app.Shows("1 Escolha"));

        app.Key(Key.Escape);
        app.Wait(1);
        Assert.Equal("betting", app.SceneKey);
        Assert.False(app.Shows("1 Escolha"));
        Assert.Single(app.Picks());
    }
    /// <summary>
    /// Tab goes along an amount's row of steps as they stand, from the lowest to the highest. Each case: the button
    /// that opens the panel, and the name of its steps.
    /// </summary>
    [Theory]
    [InlineData("pix", "pix")]
    [InlineData("stake", "stake")]
    public void Tab_goes_along_the_steps_of_an_amount_as_they_stand(string opens, string steps)
    {
        app.Press(opens);
        app.Wait(1);
        var reached = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            app.Key(Key.Tab);
            reached.Add(app.Stage.Input.Focused?.Name ?? "");
        }

        var row = reached.SkipWhile(name => name != $"{steps}-100").Take(6);
        Assert.Equal([$"{steps}-100", $"{steps}-10", $"{steps}-1", $"{steps}+1", $"{steps}+10", $"{steps}+100"], row);
    }
}
