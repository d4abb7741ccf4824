namespace Vorl.Practice;

/// <summary>What a rigged draw gives to the first card that was sold for its round.</summary>
public enum ForcedWin
{
    None,
    Quadra,
    Line,

    /// <summary>A bingo one ball too late for the accumulated prize.</summary>
    Bingo,

    Accumulated,
}
