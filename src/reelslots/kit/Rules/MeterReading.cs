namespace Vorl.ReelSlots.Kit;

/// <summary>What a set of meters held at one moment, with the fraction of a coin that they carry over.</summary>
public sealed record MeterReading(int[] Coins, float Fraction = 0);
