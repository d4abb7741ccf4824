namespace Vorl.ReelSlots.Kit;

/// <summary>One spin, decided whole before a reel moves.</summary>
/// <param name="winCoins">The line and scatter win.</param>
/// <param name="ArmsPots">Its pumpkins open the bonus of the pots.</param>
public sealed record SpinOutcome(SpinResult Result, int winCoins, int jackPotWinCoins, int FreeSpins, bool ArmsPots)
{
    /// <summary>The kit's jackpots and the pots before the spin fed them, or took the jackpot that it won.</summary>
    public (MeterReading JackPots, MeterReading Pots) Before { get; init; } = (new([]), new([]));

    /// <summary>The same after the spin.</summary>
    public (MeterReading JackPots, MeterReading Pots) After { get; init; } = (new([]), new([]));

    /// <summary>The pumpkins counted before the spin, which a spin that arms the pots uses up.</summary>
    public int PumpkinsBefore { get; init; }
}
