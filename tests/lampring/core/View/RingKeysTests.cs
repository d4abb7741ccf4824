namespace Vorl.LampRing.Tests;

/// <summary>What the keys do in a lamp-ring game, as a player who plays by the keyboard meets it.</summary>
public sealed class RingKeysTests
{
    /// <summary>
    /// A first Tab as the bonus is announced shows the ring on the machine, and the bonus or the free rounds then cover
    /// it, where for a moment only the way back to the lobby can be pressed: the ring does not rest there, so that the
    /// Enter that goes on playing stays in the game.
    /// </summary>
    [Theory]
    [InlineData("vultrena", 0, "pick0")]
    [InlineData("pelotim", 3, "play")]
    [InlineData("nivrosa", 3, "play")]
    [InlineData("turvalha", 1, "play")]
    public void An_enter_as_a_bonus_opens_never_leaves_the_game(string key, int bonusId, string control)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        var game = ((RingGame[])[Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game]).Single(it => it.Key == key);
        app.Earn(game, bonusId, [.. RingApp.Unshuffled(15)]);
        app.WaitUntil(() => app.Machine.Phase == RingPhase.Bonus);
        app.Wait(1);
        app.Key(Key.Tab);
        app.WaitUntil(() => app.Stage.Input.Focused is { Name: "lobby" } || app.CanPress(control));
        app.Key(Key.Enter);
        app.Wait(1);

        Assert.Equal((key, RingPhase.Bonus), (app.SceneKey, app.Machine.Phase));
    }

    /// <summary>Escape closes the play log's table or the login's message first, and then leaves for the lobby.</summary>
    [Theory]
    [InlineData("ringLog", "logOpen")]
    [InlineData("ringLogin", "login")]
    public void Escape_leaves_the_login_and_the_log_once_what_they_show_is_closed(string scene, string opens)
    {
        using var app = VirtualApp.Playing(scene);
        app.Press(opens);
        app.Wait(1);
        app.Key(Key.Escape);
        app.Wait(1);
        Assert.Equal(scene, app.SceneKey);

        app.Key(Key.Escape);
        app.Wait(1);
        Assert.Equal(SceneCatalog.Lobby, app.SceneKey);
    }
}
