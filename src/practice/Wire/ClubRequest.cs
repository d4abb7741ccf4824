using System.Net;

namespace Vorl.Practice;

/// <summary>
/// A request as a service sees it: its verb, and its query and its form as one set of fields. A field is read by the
/// name that the wire gives it, once or again with the same value. One given twice with two values, in the query, in
/// the form or across the two, or under another spelling of its name ("CODE" for "code"), has no value that can be
/// read: each routine refuses it as it refuses a figure that it cannot read, and one that a routine takes as absent
/// when it is absent is not absent then. So nothing that decides what a change moves can be one value here and another
/// at a gateway that reads the other copy, and a code that is only misspelt does not make each resend a new order.
/// </summary>
public sealed class ClubRequest
{
    /// <summary>What such a field reads as: a text that no routine takes for a name, figure, code or hash.</summary>
    private const string Unreadable = "?";

    /// <summary>Each field under its name in any case, with the spelling it came under; null once unclear.</summary>
    private readonly Dictionary<string, (string Name, string? Value)> fields = new(StringComparer.OrdinalIgnoreCase);

    private readonly SortedSet<string> misread = new(StringComparer.Ordinal);

    private ClubRequest(string method, string site, string path)
    {
        Method = method;
        Site = site;
        Path = path;
    }

    /// <summary>The HTTP verb, as the client wrote it.</summary>
    public string Method { get; }

    /// <summary>The base address by which the client reached the club, ending in "/".</summary>
    public string Site { get; }

    /// <summary>The path with no leading or doubled "/".</summary>
    public string Path { get; }

    /// <summary>
    /// A field's value; empty when it is absent, and a text that reads as nothing when it is unclear (see above).
    /// </summary>
    public string this[string name]
    {
        get
        {
            if (!fields.TryGetValue(name, out var field))
            {
                return "";
            }

            if (field is { Value: { } value } && field.Name == name)
            {
                return value;
            }

            misread.Add(name);
            return Unreadable;
        }
    }

    /// <summary>The names of the fields that a routine asked for and found unclear, given twice or misspelt.</summary>
    public IReadOnlyCollection<string> Misread => misread;

    /// <param name="method">The verb; by default GET, or POST when there is a form, as the app sends them.</param>
    public static ClubRequest? Parse(string address, string? form = null, string? method = null)
    {
        var parts = address.Split('?', 2);
        if (parts[0].Split('/', StringSplitOptions.RemoveEmptyEntries) is not [var scheme, var host, .. var path])
        {
            return null;
        }

        var verb = method ?? (form is null ? "GET" : "POST");
        var request = new ClubRequest(verb, $"{scheme}//{host}/", string.Join('/', path));
        request.Read(parts.ElementAtOrDefault(1));
        request.Read(form);
        return request;
    }

    /// <summary>Whether the field is there, under any spelling of its name.</summary>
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
            var (name, value) = (WebUtility.UrlDecode(pair[0]), pair.Length > 1 ? WebUtility.UrlDecode(pair[1]) : "");
            fields[name] = fields.TryGetValue(name, out var earlier) && earlier != (name, value)
                ? (earlier.Name, null)
                : (name, value);
        }
    }
}
