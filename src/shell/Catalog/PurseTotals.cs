namespace Vorl.Shell;

/// <summary>
/// All that a game's own purse has been paid and has taken for its rules since its store began, in coins, as the
/// store saves them beside its balance.
/// </summary>
public readonly record struct PurseTotals(long Paid, long Taken);
