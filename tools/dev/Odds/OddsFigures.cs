namespace Vorl.Dev;

/// <param name="Return">All wins as a fraction of all stakes.</param>
/// <param name="BaseReturn">What the bets alone won, as a fraction of the bets.</param>
/// <param name="Error">The standard error of <paramref name="Return"/>.</param>
public sealed record OddsFigures(
    string Scene,
    string Variant,
    string Strategy,
    long Rounds,
    double Bet,
    double Return,
    double BaseReturn,
    double Error,
    long RoundsPerSecond);
