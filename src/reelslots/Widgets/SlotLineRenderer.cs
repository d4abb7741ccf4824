namespace Vorl.ReelSlots;

/// <summary>How a pay line is drawn.</summary>
public enum SlotLineRenderer
{
    Solid,

    /// <summary>A string of beads.</summary>
    Dot,

    /// <summary>A glowing stroke that pales towards its middle.</summary>
    Gradient,
}
