namespace Vorl.Engine;

/// <summary>A calendar that moves only when told to, for runs that repeat exactly.</summary>
public sealed class VirtualTime(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset origin = start;
    private long steps;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        origin.AddTicks(steps * TimeSpan.TicksPerSecond / Clock.StepsPerSecond);

    /// <summary>Moves on by the length of one step.</summary>
    public void Step() => steps++;

    /// <summary>Jumps ahead, as if the app had been closed meanwhile.</summary>
    public void Skip(TimeSpan span) => origin += span;
}
