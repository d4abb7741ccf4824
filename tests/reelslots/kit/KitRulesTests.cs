/*
 * Checks the rules of vultro2 piece by piece without the app: line and scatter wins, holds,
 * stakes, pots, random draws and the double-up. The tests build what they need from the shared
 * Definition, and some change a copy of it to reach a case that its own tables do not give. Where
 * chance matters, a fixed seed or a scripted draw settles it.
 */
using Vorl.ReelSlots.Vultro2;
using static Vorl.ReelSlots.Vultro2.Vultro2Tables;

namespace Vorl.ReelSlots.Tests;

public class KitRulesTests
{
    private static readonly PayTable Table = new(Definition);

    /// <summary>
    /// A vulture stands in for the skull or cauldron that begins the row, but not for a lantern,
    /// and it begins no row itself. Null for both values means that no row was found, while a bonus
    /// of -1 belongs to a row that only pays.
    /// </summary>
    [Theory]
    [InlineData(new[] { Skull, Skull, Skull, Bat, Skull }, 10, -1)]
    [InlineData(new[] { Skull, Vulture, Vulture, Skull, Bat }, 20, -1)]
    [InlineData(new[] { Vulture, Skull, Skull, Skull, Skull }, null, null)]
    [InlineData(new[] { Lantern, Vulture, Lantern, Bat, Bat }, null, null)]
    [InlineData(new[] { Cauldron, Vulture, Cauldron, Bat, Bat }, PairPay, -1)]
    [InlineData(new[] { Cauldron, Cauldron, Cauldron, Cauldron, Bat }, BonusPay, 4)]
    public void A_line_takes_its_best_row(int[] symbols, int? pay, int? bonus)
    {
        var row = Table.FindWin(symbols);
        Assert.Equal((pay, bonus), (row?.pay, row?.BonusId));
    }

    [Fact]
    public void One_spin_can_open_the_tombstone_the_cauldron_and_the_strawberry()
    {
        var window = new int[5, 3];
        foreach (var (reel, tape) in Definition.reelsData.Index())
        {
            // Looks for a stop that shows all three bonus symbols in its three rows. Stop 0 is a
            // valid answer, so -1 stands for none and is caught before the window is filled.
            var stop = Enumerable.Range(0, tape.symbOrder.Length).FirstOrDefault(
                stop => new[] { Tombstone, Cauldron, Strawberry }.All(
                    symbol => Enumerable.Range(0, 3).Any(row => tape.SymbolAt(stop, row) == symbol)),
                -1);
            Assert.True(stop >= 0, $"Reel {reel} never shows the three bonus symbols together.");
            for (var row = 0; row < 3; row++)
            {
                window[reel, row] = tape.SymbolAt(stop, row);
            }
        }

        var result = new WinController(Definition).SearchWinSymbols(window, Definition.Lines.Count);
        Assert.Equal([BonusId.Lapide + 2, BonusId.Caldeirao + 2, BonusId.Morango + 2], result.Bonus);
    }

    [Fact]
    public void Scatters_count_exactly_and_the_most_frequent_symbol_can_be_the_jackpot()
    {
        // The window is filled with symbol 0 except for the moons. Three moons pay 7 and leave 12
        // equal cells for the Maxi; a fourth has no row of its own, so it pays 0, and the 11 cells
        // left reach only the Mini.
        var search = new WinController(Definition with
        {
            scatterPayTable = [new(3, 7, 0), new(5, 9, 0)],
            jp_symbol_id = SlotDefinition.NoSymbol,
            JackPots = [new(JackPotType.Mini, 7, 10), new(JackPotType.Maxi, 12, 20)],
        });
        var window = new int[5, 3];
        window[0, 0] = window[1, 0] = window[4, 2] = Moon;
        var three = search.SearchWinSymbols(window, 0);
        window[2, 2] = Moon;
        var four = search.SearchWinSymbols(window, 0);

        Assert.Equal((7, JackPotType.Maxi), (three.GetWinCoins(), three.jackPotType));
        Assert.Equal((0, JackPotType.Mini), (four.GetWinCoins(), four.jackPotType));
    }

    [Fact]
    public void The_measured_player_holds_reels_after_a_loss()
    {
        // A stake above the plain bet can only come from held reels, which cost extra, so one such
        // spin in 2000 shows that the model uses them.
        var model = Vultro2Odds.Variants.Single(variant => variant.Name == "lines-1").Create();
        var random = new SeededRandom(1);
        var stakes = Enumerable.Range(0, 2000).Select(_ => model.Play(random).Staked).ToList();
        Assert.Contains(stakes, staked => staked > model.Bet);
    }

    [Fact]
    public void Three_reels_can_be_held_but_only_for_the_lines_and_bet_that_drew_them()
    {
        var controls = new SlotControls(Definition);
        controls.hold.enableAllHolds();
        // The query is lazy: the clicks happen when ToArray runs below, before the bet is raised.
        // Enumerating it twice would click again. The fourth click leaves the total at 300, as a
        // fourth reel is refused.
        var totals = Enumerable.Range(0, 4).Select(reel =>
        {
            controls.hold.ClickEvenHandler(reel);
            return controls.TotalBet;
        });
        Assert.Equal([100, 200, 300, 300], totals.ToArray());

        // Raising the bet withdraws the holds that were offered, so the click that follows holds
        // nothing.
        controls.LineBetPlus_Click();
        controls.hold.ClickEvenHandler(0);
        Assert.Equal(100, controls.TotalBet);
    }

    /// <summary>
    /// The holds tell what last ended them. A loss opens them again, so a bet raised before it is no longer the reason,
    /// also where that loss leaves no reel to hold, as on tapes whose every reel can show a pumpkin on a line.
    /// </summary>
    [Fact]
    public void Holds_that_a_loss_opens_again_no_longer_blame_the_bet_raised_before()
    {
        var machine = new SlotMachine(Definition);
        var hold = machine.controls.hold;
        machine.OfferHolds(new SpinResult());
        machine.controls.LineBetPlus_Click();
        Assert.Equal(HoldsEnded.BetChanged, hold.Ended);

        // A pumpkin on the middle row of each reel leaves none that may be held, though the spin
        // is still a loss.
        var pumpkins = Enumerable.Range(0, SlotDefinition.Reels).Select(reel => new Cell(reel, 1)).ToList();
        machine.OfferHolds(new SpinResult { lstAboboras = pumpkins });
        Assert.Equal((false, HoldsEnded.NoLoss),
            (Enumerable.Range(0, SlotDefinition.Reels).Any(hold.canHold), hold.Ended));
    }

    [Fact]
    public void Stepping_the_lines_stops_at_the_last_one_that_exists()
    {
        // With 25 lines the steps from 9 go to 10 and 20, stop at 25 instead of 30 and then return
        // to 1. The bet is one coin a line, so the total equals the number of lines.
        var controls = new SlotControls(Definition with { Lines = [.. Definition.Lines.Take(25)] });
        controls.SetSelectedLinesCount(9);
        var counts = Enumerable.Range(0, 4).Select(_ =>
        {
            controls.LinesPlus_Click();
            return controls.TotalBet;
        });
        Assert.Equal([10, 20, 25, 1], counts.ToArray());
    }

    [Fact]
    public void A_slot_on_the_twister_stops_alike_whatever_the_platform_draws_and_reaches_both_ends()
    {
        // The seeds differ, yet the stops must agree, since the twister does not take its numbers
        // from the random source passed in. First and Last each build their machine afresh.
        var stops = Enumerable.Range(1, 2).Select(seed =>
        {
            var machine = new SlotMachine(Definition with { rngType = RNGType.MersenneTwister });
            machine.DrawStops(new SeededRandom(seed));
            return machine.CurrOrderPosition;
        });
        Assert.Equal(stops.First(), stops.Last());

        var twister = new RandomMT();
        // Both bounds can be drawn, so a range from 3 to 5 gives three values.
        Assert.Equal([3, 4, 5], Enumerable.Range(0, 2000).Select(_ => twister.RandomRange(3, 5)).Distinct().Order());
    }

    [Fact]
    public void Pots_drop_their_fractions_and_stop_at_their_ceilings()
    {
        var pots = new ProgressivePots();
        // The last pot begins one coin below its ceiling, so the five feeds leave it at 5000.
        pots.jackpotAtual[3] = 4999;
        Array.ForEach([75, 75, 75, 75, 75], pots.Feed);
        Assert.Equal([10002, 5002, 2002, 5000], pots.jackpotAtual);
    }

    [Fact]
    public void The_double_up_multiplies_the_win_held_before_each_step_and_shows_a_card_that_agrees()
    {
        var random = new SeededRandom(1);
        var game = new DobraGame(10, random);
        // The steps multiply by 2, 4, 8, 16 and 50, each time the win so far: 10 becomes 20, 80,
        // 640, 10240 and 512000.
        foreach (var expected in new[] { 20, 80, 640, 10240, 512000 })
        {
            // Read before the guess, since CurrentHand may point to the next hand after it.
            var against = game.ComputerHand[game.CurrentHand];
            random.Script(50);
            Assert.True(game.Guess(bigger: true).cardVal > against.cardVal);
            Assert.Equal(expected, game.Ganho);
        }

        Assert.True(game.IsOver);
    }

    [Fact]
    public void A_full_double_up_ladder_of_a_large_win_stops_at_the_largest_balance()
    {
        var random = new SeededRandom(1);
        // Unbounded, the ladder would reach 50,000 × 2 × 4 × 8 × 16 × 50 = 2,560,000,000, more
        // than an int can hold, so the win has to stop at int.MaxValue and not wrap round to a
        // negative number.
        var game = new DobraGame(50_000, random);
        for (var step = 0; step < DobraGame.Mult.Count; step++)
        {
            random.Script(50);
            game.Guess(bigger: true);
        }

        Assert.Equal(int.MaxValue, game.Ganho);
    }
}
