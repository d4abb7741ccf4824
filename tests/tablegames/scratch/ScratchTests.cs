/*
 * Checks the scratch card game, from the cards that CardPrinter makes to the coins paid in the
 * app. Two tests print long runs of cards from a fixed seed and check the rules that hold for each
 * card. The others play in the app, where a card costs 300; BeforeAWinningCard arranges that the
 * next card wins 1000, and WithWinningCard also buys it and waits until it can be scratched.
 */
using System.Numerics;
using Vorl.Kit;
using Vorl.TableGames.Scratch;

namespace Vorl.TableGames.Tests;

public sealed class ScratchTests
{
    /// <summary>
    /// A winner must show one value three times, that value being its prize, and a loser no value
    /// more than twice.
    /// </summary>
    [Fact]
    public void OnlyAWinningCardShowsThreeOfAKindAndSixLosersFollowIt()
    {
        var (printer, random, since, wins) = (new CardPrinter(), new SeededRandom(1), 0, 0);
        for (var i = 0; i < 2000; i++)
        {
            var card = printer.geraPremios(random);
            var triples = card.Cells.CountBy(cell => cell.valor).Where(kind => kind.Value > 2).ToList();
            since++;
            Assert.Equal(card.ganho > 0 ? [new(card.ganho, 3)] : [], triples);
            if (card.ganho > 0)
            {
                // since counts the winner itself, so 7 means six losers before it, and the first
                // six cards of the run must lose as well. That caps 2000 cards at 285 wins; the
                // seeded run must give 210 to 260.
                Assert.True(since >= 7);
                (since, wins) = (0, wins + 1);
            }
        }

        Assert.InRange(wins, 210, 260);
    }

    /// <summary>
    /// Placed lists the cells in the order they are filled: the three winning cells together, or
    /// none on a losing card, and then at most one at a time. Joined, the groups must hold each of
    /// the nine cells once.
    /// </summary>
    [Fact]
    public void AWinnerFillsItsThreeCellsFirstAndLaterCardsFollowItsOrder()
    {
        var (printer, random) = (new CardPrinter(), new SeededRandom(3));
        int[]? order = null;
        var winners = 0;
        for (var i = 0; i < 300; i++)
        {
            var card = printer.geraPremios(random);
            int[] filled = [.. card.Placed.SelectMany(cells => cells)];
            Assert.Equal(Enumerable.Range(0, 9), filled.Order());
            Assert.All(card.Placed.Skip(1), cells => Assert.InRange(cells.Count, 0, 1));
            if (card.ganho > 0)
            {
                winners++;
                Assert.Equal(
                    Enumerable.Range(0, 9).Where(cell => card.Cells[cell].premiado),
                    card.Placed[0].Order());
                order = filled;
            }
            else
            {
                Assert.Empty(card.Placed[0]);
                // A loser repeats the order of the last winner; before the first winner the order
                // is simply 0 to 8.
                Assert.Equal(order ?? [.. Enumerable.Range(0, 9)], filled);
            }
        }

        Assert.InRange(winners, 20, 60);
    }

    [Fact]
    public void TheTicketTakesItsWinnersAsItIsBoughtAndThenOneDrawnCellAtATimeAtItsPlace()
    {
        using var app = BeforeAWinningCard(out _);
        var cells = app.Stage.Root.FindAll<Raspar>().ToList();
        var steps = new List<List<int>>();
        // Records the cells that gained a prize since the last look, as one entry for each step of
        // the app. The empty entries are the pauses between draws.
        void Look()
        {
            var known = steps.SelectMany(step => step).ToHashSet();
            steps.Add([.. Enumerable.Range(0, cells.Count).Where(at => cells[at].premio is not null).Except(known)]);
        }

        app.Stepped += Look;
        app.Press("buy");
        // Looks once right after the press, so that cells filled by the press itself get their own
        // entry and do not merge with those of the first step.
        Look();
        app.WaitUntil(() => app.CanPress("scratchAll"));
        app.Stepped -= Look;

        // The first draw fills its cell beside the winners, and every later one after a pause.
        int[] winners = [.. Enumerable.Range(0, cells.Count).Where(at => cells[at].premio!.premiado)];
        var filling = steps.SkipWhile(step => step.Count == 0).ToList();
        Assert.Subset(filling[0].ToHashSet(), winners.ToHashSet());
        Assert.InRange(filling[0].Count, 3, 4);
        Assert.All(filling.Skip(1), step => Assert.InRange(step.Count, 0, 1));
        // Winners in the first three cells would look the same as a ticket filled from the top, so
        // this card must have them elsewhere.
        Assert.NotEqual([0, 1, 2], winners);
    }

    [Fact]
    public void ACardIsBoughtOnceAndPaidOnceHoweverItIsScratched()
    {
        using var app = WithWinningCard(out var before);
        var game = app.Find<Raspadinha>();
        // A second purchase while a card is still in play must cost nothing.
        game.compraCartela();
        // Scratches in strokes 20 apart, nine at most, and stops once the log shows the prize. The
        // two calls to scratch everything that follow must not pay it again.
        for (var y = 170; y < 340 && !app.Log.Has("premio "); y += 20)
        {
            app.Drag(new Vector2(640, y), new Vector2(860, y));
        }

        Assert.True(app.Log.Has("premio "));
        app.Press("scratchAll");
        app.WaitUntil(() => app.CanPress("buy"));
        game.raspaTudo();
        app.Wait(10);
        Assert.Equal(before - 300 + 1000, app.Balance);
    }

    [Fact]
    public void LeavingPaysTheCardThatWasNotScratched()
    {
        using var app = WithWinningCard(out var before);
        app.Press("lobby");
        app.Wait(2);
        Assert.Equal(before - 300 + 1000, app.Balance);
    }

    /// <summary>
    /// Two cards at 300 leave 100 of the 700, provided that neither wins. Auto play must then
    /// switch itself off and not keep trying.
    /// </summary>
    [Fact]
    public void AutoPlayStopsWhenTheCoinsRunOut()
    {
        using var app = VirtualApp.Playing("raspadinha");
        app.SetBalance(700);
        app.Press("auto");
        app.WaitUntil(() => app.Shows("Adicione Créditos..."));
        Assert.Equal(100, app.Balance);
        Assert.False(app.Find<Toggle>("auto").IsOn);
    }

    /// <summary>
    /// COMPRAR looks grey while the balance cannot pay a card, also once a card has left it short, yet still takes
    /// the press that says why. Each case: the balance, the cards bought and scratched, and whether it looks grey.
    /// </summary>
    [Theory]
    [InlineData(299, 0, true)]
    [InlineData(300, 0, false)]
    [InlineData(500, 1, true)]
    [InlineData(700, 1, false)]
    public void ComprarLooksGreyWhileTheBalanceCannotPayACard(int balance, int cards, bool grey)
    {
        using var app = VirtualApp.Playing("raspadinha");
        app.SetBalance(balance);
        app.Wait(1);
        // One losing card takes 500 down to 200, too little for another, and 700 down to 400,
        // which is enough.
        for (var card = 0; card < cards; card++)
        {
            app.Press("buy");
            app.WaitUntil(() => app.CanPress("scratchAll"));
            app.Press("scratchAll");
            app.WaitUntil(() => app.CanPress("buy"), 30);
        }

        var buy = app.Find<GlossButton>("buy");
        Assert.Equal((grey, true), (buy.LooksGrey, buy.CanPress));
    }

    /// <summary>
    /// before is read ahead of the purchase, so callers must count the 300 themselves. The caller
    /// also owns the app and has to dispose of it.
    /// </summary>
    internal static VirtualApp WithWinningCard(out long before)
    {
        var app = BeforeAWinningCard(out before);
        app.Press("buy");
        app.WaitUntil(() => app.CanPress("scratchAll"));
        return app;
    }

    /// <summary>The next card bought wins.</summary>
    internal static VirtualApp BeforeAWinningCard(out long before)
    {
        var app = VirtualApp.Playing("raspadinha");
        before = app.Balance;
        // A win needs six losers before it, so the count is set to 6. The two draws then decide
        // the win and its prize of 1000, and are scripted last so that the purchase is the next to
        // use them.
        app.Set("rLast", 6);
        app.Script(61, 4);
        return app;
    }
}
