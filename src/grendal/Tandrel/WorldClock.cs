using System.Globalization;
using System.Text.Json;

namespace Vorl.Grendal.Tandrel;

/// <summary>The time service, which a player cannot put forward as the device's clock can be.</summary>
public static class WorldClock
{
    private const string worldClockFMT = "yyyy-MM-dd'T'HH:mmzzz";

    public static string Address(string site) => site + "api/json/est/now";

    /// <summary>The universal time in a reply; null when it holds none.</summary>
    public static DateTime? Read(string reply)
    {
        try
        {
            var text = JsonSerializer.Deserialize<Answer>(reply)?.currentDateTime;
            return DateTimeOffset.TryParseExact(
                text, worldClockFMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
                ? time.UtcDateTime
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Answer(string? currentDateTime);
}
