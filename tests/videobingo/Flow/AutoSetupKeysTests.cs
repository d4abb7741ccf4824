namespace Vorl.VideoBingo.Tests;

/// <summary>The auto-play set-up, worked by the keys.</summary>
public sealed class AutoSetupKeysTests
{
    /// <summary>
    /// However the set-up was left, by a start of auto play or by Escape, it opens again as it did the first time, and
    /// as the other dialogs do: with the keys in use, the ring stands on its first control, so a counted run of Tabs
    /// lands where it did.
    /// </summary>
    [Theory]
    [InlineData("gavrel", "autoInfinito")]
    [InlineData("gavrel", "fechaAuto")]
    [InlineData("wumbra2", "autoInfinito")]
    public void The_set_up_opens_again_with_its_first_tab_on_its_first_control(string machine, string leftBy)
    {
        using var play = new Playing(machine, coins: 100_000);
        play.App.Key(Key.A);
        play.App.Step();
        play.App.Key(Key.Tab);
        var first = Ringed(play);
        for (var tab = 0; tab < 12 && Ringed(play) != leftBy; tab++)
        {
            play.App.Key(Key.Tab);
        }

        Assert.Equal(leftBy, Ringed(play));
        play.App.Key(Key.Enter);
        play.App.Step();
        if (play.Machine.modoAuto)
        {
            play.App.Key(Key.A);
            play.App.Step();
            Assert.False(play.Machine.modoAuto, "auto play goes on");
        }

        play.App.WaitUntil(() => play.App.CanPress("togleAuto"), 200);
        play.App.Key(Key.A);
        play.App.Step();
        play.App.Step();

        Assert.Equal(first, Ringed(play));
    }

    /// <summary>At no extra balls the down button has nothing to take away, and is grey; one up brings it back.</summary>
    [Theory]
    [InlineData("wumbra2")]
    [InlineData("varnel")]
    public void The_down_button_is_grey_at_no_extra_balls(string machine)
    {
        using var play = new Playing(machine, coins: 100_000);
        play.App.Key(Key.A);
        play.App.Step();
        var greys = new List<bool> { play.App.CanPress("cDn") };

        play.App.Press("cUp");
        greys.Add(play.App.CanPress("cDn"));
        play.App.Press("cDn");
        greys.Add(play.App.CanPress("cDn"));

        Assert.Equal([false, true, false], greys);
    }

    private static string? Ringed(Playing play) => play.App.Stage.Input.Ringed?.Name;
}
