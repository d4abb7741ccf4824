namespace Vorl.Practice.Tests;

/// <summary>A clock that moves only when a test moves it.</summary>
public sealed class HandClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 4, 15, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
