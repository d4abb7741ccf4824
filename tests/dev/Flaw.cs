namespace Vorl.Dev.Tests;

/// <summary>What is wrong with a <see cref="CoinToss"/>.</summary>
public enum Flaw
{
    None,
    PaysTwice,
    DebitsTwice,
    DropsWinOnLeaving,
    PaysBonusAgainAfterRestart,
    KeepsNoRecord,
    Stalls,
    Throws,

    /// <summary>A start pays the toss that a record kept, also when the club refused its stake.</summary>
    PaysRefusedRecord,
}
