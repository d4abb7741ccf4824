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

    /// <summary>The first toss after a start that paid what a cut left stalls, with no scene left in between.</summary>
    StallsOnceACutIsPaid,
    Throws,

    /// <summary>A start pays the toss that a record kept, also when the club refused its stake.</summary>
    PaysRefusedRecord,
}
