namespace Vorl.Grendal;

/// <summary>A run of equal figures, which pays <paramref name="Reward"/> times the bet per line.</summary>
public sealed record RewardPrize(Figure Figure, int FigureTarget, int Reward)
    : Prize(Figure, FigureTarget, PrizeCheckType.TogetherInLine);
