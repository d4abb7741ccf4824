/*
 * Checks the prizes, near wins and extra-ball prices of single cards, without a game around them.
 * For each ball check marks the cell and FollowUp looks at the figures again; Hit runs both.
 * ValorMelado holds what a missing cell would still win, and ExtraPrice follows from those values.
 */
using Vorl.VideoBingo.Kradel;
using Vorl.VideoBingo.Tarmix;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

public sealed class CartelaTests
{
    /// <summary>
    /// Two rows make 3 + 100 = 103 and not 106, since the second line adds nothing beside the
    /// double line. The full card's 1,500 replaces the perimeter's 750.
    /// </summary>
    public static TheoryData<Figure[], int> Sums => new()
    {
        { [L1Pattern], 3 },
        { [L1Pattern, L2Pattern], 103 },
        { [L2Pattern, CruzPattern], 8 },
        { [PiramidePattern], 10 },
        { [TrianguloPattern], 13 },
        { [VPattern, V2Pattern], 40 },
        { [QuadradoPattern], 40 },
        { [MPattern], 100 },
        { [MPattern, WPattern], 200 },
        { [L1Pattern, L3Pattern, PerimetroPattern], 750 },
        { [DuploTrianguloPattern], 500 },
        { [MiraPattern, DuploTrianguloPattern], 1450 },
        { [PerimetroPattern, BingoPattern], 1500 },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void A_card_pays_the_figures_that_nothing_blocks(Figure[] figures, int multiple)
    {
        var card = NewCard();
        card.aposta = 7;

        card.Hit(figures.SelectMany(figure => figure.Cells));

        Assert.Equal(7 * multiple, card.premio);
    }

    [Fact]
    public void The_double_line_is_won_once_and_promised_by_a_line_beside_a_won_one()
    {
        var card = NewCard().Hit(1, 4, 7, 10);
        Assert.Equal(3, card.ValorMelado[13]);

        card.Hit(L1Pattern.Cells);
        Assert.Equal(100, card.ValorMelado[13]);

        // Cell 13 wins the double line; 2 and 5 come after it so that later passes get the chance
        // to win it again or flag its cell anew.
        card.Hit(13, 2, 5);
        Assert.Single(card.Wins, win => win.Figure == DuplaPattern);
        Assert.Equal(0, card.ValorMelado[13]);
    }

    [Fact]
    public void A_cell_keeps_the_value_written_last_which_the_follow_up_pass_raises()
    {
        var card = NewCard().Hit(4, 6, 8, 10, 12, 14);

        // Calling check directly leaves out the second pass that Hit would add, so cell 0 still
        // shows the smaller of its near wins.
        card.check(card.numeros[2]);
        Assert.Equal(3, card.ValorMelado[0]);

        card.FollowUp();
        Assert.Equal(40, card.ValorMelado[0]);
    }

    [Theory]
    [InlineData(1, 0, 52)]
    [InlineData(1, 2, 56)]
    [InlineData(10, 0, 525)]
    [InlineData(10, 9, 690)]
    public void The_price_follows_the_near_wins_and_rises_with_each_asking(int bet, int asked, int price)
    {
        var card = NewCard();
        card.aposta = bet;
        card.Hit(Enumerable.Range(0, 14));

        // Each ExtraPrice call raises the next price, so asked + 1 calls are made and the last one
        // counts. At the first asking 15,000 x 35 / 1,000 = 525, while 1,500 gives 52.5, cut to
        // 52.
        Assert.Equal(price, Enumerable.Range(0, asked + 1).Select(_ => card.ExtraPrice()).ToList()[^1]);
    }

    [Fact]
    public void A_reset_leaves_no_near_win_to_be_priced_in_the_next_game()
    {
        var card = NewCard().Hit(Enumerable.Range(0, 14));

        card.Reset();

        Assert.All(card.ValorMelado, value => Assert.Equal(0, value));
        Assert.Equal((0, false), (card.ExtraPrice(), card.temExtra));
    }

    [Fact]
    public void On_Kradel_the_double_triangle_takes_the_targets_prize_but_not_its_free_plays()
    {
        var card = new CartelaKradel().Numbered().Hit(MiraPattern.Cells).Hit(DuploTrianguloPattern.Cells);

        Assert.Equal((1250, true), (card.premio, card.saiu2X));
    }

    /// <summary>
    /// The first row's four cells are one short of a line, a near win that ranks below the cross
    /// and so asks for no extra.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 6, 9 }, false, false)]
    [InlineData(new[] { 1, 4, 6, 7, 8, 10 }, true, false)]
    [InlineData(new[] { 0, 1, 2, 4, 6, 8, 10, 12, 13 }, true, true)]
    public void Tarmix_asks_from_the_cross_on_and_peeks_from_the_target_on(int[] cells, bool asks, bool peeks)
    {
        var card = new CartelaTarmix().Numbered().Hit(cells);

        Assert.Equal((asks, peeks), (card.temExtra, card.isFilar));
    }

    private static CartelaWumbra NewCard() => new CartelaWumbra(CartelaWumbra.Prizes).Numbered();
}
