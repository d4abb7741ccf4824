namespace Vorl.ReelSlots.Kit;

/// <summary>Where the reels' stops come from.</summary>
public enum RNGType
{
    Platform,

    /// <summary>A twister of the slot's own. Its seed is fixed, so every visit sees the same stops.</summary>
    MersenneTwister,
}
