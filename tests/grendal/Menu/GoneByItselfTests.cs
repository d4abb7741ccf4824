namespace Vorl.Grendal.Tests;

/// <summary>
/// A window of the menu that goes by itself, the fortune wheel once it has paid or a machine's presentation once it has
/// played, both opened with the keys: a Space, the big button's key, that comes as it goes, meant for it, shows the
/// ring and presses nothing behind it, neither the menu's play nor the machine's spin; the next one does. An Enter
/// finds the ring on nothing behind either, the wheel's button having gone and the machine's scene new, and presses
/// nothing there in any case.
/// </summary>
public sealed class GoneByItselfTests : IDisposable
{
    private readonly VirtualApp app = VirtualApp.Playing(GrendalCatalog.Menu);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("wheel")]
    [InlineData("presentation")]
    public void A_Space_meant_for_a_window_that_went_by_itself_presses_nothing_behind_it(string window)
    {
        const Key key = Key.Space;
        var loader = app.Find<GameLoader>();
        Node gone = loader;
        if (window == "wheel")
        {
            app.WaitUntil(() => app.CanPress("timeRewardButton"));
            RingOn("timeRewardButton");
            app.Key(Key.Enter);
            app.Script(7);
            app.Key(key);
            gone = app.Find<Tandrel.FortuneWheel>();
        }
        else
        {
            RingOn("machinePlay");
            app.Key(Key.Enter);
        }

        app.WaitUntil(() => !gone.IsShown, 30);
        var (scene, balance) = (app.SceneKey, app.Balance);

        app.Key(key);
        app.Wait(1);

        Assert.Equal((scene, balance, false), (app.SceneKey, app.Balance, loader.IsShown));
        Assert.NotNull(app.Stage.Input.Ringed);
        app.Key(key);
        app.Wait(1);
        Assert.True(app.Balance < balance || loader.IsShown, "the next key did nothing");
    }

    private void RingOn(string control)
    {
        for (var tabs = 0; tabs < 10 && app.Stage.Input.Focused?.Name != control; tabs++)
        {
            app.Key(Key.Tab);
        }

        Assert.Equal(control, app.Stage.Input.Focused?.Name);
    }
}
