namespace Vorl.Practice;

/// <summary>The numbers are stored: add new kinds at the end.</summary>
public enum RoundKind
{
    Normal,

    /// <summary>No quadra is played.</summary>
    LineOnly,

    /// <summary>Larger prizes, and cards that cost less when bought ahead.</summary>
    Special,

    /// <summary>A discount from a number of cards on.</summary>
    Discounted,

    /// <summary>A special round whose prizes are shown by name.</summary>
    Named,
}
