using System.Globalization;

namespace Vorl.Shell;

/// <summary>Reads the numbers and times in a club's replies. Whatever is not one gives null.</summary>
public static class WireValue
{
    private const NumberStyles Decimals = NumberStyles.Integer | NumberStyles.AllowDecimalPoint;

    public static int? Integer(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static decimal? Number(string? text) =>
        decimal.TryParse(text, Decimals, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float? Money(string? text) => (float?)Number(text);

    /// <summary>A balance to the nearest coin, a half going to the even neighbour.</summary>
    public static int? Coins(string? text) => Number(text) is { } value and >= int.MinValue and <= int.MaxValue
        ? (int)Math.Round(value, MidpointRounding.ToEven)
        : null;

    /// <summary>"yyyy-MM-dd HH:mm:ss", read by position whatever its separators are.</summary>
    /// <param name="secondsOptional">A text of exactly "yyyy-MM-dd HH:mm" is good too.</param>
    public static DateTime? Time(string? text, bool secondsOptional = false)
    {
        const int WithoutSeconds = 16;
        const int WithSeconds = 19;
        var full = secondsOptional && text?.Length == WithoutSeconds ? text + ":00" : text;
        if (full is not { Length: >= WithSeconds })
        {
            return null;
        }

        var digits = full[..4] + full[5..7] + full[8..10] + full[11..13] + full[14..16] + full[17..19];
        var culture = CultureInfo.InvariantCulture;

        // The calendar's last year is refused, so that a clock started from a reply cannot run off its end.
        return DateTime.TryParseExact(digits, "yyyyMMddHHmmss", culture, DateTimeStyles.None, out var time)
            && time.Year < DateTime.MaxValue.Year
            ? time
            : null;
    }
}
