namespace Vorl.Practice;

/// <summary>Something to bet on: one outcome of one market of one match. Its id holds all three.</summary>
internal sealed record Outcome(Fixture Match, int MarketIndex, int Index)
{
    private const int MarketIds = 10;
    private const int OutcomeIds = 10;

    public Market Market => Market.All[MarketIndex];

    public string Name => Market.Outcomes[Index];

    public int MarketId => (Match.Id * MarketIds) + MarketIndex;

    public int Id => (MarketId * OutcomeIds) + Index;

    public bool Wins => Market.Wins(Match.Result, Name);

    public static Outcome? Find(int id)
    {
        var (market, index) = (id / OutcomeIds % MarketIds, id % OutcomeIds);
        return Fixture.Find(id / OutcomeIds / MarketIds) is { } match
            && market < Market.All.Count
            && index < Market.All[market].Outcomes.Length
            ? new Outcome(match, market, index)
            : null;
    }
}
