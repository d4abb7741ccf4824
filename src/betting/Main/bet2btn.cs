namespace Vorl.Betting;

/// <summary>The row of a market with two outcomes.</summary>
internal sealed class bet2btn(Futebol screen) : MarketRow(screen);
