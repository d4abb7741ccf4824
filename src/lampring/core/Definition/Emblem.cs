namespace Vorl.LampRing;

/// <summary>A symbol, and the colours of the plate on which it stands.</summary>
public sealed record Emblem(Art Symbol, Ramp Colors);
