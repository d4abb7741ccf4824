using Vorl.TableGames.Roulette;
using static Vorl.TableGames.Roulette.validBet;

namespace Vorl.TableGames.Tests;

public sealed class RouletteTests
{
    [Theory]
    [InlineData(dividido, 52, new[] { 1, 2 }, 18)]
    [InlineData(dividido, 54, new[] { 1, 4 }, 18)]
    [InlineData(dividido, 108, new[] { 35, 36 }, 18)]
    [InlineData(rua, 110, new[] { 0, 2, 3 }, 12)]
    [InlineData(canto, 113, new[] { 4, 5, 7, 8 }, 9)]
    [InlineData(canto, 132, new[] { 32, 33, 35, 36 }, 9)]
    [InlineData(segundaDuzia, 38, new[] { 13, 14, 15, 16, 17, 18, 19, 20, 21, 22 }, 3)]
    [InlineData(coluna3, 42, new[] { 3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 36 }, 3)]
    public void ASpotPaysOnItsNumbersOnly(validBet kind, int numero, int[] numbers, int pays)
    {
        var table = new BettingTable();
        table.addBet(new Spot(kind, numero));
        Assert.All(
            Enumerable.Range(0, 37),
            n => Assert.Equal(numbers.Contains(n) ? 10 * pays : 0, table.analiza(new Outcome(n, n)).Ganho));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 6)]
    [InlineData(2, 9)]
    [InlineData(36, 4)]
    public void TheCompleteBetSurroundsItsNumberAndTheJackpotReplacesItsWin(int number, int coins)
    {
        var table = new BettingTable { coroar = true };
        table.setChip(5);
        table.addBet(Spot.Straight(number));
        Assert.Equal(coins * 1000, table.totalBet);
        Assert.Equal((1300, true), table.analiza(new Outcome(number, number)));
    }

    [Fact]
    public void ARepeatedTableKeepsItsPriceAndLeavesTheHistoryAlone()
    {
        var table = new BettingTable();
        table.betUp();
        foreach (var chip in new[] { 1, 2 })
        {
            table.setChip(chip);
            table.addBet(Spot.Straight(17));
        }

        RouletteBet[] played = [.. table.apostas];
        table.clearAll();
        table.betUp();
        table.betFromHist(played);
        table.dobra();
        table.betUp();
        table.backSpace();
        Assert.Equal((375, 500), (played[0].betValue, table.totalBet));
    }

    /// <summary>
    /// Changes to an empty table at level 10, with at most 30 to lay: one that would lay more is refused whole, and the
    /// table keeps its chips and its level, as a repeat of a dearer spin would change both.
    /// </summary>
    public static TheoryData<string, Action<BettingTable>, bool, int, int> Changes => new()
    {
        { "three chips", table => Lay(table, 3), true, 30, 10 },
        { "four chips", table => Lay(table, 4), false, 0, 10 },
        { "two chips doubled", table => { Lay(table, 2); table.dobra(); }, false, 0, 10 },
        { "a complete bet", table => { table.coroar = true; Lay(table, 1); }, false, 0, 10 },
        { "a repeat at a higher level", table => { table.betUp(); Lay(table, 2); }, false, 0, 10 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeThatLaysMoreThanTheBalanceIsRefusedWhole(
        string change, Action<BettingTable> make, bool made, int laid, int level)
    {
        var table = new BettingTable();
        Assert.True((made, laid, level) == (table.TryChange(make, most: 30), table.totalBet, table.Level), change);
    }

    [Fact]
    public void TheTableTakesNoMoreCoinsThanItsLargestPayoutCanHold()
    {
        var table = new BettingTable();
        table.setChip(5);
        Enumerable.Range(0, 3).ToList().ForEach(_ => table.betUp());
        for (var coin = 0; coin < 6000; coin++)
        {
            table.addBet(Spot.Straight(17));
            table.addBet(Spot.Outside(pretos, 1));
        }

        var ganho = table.analiza(new Outcome(Outcome.NoJackpotNumber, 17)).Ganho;
        Assert.Equal(4096 * 10_000, table.totalBet);
        Assert.Equal((36 + 2) * 2048 * 10_000, ganho);
    }

    [Fact]
    public void OddOnOneClothAndRedOnTheOtherStayApart()
    {
        var table = new BettingTable();
        table.addBet(Spot.Outside(impares, 1));
        table.trocaPano();
        table.addBet(Spot.Outside(vermelhos, 2));
        Assert.Equal(20, table.analiza(new Outcome(Outcome.NoJackpotNumber, 12)).Ganho);
    }

    [Fact]
    public void StatisticsCountZeroAsEvenAndRankFromTheTenthSpin()
    {
        var history = new SpinHistory();
        Array.ForEach([0, 1, 2, 3, 3, 3, 1, 0, 3], number => history.Add(new PastSpin(number, [])));
        Assert.Equal([33.3, 66.7], history.Shares(pares, impares)!);
        Assert.Empty(history.orgQuente());
        history.Add(new PastSpin(1, []));
        Assert.Equal([3, 1, 0, 2], history.orgQuente());
        Assert.Equal(2, history.orgFrios().First());
    }

    /// <summary>
    /// A chip that no JOGAR paid for wins nothing, and leaves the cloth with its spin, for its history item, which lays
    /// it again.
    /// </summary>
    [Fact]
    public void OnlyAConfirmedTableIsSettledAndItsRepeatIsPaidFor()
    {
        using var app = VirtualApp.Playing("roleta");
        var before = app.Balance;
        app.Script(0, 17, 0, 17, 0, 5);
        app.Press("spot17");
        app.WaitUntil(() => app.Book.Rounds == 1);
        Assert.Equal(before, app.Balance);
        Assert.False(app.CanPress("play"));
        app.Press("history0");
        app.Press("play");
        app.WaitUntil(() => app.Book.Rounds == 2);
        app.Press("repeat");
        app.Press("play");
        app.Find<RouletteGame>().Edit(table => table.addBet(Spot.Straight(5)));
        app.WaitUntil(() => app.Book.Rounds == 3);
        Assert.Equal(before - 20 + 360, app.Balance);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    public void LeavingSettlesATableThatWasPaidFor(int seconds)
    {
        using var app = VirtualApp.Playing("roleta");
        var before = app.Balance;
        app.Script(0, 17);
        app.Press("spot17");
        app.Press("play");
        app.Wait(seconds);
        app.Press("lobby");
        app.Wait(2);
        Assert.Equal(before - 10 + 360, app.Balance);
    }

    private static void Lay(BettingTable table, int chips)
    {
        for (var chip = 0; chip < chips; chip++)
        {
            table.addBet(Spot.Straight(5));
        }
    }
}
