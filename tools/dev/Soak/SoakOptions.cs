namespace Vorl.Dev;

/// <param name="Data">A data folder on disk in place of one in memory.</param>
public sealed record SoakOptions(
    int Rounds, int Seed, bool Faults = false, bool Portrait = false, string? Data = null);
