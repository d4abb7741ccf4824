namespace Vorl.ReelSlots.Selvora;

/// <summary>Ordinary play, or the bonus that is pending: suns, frogs, frogs by night, jaguar, wheel, dice.</summary>
public enum SlotState
{
    BET,
    BONUS1,
    BONUS2,
    BONUS3,
    BONUS4,
    BONUS5,
    BONUS6,
}
