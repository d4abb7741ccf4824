/*
 * Checks OddsRun.Measure against a die whose return and error can be computed by hand. The two
 * variants are played with the same seed and number of rounds, so that they win alike and differ
 * only in what they stake.
 */
namespace Vorl.Dev.Tests;

public class OddsTests
{
    [Fact]
    public void Return_and_error_agree_with_a_game_that_can_be_worked_out()
    {
        SceneEntry entry = CoinToss.CatalogWith().Find(CoinToss.CatalogKey)! with
        {
            Odds = [new("plain", () => new Die(Extra: 0)), new("extra", () => new Die(Extra: 2))],
        };

        OddsFigures plain = OddsRun.Measure(entry, variantName: null, rounds: 90_000, seed: 1);
        OddsFigures extra = OddsRun.Measure(entry, "extra", rounds: 90_000, seed: 1);

        // One round in six pays five times the bet: a deviation of 5 * sqrt(5) / 6, over sqrt(90,000) rounds.
        Assert.Equal(0.00621, plain.Error, tolerance: 0.0001);
        // Four errors, about 0.025 either way, leave room for chance in the throws.
        Assert.Equal(5 / 6.0, plain.Return, tolerance: 4 * plain.Error);
        // The extra 2 doubles the stake from 2 to 4 for the same wins, which halves the return.
        Assert.Equal(plain.Return / 2, extra.Return, tolerance: 1e-5);
        Assert.Equal(plain.Return, extra.BaseReturn, tolerance: 1e-5);
    }

    private sealed record Die(double Extra) : IOddsModel
    {
        public string Strategy => "Always on the six.";

        public double Bet => 2;

        public RoundResult Play(Random random)
        {
            double won = random.Next(6) == 0 ? 5 * Bet : 0;
            return new RoundResult(Bet + Extra, won, won);
        }
    }
}
