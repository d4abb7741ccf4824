namespace Vorl.ReelSlots.Selvora;

public enum Pace
{
    Idle,
    Normal,

    /// <summary>The player has pressed again, and the show skips its waits.</summary>
    Hurried,
}
