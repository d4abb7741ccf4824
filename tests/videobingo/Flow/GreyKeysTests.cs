namespace Vorl.VideoBingo.Tests;

/// <summary>Keys whose buttons grey while a game is in play, on machines with either kind of bar.</summary>
public sealed class GreyKeysTests
{
    private const string Told = "PARTIDA EM ANDAMENTO";

    /// <summary>A key whose button is grey in a draw says why for a moment, and changes nothing.</summary>
    [Theory]
    [InlineData("wumbra2", Key.Up)]
    [InlineData("wumbra2", Key.N)]
    [InlineData("wumbra2", Key.D2)]
    [InlineData("pintra", Key.Space)]
    [InlineData("pintra", Key.Down)]
    [InlineData("pintra", Key.A)]
    [InlineData("kestor", Key.Plus)]
    [InlineData("kestor", Key.Enter)]
    [InlineData("gavrel", Key.M)]
    public void A_key_whose_button_is_grey_in_a_draw_says_why(string machine, Key key)
    {
        using var play = new Playing(machine, coins: 10_000);
        play.App.Key(Key.Space);
        play.Until(Phase.Drawing);
        var (bet, open) = (play.Game.ApostaTotal, play.Game.contaCartelas());

        play.App.Key(key);
        play.App.Step();

        Assert.True(play.App.Shows(Told), $"not told: {key}");
        Assert.Equal(
            (Phase.Drawing, bet, open), (play.Machine.Phase, play.Game.ApostaTotal, play.Game.contaCartelas()));
        play.App.Wait(3);
        Assert.False(play.App.Shows(Told), "still told");
    }

    /// <summary>A key with a use at that moment keeps it and tells nothing.</summary>
    [Theory]
    [InlineData(true, Key.Space)]
    [InlineData(true, Key.S)]
    [InlineData(false, Key.Up)]
    public void A_key_with_a_use_keeps_it(bool inDraw, Key key)
    {
        using var play = new Playing("wumbra2", coins: 10_000);
        var bet = play.Game.ApostaTotal;
        if (inDraw)
        {
            play.App.Key(Key.Space);
            play.Until(Phase.Drawing);
        }

        play.App.Key(key);
        play.App.Step();

        Assert.False(play.App.Shows(Told));
        play.App.Wait(1);
        Assert.True(inDraw ? play.Game.DrawIsOver : play.Game.ApostaTotal > bet);
    }
}
