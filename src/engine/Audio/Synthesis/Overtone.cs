namespace Vorl.Engine;

/// <summary>One sine wave of an instrument's sound.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Level">Its strength when the note starts.</param>
/// <param name="Decay">How fast it dies, per second; 0 holds.</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay = 0);
