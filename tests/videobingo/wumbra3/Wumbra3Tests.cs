/*
 * Checks the 75-ball game from single cards up to the whole machine. Cards are filled from
 * pictures or cell lists and asked for prize and prices; games get their order of balls through
 * simulaPremio and are drawn to the end; the machine tests press buttons to reach the hurried
 * draw, the late extras and the restart. The widest check plays random cards ball by ball beside
 * Wumbra3Ladder and demands the same result after each. Cards take their letter from a Palavra,
 * which the cards of one game share, so a win on one card changes what the next can win.
 */
using Vorl.VideoBingo.Wumbra3;

namespace Vorl.VideoBingo.Tests;

public sealed class Wumbra3Tests
{
    [Theory]
    [InlineData("X...X/...../...../...../X...X", 2)]
    [InlineData("XXXXX/X...X/X...X/X...X/XXXXX", 250 + 8)]
    [InlineData("XXXXX/...../...../...../XXXXX", 8)]
    [InlineData("...../XXXXX/XXXXX/XXXXX/.....", 50)]
    [InlineData("XXXXX/XXXXX/XXXXX/XXXXX/.....", 500)]
    [InlineData("XXXXX/XX.XX/X...X/XX.XX/XXXXX", 1500)]
    [InlineData("XXXXX/XXXXX/XXXXX/XXXXX/XXXXX", 3000)]
    public void A_card_pays_the_figures_that_no_bigger_one_replaces(string marks, int prize) =>
        Assert.Equal(prize, NewCard().Hit(Cells(marks)).premio);

    [Fact]
    public void Every_order_of_balls_and_misses_pays_and_prices_as_the_rules_are_written()
    {
        var random = new SeededRandom(7);
        for (var game = 0; game < 3000; game++)
        {
            var aposta = random.Next(1, 11);
            var (word, written) = (new Palavra { LetraAtual = random.Next(8) }, new Palavra());
            // Two words at the same letter, one for each side: both sides advance theirs, and a
            // shared one would move twice per win.
            written.LetraAtual = word.LetraAtual;
            var (card, rules) = (new CartelaWm3(word) { aposta = aposta }.Numbered(), new Wumbra3Ladder(aposta, written));
            foreach (var cell in Enumerable.Range(0, 25).Where(cell => cell != 12).OrderBy(_ => random.Next()))
            {
                // About one ball in four misses. Its cell is then never marked, so many games end
                // with the card incomplete.
                int? ball = random.Next(4) == 0 ? null : cell;
                // 90 cannot be on a card of 75 numbers, so it serves as the miss.
                card.Mark(ball is { } hit ? card.numeros[hit] : 90);
                card.Judge();
                // FollowUp and Rec close the ball on their own sides; without them the two words
                // would stay on a letter already won.
                card.FollowUp();
                rules.check(ball);
                rules.Rec();
                Assert.Equal((rules.premio, rules.Flagged, rules.temExtra), (card.premio, card.getPosPremio(), card.temExtra));
            }
        }
    }

    [Fact]
    public void A_cell_is_priced_on_its_last_figure_and_shows_the_sum_of_two()
    {
        var (card, shown) = (NewCard(), default(Meladas));
        // The handler has to be attached before the hits, since it collects the flags as they are
        // raised. setMelado returns the new value, which must be kept.
        card.Flagged += (cell, index) => shown = cell == 0 ? shown.setMelado(index) : shown;
        card.Hit(FigurasWm3.PerimetroPattern.Cells.Where(cell => cell != 0));

        // Cell 0 is lacking from the perimeter, the top line and the corners. The corners are
        // flagged last and leave 2 as its value, while the display adds 250 and 8.
        Assert.Equal((2, 250 + 8), (card.ValorMelado[0], shown.Multiple));
        Assert.Equal(0, card.Hit(0).ValorMelado[0]);
    }

    [Fact]
    public void A_ball_that_wins_a_figure_is_priced_before_the_smaller_ones_are_flagged()
    {
        // The last ball makes the tic-tac-toe; the first cell would make the perimeter and the four corners.
        var card = NewCard().Hit(Cells(".XXXX/XXXXX/X..XX/XXXXX/XXXXX")).Hit(7);
        // The two numbers differ on purpose: the cell ends at the corners' 2, but the price was
        // settled at 8 before that flag.
        Assert.Equal((2, 8), (card.ValorMelado[0], card.ExtraPrice()));
    }

    [Fact]
    public void A_line_one_short_promises_the_next_line_prize_once_another_is_complete()
    {
        var card = NewCard().Hit(Cells("...../...../...../.XXXX/....."));
        Assert.False(card.temExtra);

        // The fourth row lacks cell 3. With one line complete it promises the two-line prize of 8;
        // once two are complete, it promises the 50 for three.
        Assert.Equal(8, card.Hit(FigurasWm3.Linhas[0].Cells).ValorMelado[3]);
        Assert.Equal(50, card.Hit(FigurasWm3.Linhas[1].Cells).ValorMelado[3]);
    }

    [Theory]
    [InlineData(43, 35002)]
    [InlineData(44, 15000)]
    public void The_jackpot_needs_the_full_card_by_the_43rd_ball_and_the_card_goes_on_asking(int ball, int prize)
    {
        var game = NewGame();
        var card = game.Cartelas[0];
        game.Aposta = 4;
        // The misses come first, so the last of the card's 24 numbers falls exactly on the given
        // ball: for 43, 19 misses and then 24 hits.
        game.simulaPremio(game.bolas.Except(card.numeros).Take(ball - 24).Concat(card.numeros));
        game.Start();
        game.DrawAll();

        // Ball 44 pays the plain full card, 3000 * 5 = 15,000, so bet index 4 stands for a bet of
        // 5.
        Assert.Equal((prize, true), (card.premio, card.temExtra));
    }

    [Fact]
    public void Two_cards_that_finish_the_word_on_one_ball_are_both_paid_and_advance_it_twice()
    {
        var game = NewGame();
        game.Word.LetraAtual = 7;
        game.SetOpen(2, false);
        game.SetOpen(3, false);
        var cards = game.Cartelas.Take(2).Select(card => card.Numbered()).ToList();
        // Both cards are numbered alike, cell n holding n + 1, which is why one ball finishes the
        // letter on both. The numbers from 26 to 75 are misses.
        game.simulaPremio(Palavra.Letras[7].Cells.Select(cell => cell + 1).Concat(Enumerable.Range(26, 50)));
        game.Start();
        game.DrawAll();

        // Each card gets 100 for the letter and 1000 for the word. Two advances from the last
        // letter, 7, go round to 0 and on to 1.
        Assert.Equal((1100, 1100, 1), (cards[0].premio, cards[1].premio, game.Word.LetraAtual));
    }

    [Fact]
    public void A_letter_won_in_a_draw_shown_at_once_moves_the_word_on_before_another_card_can_win_it_again()
    {
        var game = NewGame();
        game.SetOpen(2, false);
        game.SetOpen(3, false);
        var (first, second) = ((CartelaWm3)game.Cartelas[0], (CartelaWm3)game.Cartelas[1]);
        int[] Letter(Cartela card) => [.. Palavra.Letras[0].Cells.Select(cell => card.numeros[cell])];
        var elsewhere = Enumerable.Range(1, 75).Except(first.numeros).Except(second.numeros);
        // The second card completes the same letter after the first has won it. By then the word
        // stands at letter 1, so the second card wins nothing for it.
        game.simulaPremio(Letter(first).Concat(Letter(second)).Concat(elsewhere));
        game.Start();
        game.DrawAll();

        Assert.Equal((0, null, 1), (first.fezLetra, second.fezLetra, game.Word.LetraAtual));
    }

    /// <summary>When the player asks for the rest of the draw at once.</summary>
    public enum Stop
    {
        Never,
        InTheDraw,

        /// <summary>Between games, which hurries the next draw.</summary>
        BeforeThePlay,
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_operators_bingo_but_one_cell_leaves_that_cell_to_the_extra_balls(int seed)
    {
        using var app = VirtualApp.Playing("wumbra3", seed, operatorKeys: true);
        var machine = app.Find<MachineScene>().Machine;
        var card = machine.Game.Cartelas[0].numeros;
        var (missing, rest) = (FigurasWm3.BingoPattern.Cells[0], FigurasWm3.BingoPattern.Cells.Skip(1));

        app.Key(Key.F10);
        app.Key(Key.Space);
        app.WaitUntil(() => machine.Phase is Phase.Offering or Phase.Finished);

        // Taken after the game has started, because the operator's keys change the order of the
        // balls.
        var drawn = machine.Game.bolas.Take(machine.Game.Rules.Balls).ToList();
        Assert.All(rest, cell => Assert.Contains(card[cell], drawn));
        Assert.DoesNotContain(card[missing], drawn);
    }

    [Theory]
    [InlineData(Stop.Never, false)]
    [InlineData(Stop.InTheDraw, true)]
    [InlineData(Stop.BeforeThePlay, true)]
    public void Only_a_hurried_draw_earns_the_peek(Stop stop, bool hurried)
    {
        using var play = new Playing("wumbra3");
        var card = play.Game.Cartelas[0].numeros;
        var almost = FigurasWm3.BingoPattern.Cells.Skip(1).Select(cell => card[cell]);
        // The first card lacks one cell of the bingo after the draw, which guarantees an offer in
        // all three cases.
        play.Game.simulaPremio(almost.Concat(play.Game.bolas.Except(card)));
        if (stop == Stop.BeforeThePlay)
        {
            play.App.Key(Key.S);
        }

        play.App.Press("btJoga");
        if (stop == Stop.InTheDraw)
        {
            play.App.Press("StopJogada");
        }

        play.Until(Phase.Offering);
        Assert.Equal(hurried, play.Game.NextIsPeek);
        play.App.Press("fechaCompra");
        // A press may come while the machine is still closing the last game, so it is repeated
        // until a draw begins.
        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        play.App.Step();
        Assert.False(play.Game.DrawIsOver, "the hurry outlived its draw");
    }

    [Fact]
    public void A_prize_on_the_ninth_extra_is_paid_whole_and_the_tenth_is_still_offered()
    {
        using var play = new Playing("wumbra3");
        var card = play.Game.Cartelas[0].numeros;
        var perimeter = FigurasWm3.PerimetroPattern.Cells.Select(cell => card[cell]).ToList();
        var misses = play.Game.bolas.Except(card).ToList();
        // Fifteen border numbers and 37 misses make 52 balls; the last border number is the 53rd,
        // the ninth extra after a draw of 44. One more miss is ready as the tenth.
        play.Game.simulaPremio([.. perimeter[1..], .. misses[..37], perimeter[0], misses[37]]);
        for (var other = 1; other < 4; other++)
        {
            play.Game.SetOpen(other, false);
        }

        play.App.Press("btJoga");
        for (var slot = 0; slot < 9; slot++)
        {
            play.Until(Phase.Offering);
            play.Machine.compraExtra();
        }

        // Closing is accepted here too, so that a game that ends too early fails on the values
        // below and not by waiting.
        play.Until(Phase.Offering, Phase.Closing);

        // The perimeter, its two lines, and no letter: the G needs a cell inside.
        Assert.Equal((Phase.Offering, 9, 250 + 8), (play.Machine.Phase, play.Game.extraIndex, play.Game.Ganho));
    }

    [Fact]
    public void A_letter_won_by_a_game_left_in_mid_draw_is_paid_and_outlives_a_restart()
    {
        using var play = new Playing("wumbra3");
        var card = play.Game.Cartelas[0].numeros;
        play.Game.simulaPremio(Palavra.Letras[0].Cells.Select(cell => card[cell]).Concat(play.Game.bolas.Except(card)));
        play.App.Press("btJoga");
        play.App.Open("Menu");
        // The letter is worth 1000 and the stake is 40. The bound is a minimum because the same
        // balls may bring other prizes.
        Assert.True(play.Gain() >= 1000 - 40);

        play.App.Restart();
        play.App.Open("wumbra3");
        Assert.Equal(1, ((Wumbra3Game)play.App.Find<MachineScene>().Machine.Game).Word.LetraAtual);
    }

    [Fact]
    public void A_display_that_follows_the_flags_changes_no_prize_and_no_price()
    {
        // Both runs start from the same seed, so their balls agree and a difference can come only
        // from the listener.
        Assert.Equal(Decisions(watched: false), Decisions(watched: true));
    }

    /// <summary>The prizes after each ball and the price of each extra ball, over many games with all extras bought.</summary>
    private static List<(int Prizes, int Price)> Decisions(bool watched)
    {
        var game = NewGame();
        game.Aposta = 4;
        if (watched)
        {
            foreach (var card in game.Cartelas.Cast<CartelaWm3>())
            {
                // An empty handler is enough: what matters is that Flagged has a listener.
                card.Flagged += (_, _) => { };
            }
        }

        var decisions = new List<(int, int)>();
        for (var round = 0; round < 300; round++)
        {
            game.Start();
            while (!game.DrawIsOver)
            {
                game.DrawBall();
                decisions.Add((game.Prizes, game.ExtraPrice));
            }

            // Buys for as long as a card asks, so prices are compared through the last extra and
            // not just at the first offer.
            while (game.temExtra)
            {
                game.DrawExtra();
                decisions.Add((game.Prizes, game.ExtraPrice));
            }

            game.Collect();
            game.reset();
        }

        return decisions;
    }

    /// <summary>
    /// Each card gets a word of its own, so that letters won in one test card cannot affect
    /// another.
    /// </summary>
    private static CartelaWm3 NewCard() => new CartelaWm3(new Palavra()).Numbered();

    private static IReadOnlyList<int> Cells(string picture) => Figure.Drawn(0, string.Empty, picture).Cells;

    private static Wumbra3Game NewGame()
    {
        var game = new Wumbra3Game(new SeededRandom(1));
        game.setNumeros();
        return game;
    }
}
