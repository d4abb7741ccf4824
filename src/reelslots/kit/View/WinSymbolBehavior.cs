namespace Vorl.ReelSlots.Kit;

/// <summary>How a winning symbol shows itself.</summary>
public enum WinSymbolBehavior
{
    Scale,
    Blink,

    /// <summary>A copy of it leaps over the top of the reels and falls away.</summary>
    Jump,

    /// <summary>A sequence of pictures plays in its place.</summary>
    Frames,
}
