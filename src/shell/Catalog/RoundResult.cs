namespace Vorl.Shell;

/// <summary>The money of one round of an <see cref="IOddsModel"/>.</summary>
/// <param name="Staked">Everything paid: the bet, extra balls and peeks.</param>
/// <param name="Won">Everything won.</param>
/// <param name="BaseWon">What the bet alone won, without extra balls, bonuses, jackpots and double-ups.</param>
public readonly record struct RoundResult(double Staked, double Won, double BaseWon);
