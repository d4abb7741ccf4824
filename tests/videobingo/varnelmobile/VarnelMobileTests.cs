/*
 * Checks the mobile varnel at two levels. Card layout, jackpot and figure rules run on game
 * objects built with a seeded random, without a screen; the peek, the speed bar and the empty
 * credit run on a whole machine inside a Playing, which each test disposes. Where a prize matters,
 * simulaPremio sets the order of the balls before the game starts.
 */
using Vorl.VideoBingo.Gavrel;
using Vorl.VideoBingo.Varnel;
using Vorl.VideoBingo.VarnelMobile;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

public sealed class VarnelMobileTests
{
    [Fact]
    public void Six_cards_share_the_ninety_balls_and_the_last_two_repeat_five_of_each()
    {
        var game = new VarmobGame(new SeededRandom(1));
        game.setNumeros();
        var cards = game.Cartelas.Select(card => card.numeros).ToList();
        var repeated = cards[6].Union(cards[7]).ToList();

        // Comparing the sorted numbers with 1 to 90 shows in one step that none is missing and
        // none is repeated between the six cards.
        Assert.Equal(Enumerable.Range(1, 90), cards.Take(6).SelectMany(card => card).Order());
        Assert.Equal(Enumerable.Range(1, 90), game.bolas.Order());
        // Five from each of six cards makes 30 different numbers in the last two cards together.
        Assert.All(cards.Take(6), card => Assert.Equal(5, card.Intersect(repeated).Count()));
    }

    [Theory]
    [InlineData(12, 4, 35_001)]
    [InlineData(12, 2, 25 * 1500)]
    [InlineData(11, 4, 20 * 1500)]
    public void The_jackpot_needs_bet_25_and_the_first_four_cards(int betIndex, int closedCard, int prize)
    {
        var game = new VarmobGame(new SeededRandom(1)) { Aposta = betIndex };
        game.setNumeros();
        // Closing card 4 leaves cards 0 to 3 open and the jackpot in reach; closing card 2 breaks
        // that group. The jackpot stands in place of the ordinary prize: 35,001 is paid and not 25
        // * 1500 = 37,500.
        game.SetOpen(closedCard, false);
        game.simulaPremio(game.Cartelas[0].numeros);
        game.Start();
        game.DrawAll();

        Assert.Equal(prize, game.Cartelas[0].premio);
    }

    /// <summary>The card lacks only its middle cell: the border, the double triangle and the target are made.</summary>
    [Fact]
    public void Only_Gavrel_lets_the_double_triangle_block_the_target()
    {
        int[] cells = [.. DuploTrianguloPattern.Cells.Union(MiraPattern.Cells)];
        var random = new SeededRandom(1);
        BingoGame[] games = [new VarmobGame(random), new GavrelGame(random), new VarnelGame(random)];

        var prizes = games.Select(game => game.Cartelas[0].Numbered().Hit(cells).premio);

        // The sums are 1450, 1250 and 1450: the 200 is what the Gavrel card leaves out.
        Assert.Equal([200 + 500 + 750, 500 + 750, 200 + 500 + 750], prizes);
    }

    [Fact]
    public void The_eleventh_extra_ball_is_a_peek_that_closes_the_game_in_the_balances_own_unit()
    {
        using var play = new Playing("varnelMobile", coins: 1000);
        play.Game.SetOpen(6, false);
        play.Game.SetOpen(7, false);
        var others = play.Game.Cartelas.Skip(1).Take(5);
        var filler = Tables.Harmless.SelectMany(cell => others.Select(card => card.numeros[cell]));
        var line = L1Pattern.Cells.Select(cell => play.Game.Cartelas[0].numeros[cell]).ToList();
        // Four numbers of the line and 36 fillers make 40 balls, so the fifth number is ball 41,
        // the eleventh after a draw of 30. The fillers come from harmless cells of the other five
        // open cards.
        play.Game.simulaPremio([.. line[..4], .. filler.Take(36), line[4]]);
        play.App.Press("btJoga");
        var presses = 0;

        while (play.Machine.Phase != Phase.Paying)
        {
            // TryPress counts a press only when the button takes it, so steps in which nothing can
            // be bought leave the count alone.
            presses += play.App.TryPress("compraExtra") ? 1 : 0;
            play.App.Step();
        }

        Assert.Equal((11 + 3, 3 - 6 - 11), (presses, play.Gain()));
    }

    [Fact]
    public void A_slower_speed_spaces_the_balls_and_no_credit_leaves_the_buttons_alive()
    {
        using var play = new Playing("varnelMobile", coins: 8);
        play.App.Press("speedDown");
        play.App.Press("speedDown");
        var cards = play.Game.Cartelas.Take(6);
        // The balls walk through harmless cells of the six cards, so that no prize tops up the
        // eight coins.
        play.Game.simulaPremio(Tables.Harmless.SelectMany(cell => cards.Select(card => card.numeros[cell])));
        play.Game.SetOpen(6, false);
        play.Game.SetOpen(7, false);
        play.App.Press("btJoga");
        play.App.Wait(5);
        Assert.Equal(3, play.Game.curBall);

        play.App.Press("StopJogada");
        play.Until(Phase.Finished);
        // Six cards took six of the eight coins, and the two left cannot pay for another game. The
        // message has to be closed with btOk before the buttons are tried.
        play.App.Press("btJoga");
        play.App.Press("btOk");

        Assert.True(play.App.CanPress("apostaPlus") && play.App.CanPress("cartela1"));
    }

    /// <summary>At either end of the speed its key stays with the bar: the speed holds and the ring stays put.</summary>
    [Theory]
    [InlineData(Key.Left, 0)]
    [InlineData(Key.Right, Vorl.VideoBingo.VarnelMobile.VarnelMobile.TopSpeed)]
    public void A_speed_key_at_its_end_keeps_the_speed_and_the_ring(Key key, int end)
    {
        using var play = new Playing("varnelMobile", coins: 1000);
        // The full name is needed because the namespace and the class share theirs, and the short
        // name would mean the namespace here.
        var machine = (Vorl.VideoBingo.VarnelMobile.VarnelMobile)play.Machine;
        play.App.Key(Key.Tab);
        // Brings the bar to its end first, so that the one press after the loop is the press that
        // has nowhere to go.
        while (machine.spd != end)
        {
            play.App.Key(key);
        }

        var ringed = play.App.Stage.Input.Focused?.Name;
        play.App.Key(key);
        play.App.Step();

        Assert.Equal((end, ringed), (machine.spd, play.App.Stage.Input.Focused?.Name));
        Assert.NotNull(ringed);
    }
}
