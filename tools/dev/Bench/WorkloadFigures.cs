namespace Vorl.Dev;

/// <param name="QuarterMs">The time at a quarter of the size.</param>
public sealed record WorkloadFigures(string Name, int Size, double Ms, double QuarterMs);
