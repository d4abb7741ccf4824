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

    /// <summary>A field as a whole number; null when it is absent or anything else.</summary>
    public int? Integer(string name) =>
        int.TryParse(this[name], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;

    private void Read(string? encoded)
    {
        foreach (var field in encoded?.Split('&', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            var pair = field.Split('=', 2);
            fields[WebUtility.UrlDecode(pair[0])] = pair.Length > 1 ? WebUtility.UrlDecode(pair[1]) : "";
        }
    }
}
