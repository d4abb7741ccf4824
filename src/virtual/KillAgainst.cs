namespace Vorl.Virtual;

/// <summary>What a killed run is held against.</summary>
public enum KillAgainst
{
    /// <summary>Leaving at the end of the kill's step, once it has saved in it, or else at the end of the step before.</summary>
    Leaving,

    /// <summary>The round played whole and then left.</summary>
    Whole,

    /// <summary>A kill at the start of the kill's step or one at its end, whichever it matches.</summary>
    EitherEnd,
}
