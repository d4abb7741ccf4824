namespace Vorl.LampRing;

/// <summary>How auto play goes on after a play that paid nothing.</summary>
/// <param name="Seconds">The wait before the next play; 0 plays at once.</param>
/// <param name="Locked">The buttons stay locked meanwhile.</param>
public readonly record struct AutoPause(float Seconds, bool Locked)
{
    public static AutoPause None => default;

    public static AutoPause OpenSecond => new(1, false);

    public static AutoPause LockedSecond => new(1, true);
}
