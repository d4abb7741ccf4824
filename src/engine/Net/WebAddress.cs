using System.Globalization;
using System.Text;

namespace Vorl.Engine;

/// <summary>Turns an address into what goes on the wire, without tidying its path or its query.</summary>
internal static class WebAddress
{
    private static readonly UriCreationOptions AsBuilt = new() { DangerousDisablePathAndQueryCanonicalization = true };

    /// <summary>Null for anything but an absolute HTTP or HTTPS address.</summary>
    public static Uri? Parse(string url)
    {
        var withoutFragment = url.Split('#', 2)[0];
        if (!Uri.TryCreate(withoutFragment, in AsBuilt, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return null;
        }

        return At(uri.GetLeftPart(UriPartial.Authority), uri);
    }

    /// <summary>The same path and query at another scheme, host and port.</summary>
    public static Uri At(string origin, Uri address)
    {
        var target = EscapeUnsendable(address.PathAndQuery);
        return new Uri(target.StartsWith('/') ? origin + target : $"{origin}/{target}", in AsBuilt);
    }

    // A blank or a line end would break out of the request line, and only ASCII may stand in it.
    private static string EscapeUnsendable(string target)
    {
        var escaped = new StringBuilder(target.Length);
        foreach (var code in Encoding.UTF8.GetBytes(target))
        {
            if (code is > (byte)' ' and <= (byte)'~')
            {
                escaped.Append((char)code);
            }
            else
            {
                escaped.Append(CultureInfo.InvariantCulture, $"%{code:X2}");
            }
        }

        return escaped.ToString();
    }
}
