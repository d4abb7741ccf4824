namespace Vorl.Betting;

/// <summary>The row of a market with three outcomes.</summary>
internal sealed class bet3btn(Futebol screen) : MarketRow(screen);
