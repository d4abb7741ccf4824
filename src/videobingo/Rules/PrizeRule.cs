namespace Vorl.VideoBingo;

/// <summary>A figure, its place in the pay table, and the figures that keep it from being won or paid.</summary>
public sealed record PrizeRule(Figure Figure, int Index, params Figure[] BlockedBy);
