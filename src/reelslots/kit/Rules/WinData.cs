namespace Vorl.ReelSlots.Kit;

/// <summary>The win of one line or, with no line, of the scatters. The pay is for a line bet of 1.</summary>
public sealed record WinData(LineBehavior? Line, IReadOnlyList<Cell> symbols, int pay, int freeSpins)
{
    public int payMult { get; init; } = 1;

    public int freeSpinsMult { get; init; } = 1;

    public int lineBonus { get; init; } = PayLine.NoBonus;
}
