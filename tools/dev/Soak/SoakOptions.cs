namespace Vorl.Dev;

public sealed record SoakOptions(int Rounds, int Seed, bool Faults = false, bool Portrait = false);
