using System.Globalization;

namespace Vorl.Shell;

/// <summary>The text in which the bonuses keep a time in the settings, such as "09:05:00 3-1-2027".</summary>
public static class StoredTime
{
    public static string timeToString(DateTime time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:HH:mm:ss} {time.Day}-{time.Month}-{time.Year}");

    /// <summary>A text that is no time reads as the earliest time, which is long past.</summary>
    public static DateTime strTodateTime(string text) =>
        DateTime.TryParseExact(text, "H:m:s d-M-yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : DateTime.MinValue;
}
