namespace Vorl.Kit;

/// <summary>How the corners of frames are shaped.</summary>
public enum Corner
{
    Round,

    /// <summary>Cut off straight, like a gem.</summary>
    Cut,

    /// <summary>Bitten out, like a ticket.</summary>
    Scoop,

    /// <summary>Two opposite corners sweeping and two tight.</summary>
    Leaf,
}
