namespace Vorl.ReelSlots.Kit;

public enum SlotPhase
{
    Idle,

    /// <summary>From the stake to the end of the last bonus.</summary>
    Running,

    /// <summary>A win waits to be taken or doubled.</summary>
    Offer,

    /// <summary>The double-up is open.</summary>
    Doubling,
}
