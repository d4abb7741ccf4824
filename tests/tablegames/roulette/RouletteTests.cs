/*
 * Checks the roulette from its betting table to the running game. The first tests lay Spots on a
 * BettingTable and have analiza settle them against a chosen Outcome, and one feeds SpinHistory by
 * hand. The others play in the app, where a chip counts only once JOGAR has paid for it, and
 * compare the balance after the spins. An untouched table lays coins of 10, and its payouts
 * include the stake, so a straight number brings 360.
 */
using Vorl.TableGames.Roulette;
using static Vorl.TableGames.Roulette.validBet;

namespace Vorl.TableGames.Tests;

public sealed class RouletteTests
{
    /// <summary>
    /// Tries each number from 0 to 36, so a spot that pays on one number too many fails as surely
    /// as one that misses its own. With a coin of 10, a split on 1 and 2 brings 10 * 18 = 180.
    /// </summary>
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

    /// <summary>
    /// Chip 5 is worth 1000 here. In the middle of the cloth a number takes 9 coins, while 36, in a
    /// corner, takes 4: itself, two splits and one corner. The jackpot pays a flat 1300 whatever
    /// the coins laid.
    /// </summary>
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

        // Stands for a history item. Its first bet must still read 375 after the table laid from
        // it has been doubled and cut back, and the table's own 500 is twice 375 less the 250
        // taken back.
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
    /// Changes to an empty table at level 10, with a balance of 30: one that lays more than the balance is laid all the
    /// same, with the line that says so, its level too, as a repeat of a dearer spin would change both; JOGAR then
    /// refuses the table and debits nothing.
    /// </summary>
    public static TheoryData<string, Action<BettingTable>, int, int, string, long> Changes => new()
    {
        { "three chips", table => Lay(table, 3), 30, 10, "Boa Sorte!!!", 0 },
        { "four chips", table => Lay(table, 4), 40, 10, "Coloque mais Creditos ou Ajuste a Aposta...", 30 },
        { "two chips doubled", table => { Lay(table, 2); table.dobra(); }, 40, 10, "Coloque mais Creditos ou Ajuste a Aposta...", 30 },
        { "a complete bet", table => { table.coroar = true; Lay(table, 1); }, 90, 10, "Coloque mais Creditos ou Ajuste a Aposta...", 30 },
        { "a repeat at a higher level", table => { table.betUp(); Lay(table, 2); }, 50, 25, "Coloque mais Creditos ou Ajuste a Aposta...", 30 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeThatLaysMoreThanTheBalanceIsLaidAndJogarRefusesIt(
        string change, Action<BettingTable> make, int laid, int level, string played, long left)
    {
        using var app = VirtualApp.Playing("roleta");
        app.SetBalance(30);
        app.Wait(1);
        var game = app.Find<RouletteGame>();
        game.Edit(make);
        var (total, atLevel) = (0, 0);
        // Edit hands the table to the action, so a second, read-only Edit carries the total and
        // level out through captured variables.
        game.Edit(table => (total, atLevel) = (table.totalBet, table.Level));
        Assert.True((laid, level) == (total, atLevel), change);
        // 30 is the whole balance, so a table of exactly 30 can still be confirmed and only a
        // larger one gets the warning.
        Assert.True(app.Shows(laid > 30 ? "Coloque mais Creditos Antes de Jogar..." : "Aperte JOGAR para confirmar"), change);
        app.Press("play");
        app.Wait(1);
        Assert.True(app.Shows(played), change);
        Assert.Equal(left, app.Balance);
    }

    /// <summary>
    /// Three steps up make the coin 10,000. The two spots are laid in turn, so the limit of 4096
    /// coins gives 2048 to each. Even with the full 4096 on one number, 36 * 4096 * 10,000 =
    /// 1,474,560,000 fits in an int; twice as many coins would overflow it.
    /// </summary>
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

    /// <summary>
    /// 12 is red and even, so the red bet alone pays, 10 * 2 = 20, and the odd bet on the first
    /// cloth loses.
    /// </summary>
    [Fact]
    public void OddOnOneClothAndRedOnTheOtherStayApart()
    {
        var table = new BettingTable();
        table.addBet(Spot.Outside(impares, 1));
        table.trocaPano();
        table.addBet(Spot.Outside(vermelhos, 2));
        Assert.Equal(20, table.analiza(new Outcome(Outcome.NoJackpotNumber, 12)).Ganho);
    }

    /// <summary>
    /// Of the nine spins 0, 2 and 0 count as even, which is 33.3 percent. The tenth spin opens the
    /// ranking: 3 came four times, 1 three times, 0 twice and 2 once. Numbers that never came are
    /// not ranked, or 2 would not be the coldest.
    /// </summary>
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
        // Two draws for each spin, the second being the number that comes up: 17, 17 and 5.
        app.Script(0, 17, 0, 17, 0, 5);
        app.Press("spot17");
        app.WaitUntil(() => app.Book.Rounds == 1);
        Assert.Equal(before, app.Balance);
        Assert.False(KeysTests.JogarIsLit(app));
        app.Press("history0");
        app.Press("play");
        app.WaitUntil(() => app.Book.Rounds == 2);
        app.Press("repeat");
        app.Press("play");
        // Added after JOGAR was pressed, so this chip is not paid for and wins nothing although 5
        // comes up. The balance therefore shows two stakes of 10 and one win of 360.
        app.Find<RouletteGame>().Edit(table => table.addBet(Spot.Straight(5)));
        app.WaitUntil(() => app.Book.Rounds == 3);
        Assert.Equal(before - 20 + 360, app.Balance);
    }

    /// <summary>
    /// Leaves soon after JOGAR and again half a minute later; either way the stake of 10 must bring
    /// its 360 exactly once.
    /// </summary>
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

    /// <summary>
    /// Each call adds one coin at the table's current level, so three make 30 at level 10. With
    /// coroar set, a single call lays 90.
    /// </summary>
    private static void Lay(BettingTable table, int chips)
    {
        for (var chip = 0; chip < chips; chip++)
        {
            table.addBet(Spot.Straight(5));
        }
    }
}
