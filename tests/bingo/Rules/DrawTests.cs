/*
 * Checks the rules of a draw without a running hall: which prize falls on which ball, how cards
 * are ranked, and which winners are announced. The tests call NextBall until IsOver and compare
 * the state of the draw after each ball. They lean on the layout of card 1, whose numbers 1 to 15
 * fill three rows of five in order. Only the last test needs an app, because it looks at the drawn
 * card.
 */
using Vorl.Kit;

namespace Vorl.Bingo.Tests;

public class DrawTests
{
    [Theory]
    [InlineData(1, 15, "4 Quadra, 5 Linha, 15 Acumulado")]
    [InlineData(0, 14, "5 Linha, 15 Bingo")]
    public void PrizesFallInTheirOrder(int gameType, int ballLimit, string expected)
    {
        var terms = new RoundTerms { tipoJogo = gameType, acuMax = ballLimit };
        // The winning card goes in second, so the winner cannot be right merely by coming first.
        var draw = new Draw([.. Records.Numbers(1), 90], [Records.Card(2), Records.Card(1)], terms);
        var calls = new List<string>();
        while (!draw.IsOver)
        {
            draw.NextBall();
            if (draw.prizeTo is { } prize)
            {
                calls.Add($"{draw.sortedBalls.Count} {prize}");
                Assert.Equal(1, Assert.Single(draw.premiadas).serie);
            }
        }

        Assert.Equal(expected, string.Join(", ", calls));
    }

    [Fact]
    public void RankingAgreesWithAStableSortByRankAndThenPlayersFirst()
    {
        var random = new SeededRandom(3);
        int[] Shuffled() => [.. Enumerable.Range(1, 90).OrderBy(_ => random.Next())];
        List<FakeCart> expected =
            [.. Enumerable.Range(1, 200)
                .Select(serial => new FakeCart(serial, "", Shuffled()[..15]) { isHuman = serial % 3 == 0 })];
        var draw = new Draw(Shuffled(), expected, new RoundTerms { tipoJogo = 1 });
        while (!draw.IsOver)
        {
            draw.NextBall();
            // Sorts the previous result again, not the starting list. LINQ's sort is stable, so
            // tied cards keep their order from the ball before, and false sorts ahead of true,
            // which puts human players first.
            expected = [.. expected.OrderByDescending(card => card.getRank(draw.etapa)).ThenBy(card => !card.isHuman)];
            Assert.Equal(expected, draw.playersCards);
        }
    }

    [Theory]
    [InlineData(Prize.Quadra, new[] { 6, 7, 8 }, 500, "9 10", 1)]
    [InlineData(Prize.Quadra, new[] { 6, 7, 8, 8, 8 }, 500, "9 10", 1)]
    [InlineData(Prize.Quadra, new[] { 1, 2, 3, 4 }, 1000, "", null)]
    [InlineData(Prize.Linha, new[] { 1, 2, 11, 12 }, 1200, "3 4 5", 0)]
    [InlineData(Prize.Linha, new[] { 11, 12, 13, 14 }, 1400, "15", 2)]
    [InlineData(Prize.Bingo, new[] { 1, 3, 90 }, 2, "2 4 5 6 7", null)]
    public void ACardIsRankedAndListedByThePrizeInPlay(Prize etapa, int[] balls, int rank, string needs, int? row)
    {
        var card = Records.Card(1).MarkedWith(balls);
        var item = TopIten.Of(card, etapa);

        Assert.Equal((rank, "DONO 1 1", needs, row),
            (card.getRank(etapa), item.cart, string.Join(' ', item.numeros), item.pos));
    }

    [Fact]
    public void ReportedWinnersAreAnnouncedOnlyWhenTheBallsBearThemOut()
    {
        var terms = new RoundTerms { tipoJogo = 1, vQuadra = 30 };
        var draw = new Draw([1, 2, 3, 4], [Records.Card(1)], terms);
        while (!draw.IsOver)
        {
            draw.NextBall();
        }

        Announcement Of(params FakeCart[] reported) => Announcement.Of(Prize.Quadra, draw, terms, reported);
        // Twelve reported winners share the 30,00 at 2,50 each; identical entries are counted, not
        // merged.
        var twelve = Of([.. Enumerable.Repeat(new FakeCart(1, "Ana", Records.Numbers(1)), 12)]);
        int[] otherLastNumber = [.. Records.Numbers(1)[..14], 90];

        Assert.Equal((" 2,50", 59, "Ana"), (twelve.strPremio, twelve.Seconds, twelve.Cards[0].dono));
        // Each differs from the round's card in one way or more: another card, another serial, or
        // only the last number, which the four balls never touch. The draw's own winner then takes
        // the whole prize.
        FakeCart[] notTheRounds = [Records.Card(2), new(9, "Ana", Records.Numbers(1)), new(1, "Ana", otherLastNumber)];
        Assert.All([Of(), .. notTheRounds.Select(card => Of(card))],
            call => Assert.Equal((1, " 30,00"), (call.Cards.Single().serie, call.strPremio)));
    }

    [Fact]
    public void ACardEnlargesItsQuadraAndLosesThatWhenItIsRefilled()
    {
        using var app = VirtualApp.Playing("kit");
        var view = app.Stage.Scenes.Current!.Add(new CartelaB90(Themes.Royal));
        var quadra = Records.Card(1).MarkedWith([1, 2, 3, 4, 6, 7, 8]);
        IEnumerable<int> Cells(Func<PedraB90, bool> which) =>
            Enumerable.Range(0, 15).Where(cell => which(view.pedras[cell]));

        view.Fill(quadra);
        view.check(quadra, Prize.Quadra);
        // Number n sits in cell n - 1. The whole first row grows, and the marked cells are 5, 9
        // and 10, the numbers still missing from the two rows begun.
        Assert.Equal([0, 1, 2, 3, 4], Cells(cell => cell.Scale > 1));
        Assert.Equal([4, 8, 9], Cells(cell => cell.melado));

        view.Fill(quadra);
        view.check(quadra, Prize.Bingo);
        Assert.Empty(Cells(cell => cell.Scale > 1 || cell.melado));
    }
}
