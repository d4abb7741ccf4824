using Vorl.VideoBingo.Gavrel;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

public sealed class GavrelRulesTests
{
    private readonly GavrelGame game = new(new SeededRandom(1));

    public GavrelRulesTests() => game.setNumeros();

    [Theory]
    [InlineData(29, 35_002)]
    [InlineData(30, 7_500)]
    public void The_jackpot_ends_with_ball_29_and_a_full_card_earns_no_bonus(int lastOn, int win)
    {
        game.Aposta = 4;
        game.Arrange(BingoPattern.Cells, lastOn);
        game.Start();
        game.DrawAll();
        game.SettleBonuses();

        Assert.Equal(win, game.Ganho);
    }

    [Fact]
    public void Cards_are_tested_after_the_draw_and_the_double_triangle_blocks_the_target()
    {
        game.Arrange(DuploTrianguloPattern.Cells.Union(MiraPattern.Cells));
        game.Start();
        while (game.curBall < 29)
        {
            game.DrawBall();
        }

        Assert.Equal(0, game.Ganho);
        game.DrawBall();

        Assert.Equal(500 + 750, game.Ganho);
        Assert.True(game is { Filar: true, bonus1: true, bonus2: true });
    }

    /// <summary>One card lacks one cell for both the V, worth 3, and the grid, worth 40. Another wins a line.</summary>
    [Theory]
    [InlineData(0, 1, false, 40)]
    [InlineData(1, 0, false, 3)]
    [InlineData(1, 0, true, 40)]
    public void A_card_is_first_priced_on_its_bigger_near_win_only_if_it_had_to_wait(
        int near, int winner, bool rests, int value)
    {
        game.Aposta = 9;
        game.RestsBeforeOffer = rests;
        game.simulaPremio(
        [
            .. NumbersOf(near, GradePattern.Cells.Except([4])), .. NumbersOf(winner, L1Pattern.Cells),
            .. NumbersOf(winner, [1, 5]), .. NumbersOf(2, Tables.Harmless), .. NumbersOf(3, Tables.Harmless),
        ]);
        game.Start();
        game.DrawAll();

        Assert.Equal(value * 10 * 35 / 1000, game.ExtraPrice);

        IEnumerable<int> NumbersOf(int card, IEnumerable<int> cells) =>
            cells.Select(n => game.Cartelas[card].numeros[n]);
    }

    /// <summary>
    /// The first card has all but two cells after the draw and the second lacks one cell of its first line. The extra
    /// ball leaves the first card one short of its full card: its ladder ends on the V's 3, and only the follow-up pass,
    /// which the wait through a prize's celebration lets in, writes the 1,500. The cell shows 1,500 either way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4 }, 1, 750, 54)]
    [InlineData(new[] { 4, 10 }, 10, 750, 1)]
    public void An_extra_ball_is_priced_on_the_full_card_only_when_it_won_a_figure(
        int[] missing, int extra, int win, int price)
    {
        var near = game.Cartelas[0].numeros;
        game.simulaPremio(
        [
            .. Enumerable.Range(0, 15).Except(missing).Select(cell => near[cell]),
            .. new[] { 0, 3, 6, 9 }.Select(cell => game.Cartelas[1].numeros[cell]),
            .. Tables.Harmless.SelectMany(cell => game.Cartelas.Skip(2).Select(card => card.numeros[cell])).Take(13),
            near[extra],
        ]);
        game.Start();
        game.DrawAll();
        game.DrawExtra();

        Assert.Equal((win, price, 1500), (game.Ganho, game.ExtraPrice, game.Cartelas[0].ValorMelado[4]));
    }

    [Theory]
    [InlineData(Dive.Shark, 100, true)]
    [InlineData(Dive.WholeRow, 100 + (7 * 100), false)]
    [InlineData(Dive.Doubles, 200, false)]
    [InlineData(Dive.TakeAll, 39 * 100, true)]
    public void A_symbol_in_the_second_row_of_a_dive_full_of_hundreds(int symbol, int total, bool ends)
    {
        var random = new SeededRandom(1);
        for (var item = 0; item < Dive.Rows * Dive.ItemsInRow; item++)
        {
            random.Script(item == Dive.ItemsInRow ? [90, symbol] : [89, 4]);
        }

        var dive = new Dive(random);
        dive.abreLinhas(0);
        dive.abreLinhas(0);

        Assert.Equal((total, ends), (dive.total, dive.fim));
    }

    [Fact]
    public void Oysters_pay_once_each_until_the_empty_one_that_every_bed_has()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var bed = new OysterBed(new SeededRandom(seed));
            for (var index = 0; index < OysterBed.Oysters * 2; index++)
            {
                bed.abreOstra(index / 2);
            }

            Assert.True(bed.fim);
            Assert.Equal(bed.premios.TakeWhile(value => value > 0).Sum(), bed.total);
        }
    }
}
