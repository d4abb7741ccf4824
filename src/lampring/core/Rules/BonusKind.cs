namespace Vorl.LampRing;

public enum BonusKind
{
    /// <summary>Opens when its bottle fills, and is resumed after an interruption.</summary>
    Bottled,

    /// <summary>A bottled bonus that also needs two units on the first box.</summary>
    Jackpot,

    /// <summary>A bottled bonus of free spins. Inside them, its bottle gives more turns.</summary>
    FreeRounds,

    /// <summary>Opens at every hit, with no bottle and no resume, and is paid like a ring win.</summary>
    Instant,
}
