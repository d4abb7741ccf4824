namespace Vorl.Engine;

/// <summary>The settings of one source, written by the game and read by the device for each block.</summary>
internal sealed class Fader
{
    public float Level { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Paused { get; set; }

    /// <summary>Raised to cut off everything that the source has started so far.</summary>
    public int Take { get; set; }
}
