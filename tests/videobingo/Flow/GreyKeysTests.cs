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
    [InlineData("kestor", Key.R)]
    [InlineData("gavrel", Key.M)]
    [InlineData("BraskBall", Key.F11)]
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

    /// <summary>While a bought extra ball comes, the offer's keys, whose buttons are grey, say so.</summary>
    [Theory]
    [InlineData("wumbra2", Key.Backspace)]
    [InlineData("kradel", Key.Enter)]
    [InlineData("kestor", Key.Backspace)]
    public void The_offer_keys_say_why_while_a_bought_ball_comes(string machine, Key key)
    {
        using var play = new Playing(machine, coins: 100_000);
        ReachTheOffer(play);
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.Machine.Phase == Phase.Delivering, 200);

        play.App.Key(key);
        play.App.Step();

        Assert.True(play.App.Shows(Told), $"not told: {key}");
        Assert.Equal(Phase.Delivering, play.Machine.Phase);
    }

    /// <summary>
    /// While the offer stands, the keys whose buttons it puts away in place of the offer's say why as a greyed
    /// button's do, and leave the offer standing.
    /// </summary>
    [Theory]
    [InlineData("wumbra2", Key.N)]
    [InlineData("wumbra2", Key.A)]
    [InlineData("kradel", Key.N)]
    [InlineData("kestor", Key.T)]
    [InlineData("BraskBall", Key.F11)]
    public void A_key_whose_button_the_offer_puts_away_says_why(string machine, Key key)
    {
        using var play = new Playing(machine, coins: 100_000);
        ReachTheOffer(play);

        play.App.Key(key);
        play.App.Step();

        Assert.True(play.App.Shows(Told), $"not told: {key}");
        Assert.Equal(Phase.Offering, play.Machine.Phase);
        Assert.False(play.Machine.modoAuto);
    }

    /// <summary>
    /// Between games, a key that can do nothing says why, and changes nothing: the last open card's, Kestor's cards',
    /// which only its letter opens, and Lucky Gavrel's slide with no extra balls to slide to.
    /// </summary>
    [Theory]
    [InlineData("wumbra2", Key.D1, "UMA CARTELA FICA SEMPRE ABERTA")]
    [InlineData("kestor", Key.D2, "A CARTA (C) ABRE AS CARTELAS")]
    [InlineData("gavrel", Key.V, "NÃO HÁ BOLAS EXTRAS PARA VER")]
    public void A_key_that_can_do_nothing_between_games_says_why(string machine, Key key, string told)
    {
        using var play = new Playing(machine, coins: 10_000);
        if (machine == "wumbra2")
        {
            play.App.Key(Key.D2);
            play.App.Key(Key.D3);
            play.App.Key(Key.D4);
        }

        var open = play.Game.contaCartelas();

        play.App.Key(key);
        play.App.Step();

        Assert.True(play.App.Shows(told), $"not told: {key}");
        Assert.Equal((Phase.Clean, open), (play.Machine.Phase, play.Game.contaCartelas()));
        play.App.Wait(3);
        Assert.False(play.App.Shows(told), "still told");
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

    /// <summary>
    /// The notice of want of credit closes by itself: an Enter meant for its OK, pressed as it goes, shows the ring and
    /// stakes no game; the next one plays.
    /// </summary>
    [Theory]
    [InlineData("wumbra2")]
    [InlineData("tarmix")]
    public void An_Enter_meant_for_a_notice_that_closed_by_itself_stakes_nothing(string machine)
    {
        using var play = new Playing(machine, coins: 100_000);
        play.App.Wait(1);
        play.App.Find<MachineView>().ShowNoCredit(SemCreditoGen.NoCredit);
        play.App.Step();
        Assert.True(play.App.Shows("Compre moedas na LOJA do lobby"), "no notice");
        play.App.Wait(6);
        Assert.False(play.App.Shows("Compre moedas na LOJA do lobby"), "the notice stayed");

        play.App.Key(Key.Enter);
        play.App.Wait(1);
        Assert.Equal((0L, Phase.Clean), (play.App.Book.Staked, play.Machine.Phase));
        Assert.NotNull(play.App.Stage.Input.Ringed);

        play.App.Key(Key.Enter);
        play.App.Wait(1);
        Assert.True(play.App.Book.Staked > 0, "the next Enter did not play");
    }

    /// <summary>Plays a draw that ends one number short of a bigger figure, up to the offer of extra balls.</summary>
    private static void ReachTheOffer(Playing play)
    {
        var win = play.Game.Table.FiguresOf(0).First().Cells;
        var near = play.Game.Table.FiguresOf(play.Game.Table.premios.Length / 2).First().Cells;
        var missing = near.Last(cell => !win.Contains(cell));
        play.Game.Arrange(win.Union(near).Where(cell => cell != missing));
        play.App.Key(Key.Space);
        play.App.WaitUntil(() => play.App.CanPress("compraExtra"), 200);
    }
}
