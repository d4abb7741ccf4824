namespace Vorl.Practice;

/// <summary>A round's prizes, in the order in which they fall.</summary>
public enum Prize
{
    /// <summary>Four numbers of one row.</summary>
    Quadra,

    Line,
    Bingo,
}
