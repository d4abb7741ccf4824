using System.Globalization;

namespace Vorl.Kit;

/// <summary>Times as clocks and countdowns show them, whatever the machine's language.</summary>
public static class Times
{
    /// <summary>"9:05:09".</summary>
    public static string OfDay(DateTime time) => time.ToString("H:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>"01:05:09": what is left of the last day.</summary>
    public static string Left(TimeSpan span) => span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>"01:05:09", and "25:00:00" for a day and an hour.</summary>
    public static string LeftInHours(TimeSpan span)
    {
        var whole = span.Duration();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{(long)whole.TotalHours:00}:{whole.Minutes:00}:{whole.Seconds:00}");
    }

    /// <summary>"05:09".</summary>
    public static string Minutes(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>"1h5m9s".</summary>
    public static string WithUnits(long seconds) => $"{seconds / 3600}h{seconds % 3600 / 60}m{seconds % 60}s";
}
