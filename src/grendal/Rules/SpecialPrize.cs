namespace Vorl.Grendal;

/// <summary>A prize that starts a bonus instead of paying.</summary>
public sealed record SpecialPrize(Figure Figure, int FigureTarget, PrizeCheckType CheckType)
    : Prize(Figure, FigureTarget, CheckType);
