/*
 * Plays whole games on three machines with known ball orders and checks what they pay, offer and
 * carry over to the next game. NewGame seeds the game and deals its numbers; Arrange reads the
 * first card's numbers to order the balls, so it has to come after the deal. Start, DrawAll and
 * then DrawExtra run the round.
 */
using Vorl.VideoBingo.Kradel;
using Vorl.VideoBingo.Tarmix;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

public sealed class BingoGameTests
{
    [Fact]
    public void The_deal_puts_each_ball_on_exactly_one_card_in_rising_order()
    {
        var game = NewGame("wumbra2");

        Assert.Equal(60, game.bolas.Distinct().Count());
        Assert.Equal(game.bolas.Order(), game.Cartelas.SelectMany(card => card.numeros).Order());
        Assert.All(game.Cartelas, card => Assert.Equal(card.numeros.Order(), card.numeros));
    }

    /// <summary>
    /// The rows sit on both sides of each limit: wumbra2 still pays the jackpot on ball 30, the
    /// other two on ball 29 but not on 30. Bet index 3 is a bet of 4, so even ball 15 brings just
    /// 1,500 x 4 = 6,000.
    /// </summary>
    [Theory]
    [InlineData("wumbra2", 4, 30, 35002)]
    [InlineData("wumbra2", 3, 15, 6000)]
    [InlineData("kradel", 4, 29, 35002)]
    [InlineData("kradel", 4, 30, 7500)]
    [InlineData("tarmix", 4, 29, 35002)]
    [InlineData("tarmix", 4, 30, 7500)]
    public void A_full_card_wins_the_jackpot_only_in_time_and_from_a_bet_of_five(
        string machine, int betIndex, int ball, int prize)
    {
        var game = NewGame(machine);
        game.Aposta = betIndex;
        // A full card is 15 numbers, so 30 puts them on balls 16 to 30, and 15 puts them on balls
        // 1 to 15.
        game.Arrange(BingoPattern.Cells, ball);

        game.Start();
        game.DrawAll();

        Assert.Equal(prize, game.Cartelas[0].premio);
        Assert.InRange(game.Jackpot, 35001, 35002);
    }

    [Fact]
    public void An_extra_ball_never_wins_the_jackpot()
    {
        var game = NewGame("wumbra2");
        game.Aposta = 9;
        game.Arrange(Enumerable.Range(0, 14), next: 14);
        game.Start();
        game.DrawAll();

        game.DrawExtra();

        Assert.Equal((15000, false), (game.Ganho, game.temExtra));
    }

    [Fact]
    public void A_loan_is_taken_off_later_wins_and_never_taken_back()
    {
        var game = NewGame("wumbra2");
        game.Arrange([0, 3, 6, 9, 12, 1, 4, 7, 10], next: 13);
        game.Start();
        game.DrawAll();

        Assert.Equal(30, game.Collect());
        Assert.Equal(0, game.Collect());
        game.DrawExtra();
        // Both rows together make 103; the line's 3, already collected, comes off and leaves 100.
        Assert.Equal(100, game.Ganho);
    }

    [Fact]
    public void Wumbra2_sells_ten_extras_of_which_one_is_free_and_none_other_under_a_credit()
    {
        var game = NewGame("wumbra2");
        // With no next balls given, the extras come from the other cards, so the first line stays
        // one short at cell 12.
        game.Arrange([0, 3, 6, 9]);
        game.Start();
        game.DrawAll();
        var prices = new List<int>();

        while (game.temExtra)
        {
            prices.Add(game.ExtraPrice);
            game.DrawExtra();
        }

        Assert.Equal(10, prices.Count);
        Assert.Single(prices, price => price < 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_slot_is_drawn_anew_unless_the_last_offer_lapsed(bool lapses)
    {
        var game = NewGame("wumbra2");
        var slots = new HashSet<int>();
        for (var round = 0; round < 12; round++)
        {
            // Cell 14 fills the card, which leaves no offer for CloseOffer to end; without it the
            // offer is still open at that call.
            game.Arrange(Enumerable.Range(0, 14), next: lapses ? [14] : []);
            game.Start();
            game.DrawAll();
            slots.Add(Enumerable.Range(0, 10).Single(game.isGratis));
            game.DrawExtra();
            game.CloseOffer();
            game.reset();
        }

        Assert.Equal(lapses, slots.Count == 1);
    }

    [Fact]
    public void Kradels_target_gives_two_free_games_of_which_only_the_last_offers_extras()
    {
        var game = NewGame("kradel");
        var games = new List<(int Stake, bool Offer)>();
        // The last three games use the same cells, so their stakes and offers differ only through
        // the free games that the target gave.
        foreach (var cells in new[] { MiraPattern.Cells, L1Pattern.Cells, L1Pattern.Cells, L1Pattern.Cells })
        {
            game.Arrange(cells);
            var stake = game.Start();
            game.DrawAll();
            games.Add((stake, game.temExtra));
            game.reset();
        }

        Assert.Equal([(40, true), (0, false), (0, true), (40, true)], games);
    }

    [Fact]
    public void Kradel_sells_its_tenth_extra_as_a_peek_unless_that_is_the_super_ball()
    {
        var game = (KradelGame)NewGame("kradel");
        for (var round = 0; round < 40; round++)
        {
            game.setNumeros();
            game.SetOpen(1, false);
            game.SetOpen(2, false);
            game.SetOpen(3, false);
            game.Arrange([0, 3, 6, 9]);
            game.Start();
            game.DrawAll();
            while (game.temExtra)
            {
                // The index counts from 0, so 9 is the tenth extra; it is checked before DrawExtra
                // uses that extra up.
                Assert.Equal(game.extraIndex == 9 && game.SuperB != 9, game.NextIsPeek);
                game.DrawExtra();
            }
        }
    }

    private static BingoGame NewGame(string machine)
    {
        var random = new SeededRandom(5);
        var game = machine switch
        {
            "kradel" => new KradelGame(random),
            "tarmix" => new TarmixGame(TarmixGame.Definition, random),
            _ => Wumbra2.Wumbra2.NewGame(random),
        };
        game.setNumeros();
        return game;
    }
}
