namespace Vorl.ReelSlots.Kit;

/// <summary>One spin, decided whole before a reel moves.</summary>
/// <param name="winCoins">The line and scatter win.</param>
/// <param name="ArmsPots">Its pumpkins open the bonus of the pots.</param>
public sealed record SpinOutcome(SpinResult Result, int winCoins, int jackPotWinCoins, int FreeSpins, bool ArmsPots);
