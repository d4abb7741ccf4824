namespace Vorl.Shell;

/// <summary>The calendar's next day. It opens one period after a claim and is missed two periods after it.</summary>
/// <param name="dia">Counted from 0.</param>
public readonly record struct CalendarDay(int dia, DateTime newTime, DateTime expireTime)
{
    public const int Count = 5;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    public static CalendarDay First(DateTime now, TimeSpan period) => new(0, now, now + (2 * period));

    public static CalendarDay Restarted(DateTime now, TimeSpan period) => new(0, now + period, now + (2 * period));

    public CalendarDay Next(DateTime now, TimeSpan period) => Restarted(now, period) with { dia = (dia + 1) % Count };

    public CalendarPhase PhaseAt(DateTime now)
    {
        if (newTime - now >= Second)
        {
            return CalendarPhase.Closed;
        }

        return (expireTime - now).CompareTo(Second) switch
        {
            > 0 => CalendarPhase.Open,
            < 0 => CalendarPhase.Missed,
            _ => CalendarPhase.Closing,
        };
    }
}
