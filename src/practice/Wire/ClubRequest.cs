using System.Net;

namespace Vorl.Practice;

/// <summary>A request as a service sees it: its query and its form are one set of fields.</summary>
public sealed class ClubRequest
{
    private readonly Dictionary<string, string> fields = [];

    private ClubRequest(string site, string path)
    {
        Site = site;
        Path = path;
    }

    /// <summary>The base address by which the client reached the club, ending in "/".</summary>
    public string Site { get; }

    /// <summary>The path with no leading or doubled "/".</summary>
    public string Path { get; }

    /// <summary>A field's value; empty when it is absent.</summary>
    public string this[string name] => fields.GetValueOrDefault(name, "");

    public static ClubRequest? Parse(string address, string? form = null)
    {
        var parts = address.Split('?', 2);
        if (parts[0].Split('/', StringSplitOptions.RemoveEmptyEntries) is not [var scheme, var host, .. var path])
        {
            return null;
        }

        var request = new ClubRequest($"{scheme}//{host}/", string.Join('/', path));
        request.Read(parts.ElementAtOrDefault(1));
        request.Read(form);
        return request;
    }

    public bool Has(string name) => fields.ContainsKey(name);

    /// <summary>
    /// A field as a whole number written in digits alone; null when it is absent or anything else, such as a sign,
    /// a blank, a NUL, hex, an exponent or a number too large.
    /// </summary>
    /// <param name="signed">Allows the one leading minus that some routines write.</param>
    public int? Integer(string name, bool signed = false) =>
        Whole(this[name], signed) is { } value and >= int.MinValue and <= int.MaxValue ? (int)value : null;

    /// <summary>The same, for a field that may be as large as a 64-bit number, such as a request's code.</summary>
    public long? Long(string name) => Whole(this[name], signed: false);

    /// <summary>Whether a text is digits with optional decimals, as the amounts of the wire are written.</summary>
    /// <param name="comma">Takes a decimal comma as well as a point, as some clubs write.</param>
    private static bool IsFigure(string text, bool comma = true)
    {
        var point = comma ? text.IndexOfAny(['.', ',']) : text.IndexOf('.');
        return point < 0 ? IsDigits(text) : IsDigits(text[..point]) && IsDigits(text[(point + 1)..]);
    }

    /// <summary>
    /// An amount of money in cents, written as <see cref="IsFigure"/> takes it with at most two decimals; null for
    /// anything else, such as "2.005", which the club would have to round.
    /// </summary>
    public static long? Cents(string text, bool comma = true)
    {
        var point = comma ? text.IndexOfAny(['.', ',']) : text.IndexOf('.');
        var (whole, fraction) = point < 0 ? (text, "") : (text[..point], text[(point + 1)..]);
        var digits = whole + fraction.PadRight(2, '0');
        return IsFigure(text, comma) && fraction.Length <= 2
            && long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var cents)
                ? cents
                : null;
    }

    private static bool IsDigits(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    private static long? Whole(string text, bool signed)
    {
        var digits = signed && text.StartsWith('-') ? text[1..] : text;
        return IsDigits(digits) && long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? (digits.Length < text.Length ? -value : value)
            : null;
    }

    private void Read(string? encoded)
    {
        foreach (var field in encoded?.Split('&', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            var pair = field.Split('=', 2);
            fields[WebUtility.UrlDecode(pair[0])] = pair.Length > 1 ? WebUtility.UrlDecode(pair[1]) : "";
        }
    }
}
