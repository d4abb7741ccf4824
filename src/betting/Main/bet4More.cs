namespace Vorl.Betting;

/// <summary>The row of a market with any other number of outcomes, which keep the service's own names.</summary>
internal sealed class bet4More(Futebol screen) : MarketRow(screen)
{
    protected override string NameOf(BetPartInfo outcome) => outcome.BetPartName;
}
