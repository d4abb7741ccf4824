/*
 * Checks the Varnel game's extra-ball prices, added prizes and jackpot on draws arranged in
 * advance. The constructor gives the cards their numbers first, and xUnit builds a new instance
 * for each case, so no case sees another's draw.
 */
using Vorl.VideoBingo.Varnel;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

public sealed class VarnelRulesTests
{
    private readonly VarnelGame game = new(new SeededRandom(1));

    public VarnelRulesTests() => game.setNumeros();

    [Theory]
    [InlineData(new[] { 0, 3, 6, 9 }, 0, 0)]
    [InlineData(new[] { 1, 4, 7, 10, 13, 6 }, 30, 28 + 3)]
    [InlineData(new[] { 1, 4, 7, 10, 13, 6, 8 }, 80, 1 + 3)]
    [InlineData(new[] { 0, 3, 6, 9, 12, 2, 5, 8, 11 }, 30, 350 + 3)]
    public void Extras_are_offered_from_the_cross_on_and_every_card_adds_to_their_price(int[] cells, int win, int price)
    {
        game.Arrange(cells);
        game.Start();
        game.DrawAll();

        // A near line alone brings no offer and so a price of 0; in the other rows the + 3 is what
        // the remaining cards add.
        Assert.Equal((win, price), (game.Ganho, game.ExtraPrice));
    }

    [Fact]
    public void The_target_pays_beside_the_double_triangle()
    {
        var card = new CartelaVarnel().Numbered().Hit(DuploTrianguloPattern.Cells.Union(MiraPattern.Cells));

        Assert.Equal(200 + 500 + 750, card.premio);
    }

    [Theory]
    [InlineData(4, 5002)]
    [InlineData(3, 60_000)]
    public void The_jackpot_counts_in_tenths_even_where_a_plain_full_card_would_pay_more(int betIndex, int paid)
    {
        game.Aposta = betIndex;
        game.Arrange(BingoPattern.Cells, lastOn: 30);
        game.Start();
        game.DrawAll();

        // The higher bet index is expected to pay less: 5002 at index 4, against 60,000 at index
        // 3.
        Assert.Equal(paid, game.Collect());
    }
}
