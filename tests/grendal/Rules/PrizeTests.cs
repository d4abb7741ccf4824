/*
 * Builds screens from rows of letters, one letter a reel, and checks which prizes a game finds and
 * what they gain. Each case makes its own game through Bench and sets the stake before asking,
 * because gains and jackpot values are worked out from the bet and line choice.
 */
namespace Vorl.Grendal.Tests;

public class PrizeTests
{
    /// <summary>
    /// A run may start after the first reel: RCCCC pays Car4. An F right beside a run spoils it
    /// outside free games, so CCCFR pays nothing while CCCRF pays Car3. In a free game CCCFR pays
    /// 20 bets times the multiplication of 3, or 60.
    /// </summary>
    [Theory]
    [InlineData("CCCRG", false, "Car3", 20)]
    [InlineData("RCCCC", false, "Car4", 200)]
    [InlineData("CCRRR", false, "Ring3", 15)]
    [InlineData("NNNNN", false, "Man5", 6000)]
    [InlineData("CRCRC", false, "", 0)]
    [InlineData("CCCFR", false, "", 0)]
    [InlineData("FCCCR", false, "", 0)]
    [InlineData("CCCRF", false, "Car3", 20)]
    [InlineData("CCCFR", true, "Car3", 60)]
    [InlineData("FCFRF", false, "FreeGame3", 0)]
    [InlineData("FFFFR", false, "FreeGame4", 0)]
    [InlineData("FFFFR", true, "FreeGame3", 0)]
    [InlineData("JJJJC", false, "Jackpot3", 0)]
    public void ALinePaysItsFirstRun(string middle, bool freeGame, string prizes, int bets)
    {
        var game = new Bench().Game;
        game.Wager.PrizeLinesBetIndex = 1;
        if (freeGame)
        {
            game.StartFreeGame(5, multiplication: 3);
        }

        var earned = game.CalculateEarnedPrizes(Bench.Screen(middle)).Select(prize => prize.PrizeInfo);

        Assert.Equal(prizes, string.Join(' ', earned.Select(prize => $"{prize.Figure}{prize.FigureTarget}")));
        Assert.Equal(bets * game.Wager.Bet, game.CalculateGain(Bench.Screen(middle)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 800)]
    public void OnlyActiveLinesPay(int lineChoice, int gain)
    {
        var game = new Bench().Game;
        game.Wager.PrizeLinesBetIndex = lineChoice;

        // The three C's fall diagonally, from top to bottom over the first three reels, so the
        // middle row alone holds no run.
        Assert.Equal(gain, game.CalculateGain(Bench.Screen("RCGNR", top: "CKMSK", bottom: "HBCHB")));
    }

    /// <summary>
    /// The grand is not one fixed multiple of bet times line choice: 80,000 is 4,000 times 10 x 2,
    /// but 120,000 is 2,000 times 20 x 3.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(10, 2, 80_000)]
    [InlineData(20, 3, 120_000)]
    [InlineData(20, 4, 160_000)]
    public void JackpotValuesFollowTheStake(int bet, int lineChoice, int grand)
    {
        var game = new Bench().Game;
        (game.Wager.Bet, game.Wager.PrizeLinesBetIndex) = (bet, lineChoice);

        Assert.Equal((grand, grand / 2, grand / 4), (game.Wager.Grand, game.Wager.Major, game.Wager.Minor));
    }
}
