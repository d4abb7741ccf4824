namespace Vorl.Practice;

/// <summary>Prices outcomes by the same model that decides the matches.</summary>
internal sealed class Bookmaker
{
    /// <summary>The share of a single bet that comes back in the long run.</summary>
    private const double Payback = 0.93;

    private const decimal LowestOdd = 1.01m;

    private readonly Dictionary<((int, int) Sides, int Market), decimal[]> prices = [];

    public decimal OddOf(Outcome outcome)
    {
        var key = (outcome.Match.Sides, outcome.MarketIndex);
        if (!prices.TryGetValue(key, out var odds))
        {
            var outlook = Fixture.Outlook(key.Sides).ToList();
            prices[key] = odds =
            [
                .. outcome.Market.Outcomes
                    .Select(name => outlook.Where(end => outcome.Market.Wins(end.Score, name)))
                    .Select(ends => ends.Sum(end => end.Probability))
                    .Select(chance => Math.Max(LowestOdd, Math.Round((decimal)(Payback / chance), 2))),
            ];
        }

        return odds[outcome.Index];
    }
}
