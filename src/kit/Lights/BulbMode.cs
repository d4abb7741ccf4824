namespace Vorl.Kit;

public enum BulbMode
{
    /// <summary>Every third bulb is dark, and the pattern runs clockwise.</summary>
    Chase,
    Alternate,
    Flash,
    On,
    Off,
}
