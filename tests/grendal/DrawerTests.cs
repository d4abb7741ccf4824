/*
 * Checks how the drawers keep the machine's books: what a draw may pay for a given balance, how
 * reserves grow and are charged, and how double-up, jackpot and wheel results change the counters.
 * Each test sets the counters on a bench in memory, scripts the random draws where the outcome
 * must be fixed, and reads the books back after the draw. Draws without a script come from a fixed
 * seed, so they repeat from run to run.
 */
using Vorl.Grendal.Dobra;
using Card = Vorl.Grendal.Jackpot.Result.Type;
using Wheel = Vorl.Grendal.LuckyWheel.Result;

namespace Vorl.Grendal.Tests;

public class DrawerTests
{
    /// <summary>
    /// One credit above the entrada is enough to cap the wins and equality is not, except that an
    /// entrada of 0 caps them too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(100_000, 100_001, false)]
    [InlineData(100_000, 100_000, true)]
    public void APlayerWhoIsAheadWinsNoMoreThanTheStake(int entrada, int credits, bool winsMore)
    {
        var game = new Bench(entrada, credits).Game;
        var best = Enumerable.Range(0, 300).Max(_ =>
        {
            game.DrawScreen();
            return game.CalculateGain(game.StartRaffler.Current);
        });

        Assert.Equal(winsMore, best > game.Wager.Aumento);
    }

    [Fact]
    public void ReservesGrowBySixthsUpToTheirCapForTheBetInPlay()
    {
        var bench = new Bench();
        (bench.Game.Wager.Bet, bench.Game.Wager.PrizeLinesBetIndex) = (25, 3);
        // Puts this reserve at its cap, 14 times 250 = 3500, so the draw leaves it alone while the
        // other grows by 250 / 6, about 41.67.
        bench.Counters.SetFloat("IncLW21", 14 * 250);
        bench.Game.DrawScreen();

        Assert.Equal(250f / 6, bench.Counters.GetFloat("IncJP21"));
        Assert.Equal(14 * 250, bench.Counters.GetFloat("IncLW21"));
    }

    [Fact]
    public void TheHundredthRoundPaysASpecialPrizeThatTheHouseCanAfford()
    {
        var bench = new Bench(credits: 60_000);
        bench.Counters.AddStake(1000);
        // With 99 rounds behind it, the next draw is the hundredth.
        bench.Counters.SetInt("Rodada", 99);
        bench.Random.Script(99);
        bench.Game.DrawScreen();

        // Five bags of money pay 30,000; the next prize up would take the payout past 100 %.
        var prize = bench.Game.EarnedPrizes.MaxBy(bench.Game.PayOf)!.PrizeInfo;
        Assert.Equal((Figure.Money, 5), (prize.Figure, prize.FigureTarget));
    }

    [Theory]
    [InlineData(1000, 1000, 600)]
    [InlineData(30_000_000, 200_000, 27_180_000)]
    [InlineData(200_000, 200_000, 0)]
    public void MoneyInRebasesTheMoneyOutWithoutOverflow(int entrada, int credits, int saida)
    {
        // Starts 500 below the row's figures on both sides, so that the money coming in brings
        // them up to it. The row of 30,000,000 guards the range: a hundred times that no longer
        // fits an int.
        var bench = new Bench(entrada - 500, credits - 500);
        new LifeCycleRaffler(bench.Stores).Start();
        bench.Stores.Player.IncreaseCreditsFromExternal(500);

        Assert.Equal(saida, bench.Counters.GetInt("Saida"));
    }

    /// <summary>
    /// Doubling 501 pays 1002, just over 1000: it is refused at 90,000 credits unless earlier
    /// losses of 1002 cover it, and allowed at 50,000.
    /// </summary>
    [Theory]
    [InlineData(90_000, 500, 0, true)]
    [InlineData(90_000, 501, 0, false)]
    [InlineData(90_000, 501, 1002, true)]
    [InlineData(50_000, 501, 0, true)]
    public void ADoubleUpCanBeWonOnlyWhenItIsFair(int credits, int gain, int lostBefore, bool wins)
    {
        var bench = new Bench(credits: credits);
        bench.Game.Gain = gain;
        bench.Counters.SetInt("DobraLose", lostBefore);
        // The draws are the same in each row, so only the books decide. The bid is on a card below
        // 2, which makes number 1 the winning card.
        bench.Random.Script(0, 49);
        var reference = new CardConfiguration(SuitPradim.Club, 2);
        var card = bench.Game.DobraRaffler.GetConfiguration(reference, Bid.Smaller, Multiplication.Two);

        Assert.Equal(wins, card.number == 1);
        Assert.Equal(wins ? 2 * gain : 0, bench.Counters.GetInt("DobraWin"));
        Assert.Equal(lostBefore + (wins ? 0 : gain), bench.Counters.GetInt("DobraLose"));
    }

    [Fact]
    public void EachJackpotIsChargedForItsOwnWinsOnly()
    {
        var bench = new Bench();
        var drawer = bench.Game.JackpotRaffler;
        for (var bonus = 0; bonus < 20; bonus++)
        {
            drawer.SetInc(Reserve.IncJP, 40_000);
            drawer.Begin();
            var first = drawer.GetResult(0);
            // One more than the reserve held, so the second card must be the exit. The reserve
            // still loses only the first card's reward, not this gain.
            bench.Game.Gain = 40_001;

            Assert.Equal((Card.Win, Card.Exit), (first.type, drawer.GetResult(1).type));
            Assert.Equal(40_000 - first.winReward, drawer.GetInc(Reserve.IncJP));
        }
    }

    /// <summary>
    /// Draws 7 and 8, and 175 and 176, lie on either side of a border between results. A multiplier
    /// takes its thousands from the reserve, even below zero (10,000 - 14,000 = -4000), and raises
    /// the pot to 4000; the bonus empties the reserve and leaves the pot at 2000.
    /// </summary>
    [Theory]
    [InlineData(7, Wheel.X2, 8000, 4000)]
    [InlineData(8, Wheel.X3, 7000, 4000)]
    [InlineData(175, Wheel.X14, -4000, 4000)]
    [InlineData(176, Wheel.Bonus, 0, 2000)]
    public void TheLuckyWheelBooksItsResult(int drawn, Wheel result, int reserve, int pot)
    {
        var bench = new Bench();
        var drawer = bench.Game.LuckyWheelRaffler;
        drawer.SetInc(Reserve.IncLW, 10_000);
        bench.Random.Script(drawn);

        Assert.Equal(result, drawer.GetResult());
        drawer.SettlePot(result);
        Assert.Equal((reserve, pot), ((int)drawer.GetInc(Reserve.IncLW), drawer.Pot));
    }
}
