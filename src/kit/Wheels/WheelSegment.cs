namespace Vorl.Kit;

/// <summary>One slice of a prize wheel: a text that reads outwards, and perhaps an emblem by the rim.</summary>
public sealed record WheelSegment(string Text, Ramp Colors, Art? Emblem = null);
