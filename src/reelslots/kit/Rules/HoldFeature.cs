namespace Vorl.ReelSlots.Kit;

/// <summary>Which reels stand still in the next spin, and what that does to the bet.</summary>
public sealed class HoldFeature
{
    /// <summary>Another reel may be held while no more than this many are.</summary>
    public const int maxHold = 2;

    private static readonly int[] BetMultipliers = [1, 2, 4, 6, 8];

    private readonly bool[] cHold = new bool[SlotDefinition.Reels];

    public bool[] holdReels { get; } = new bool[SlotDefinition.Reels];

    /// <summary>What last ended the holds, for a press of a hold to tell while none may be held.</summary>
    public HoldsEnded Ended { get; private set; }

    private int Held => holdReels.AsSpan().Count(true);

    public static int MultiplierFor(int heldReels) => BetMultipliers[Math.Min(heldReels, BetMultipliers.Length - 1)];

    public int GetMultiplier() => MultiplierFor(Held);

    public bool canHold(int reel) => cHold[reel];

    public void ClickEvenHandler(int reel) => holdReels[reel] = cHold[reel] && !holdReels[reel] && Held <= maxHold;

    public void enableAllHolds()
    {
        Ended = HoldsEnded.NoLoss;
        Array.Fill(cHold, true);
    }

    public void disableReelHold(int reel) => cHold[reel] = holdReels[reel] = false;

    public void disableAllHolds(HoldsEnded why)
    {
        Ended = why;
        Array.Clear(cHold);
        Array.Clear(holdReels);
    }
}

/// <summary>Why no reel may be held.</summary>
public enum HoldsEnded
{
    /// <summary>No spin has lost yet, or the last one won.</summary>
    NoLoss,

    /// <summary>The line bet went up or the lines changed, and the holds belong to the bet that drew the reels.</summary>
    BetChanged,
}
