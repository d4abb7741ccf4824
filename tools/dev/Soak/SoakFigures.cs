namespace Vorl.Dev;

/// <param name="LedgerDiff">What the player got beyond what the rules decided; negative when short.</param>
/// <param name="Speed">Virtual seconds played in one real second.</param>
public sealed record SoakFigures(
    string Scene,
    int Rounds,
    long Staked,
    long Won,
    long LedgerDiff,
    int Stalls,
    int Exceptions,
    int Seed,
    int Leaves,
    int Restarts,
    int Speed);
