using System.Globalization;

namespace Vorl.Shell;

/// <summary>Reads the numbers and times in a club's replies. Whatever is not one gives null.</summary>
public static class WireValue
{
    private const NumberStyles Decimals = NumberStyles.Integer | NumberStyles.AllowDecimalPoint;
    private const int GroupDigits = 3;
    private const char NoMark = ' ';
    private const char Malformed = '?';

    public static int? Integer(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// A decimal number in either of the forms that clubs write: "1234.50" or "1234,50", with or without the other
    /// mark between thousands ("1,234.50", "1.234,50"). A mark that comes once and alone is the decimal mark; one
    /// that comes more than once, or before the other, only groups thousands. Blanks around it and a sign are taken.
    /// </summary>
    public static decimal? Number(string? text) =>
        Plain(text?.Trim()) is { } plain
            && decimal.TryParse(plain, Decimals, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;

    /// <summary>The same reading, to the nearest single-precision number, as odds and rates are kept.</summary>
    public static float? Single(string? text) =>
        Plain(text?.Trim()) is { } plain
            && float.TryParse(plain, Decimals, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
            ? value
            : null;

    /// <summary>The same number with a "." for its decimal mark and no thousands marks, or null.</summary>
    private static string? Plain(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var lastPoint = text.LastIndexOf('.');
        var lastComma = text.LastIndexOf(',');
        var points = text.Count(letter => letter == '.');
        var commas = text.Count(letter => letter == ',');
        if (points + commas == 0)
        {
            return text;
        }

        var mark = (points, commas) switch
        {
            (1, 0) => '.',
            (0, 1) => ',',
            (_, 1) when lastComma > lastPoint => ',',
            (1, _) when lastPoint > lastComma => '.',
            _ when points == 0 || commas == 0 => NoMark,
            _ => Malformed,
        };
        if (mark == Malformed)
        {
            return null;
        }

        var markAt = mark == NoMark ? text.Length : text.LastIndexOf(mark);
        var groupMark = mark switch
        {
            '.' => ',',
            ',' => '.',
            _ => points > 0 ? '.' : ',',
        };
        return Grouped(text[..markAt], groupMark) is { } digits
            ? digits + (mark == NoMark ? "" : "." + text[(markAt + 1)..])
            : null;
    }

    /// <summary>The whole part without its thousands marks, when every group after the first has three digits.</summary>
    private static string? Grouped(string whole, char groupMark)
    {
        var groups = whole.Split(groupMark);
        if (groups.Length == 1)
        {
            return whole;
        }

        var first = groups[0].TrimStart('-', '+');
        return first.Length is >= 1 and <= GroupDigits && groups.Skip(1).All(group => group.Length == GroupDigits)
            ? string.Concat(groups)
            : null;
    }

    /// <summary>An amount of money, exact to the cent at any size, as it is carried to the screen.</summary>
    public static decimal? Money(string? text) => Number(text);

    /// <summary>
    /// A balance to the nearest coin, a half going to the even neighbour. It is digits with optional decimals, in
    /// either form: a sign, a blank or any other character makes it no balance.
    /// </summary>
    public static int? Coins(string? text) =>
        text is [>= '0' and <= '9', ..] && text.All(letter => char.IsAsciiDigit(letter) || letter is '.' or ',')
            && Number(text) is { } value and <= int.MaxValue
            ? (int)Math.Round(value, MidpointRounding.ToEven)
            : null;

    /// <summary>A count of whole things, such as a level: digits only, with no sign, blank or mark.</summary>
    public static int? Count(string? text) =>
        text is { Length: > 0 } && text.All(char.IsAsciiDigit)
            && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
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
