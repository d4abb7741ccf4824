namespace Vorl.LampRing;

/// <summary>What the rules made of a stop.</summary>
internal enum StopOutcome
{
    /// <summary>A plain lamp, whose box may have been empty.</summary>
    Win,

    /// <summary>A bonus lamp that does not count: the ring spins again at no cost.</summary>
    FreePlay,

    BottleStep,
    BottleFull,
    InstantBonus,
}
