/*
 * Checks the two three-prize games, Dolv and Brask, at three levels: a single card hit cell by
 * cell, a whole game drawn by Played, and the machine on screen through Playing. Played and
 * KeepFirstCard set the draws up so that the first card decides the result. Single cards count
 * prizes in units, while Gain counts credits, ten to the unit.
 */
using Vorl.VideoBingo.ThreePrize;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

public sealed class ThreePrizeTests
{
    [Fact]
    public void Each_prize_replaces_the_one_before_and_near_wins_promise_the_next()
    {
        // L2 is complete and L1 lacks only cell 0, so that cell promises the double and not a
        // second line.
        var card = new CartelaDolv().Numbered().Hit(3, 6, 9, 12).Hit(L2Pattern.Cells);
        Assert.Equal((16, 400), (card.premio, card.ValorMelado[0]));

        card.Hit(0);
        Assert.Equal((400, 0, true), (card.premio, card.getPosPremio(), card.temExtra));

        card.Hit(5, 8, 11, 14);
        // Asking for the price moves it on, so two calls in a row give two different prices.
        Assert.Equal([140, 144], [card.ExtraPrice(), card.ExtraPrice()]);

        card.Hit(2);
        Assert.Equal((4000, false), (card.premio, card.temExtra));
    }

    [Theory]
    [InlineData(29, 35002, true)]
    [InlineData(30, 35002, false)]
    [InlineData(31, 20000, false)]
    public void The_jackpot_is_paid_up_to_the_30th_ball_and_celebrated_up_to_the_29th(int ball, int prize, bool show)
    {
        // At ball 31 the full card falls back to 20000, five times its 4000; the row for ball 30
        // still pays the jackpot but no longer celebrates it.
        var card = (CartelaDolv)Played(DolvBalls.NewGame, BingoPattern.Cells, ball, bet: 4).Cartelas[0];

        Assert.Equal((prize, show), (card.premio, card.CelebratesJackpot));
    }

    [Fact]
    public void Brask_offers_and_prices_on_the_30th_ball_and_Dolv_on_the_last()
    {
        int[] nearLine = [0, 3, 6, 9];
        int[] nearDouble = [.. nearLine, 12, 1, 4, 7, 10];

        // With the last cell on ball 31, Brask judges the card at ball 30, one cell earlier, and
        // so sees neither the near line nor the near double that Dolv sees.
        Assert.True(Played(DolvBalls.NewGame, nearLine, 31).temExtra);
        Assert.False(Played(BraskBall.NewGame, nearLine, 31).temExtra);
        Assert.Equal(14, Played(DolvBalls.NewGame, nearDouble, 31).ExtraPrice);
        Assert.Equal(1, Played(BraskBall.NewGame, nearDouble, 31).ExtraPrice);
    }

    [Fact]
    public void A_tenth_of_the_extra_balls_is_free_but_never_the_first()
    {
        var random = new SeededRandom(1);
        var offers = Enumerable.Range(0, 2000).Select(_ => ThreePrizeRules.Dolv.FreeSlots(random, 9)).ToList();

        Assert.DoesNotContain(offers, free => (free & 1) != 0);
        // Bit 0 is the first extra and is never free, so 8 of 9 slots count: 2000 × 8 × 0.1 is
        // 1600, the middle of the range. A tenth of all nine would give 1800 and fail.
        Assert.InRange(offers.Sum(int.PopCount), 1450, 1750);
    }

    [Theory]
    [InlineData("DolvBall")]
    [InlineData("BraskBall")]
    public void A_level_reward_in_mid_draw_leaves_the_win_alone_and_both_are_credited_once(string key)
    {
        using var play = new Playing(key);
        // So close to 100, the level is completed by this game's own stake and the reward comes up
        // during the draw.
        play.App.Set("percent", 99.95f);
        KeepFirstCard(play.Game);
        play.Game.Arrange(L1Pattern.Cells);
        play.App.Press("btJoga");
        play.App.WaitUntil(() => play.App.CanPress("level.collect"));
        play.App.Press("level.collect");
        play.Until(Phase.Offering);
        play.Machine.fechaCompra();
        play.Until(Phase.Clean);

        // One open card costs 10, the level gives 500, and the line's 16 units make 160.
        Assert.Equal(-10 + 500 + 160, play.Gain());
        Assert.Equal(play.App.Balance, play.Machine.Creditos);
    }

    [Theory]
    [InlineData("DolvBall")]
    [InlineData("BraskBall")]
    public void No_celebration_is_left_on_a_cleared_table(string key)
    {
        using var play = new Playing(key);

        // The machine builds its dialogs in the steps after it opens.
        play.App.Wait(1);
        var parts = play.Machine.Descendants().Count();
        play.Play(BingoPattern.Cells);
        play.App.Press("btJoga");
        play.Until(Phase.Clean);
        play.App.Wait(2);

        Assert.Equal(parts, play.Machine.Descendants().Count());
    }

    [Fact]
    public void On_Brask_a_player_opens_auto_play_with_F11_and_it_buys_the_extras_shown()
    {
        using var play = new Playing("BraskBall");
        play.App.Key(Engine.Key.F11);
        play.App.Wait(0.5f);
        play.App.Press("todas");
        play.App.Press("cDn");
        play.App.Press("auto10");

        Assert.Equal((7, 5000), (play.Machine.comprar, play.Game.Jackpot));
    }

    [Fact]
    public void A_quick_switch_takes_effect_and_is_stored_under_the_panels_key_too()
    {
        using var play = new Playing("DolvBall");
        play.App.Press("opcoes");
        play.App.Wait(0.5f);
        play.App.Press("tTurbo");

        // Both are needed: the first shows that the running machine changed, the second that the
        // choice was stored.
        Assert.True(play.Machine.turbo && play.App.Services.PlayerPrefs2.GetBool("turbo"));
    }

    /// <summary>Of 33 balls, the other cards cannot be kept from making lines.</summary>
    private static void KeepFirstCard(BingoGame game)
    {
        for (var card = 1; card < game.Rules.Cards; card++)
        {
            game.SetOpen(card, false);
        }
    }

    private static BingoGame Played(Func<Random, BingoGame> newGame, IEnumerable<int> cells, int lastOn, int bet = 0)
    {
        var game = newGame(new SeededRandom(1));
        game.setNumeros();
        game.Aposta = bet;
        // Offers and prices are read from the whole game, so the other cards are closed for them;
        // the jackpot test reads only card 0.
        if (!game.JackpotArmed)
        {
            KeepFirstCard(game);
        }

        game.Arrange(cells, lastOn);
        game.Start();
        game.DrawAll();
        return game;
    }
}
