using System.Text.RegularExpressions;

namespace Vorl.Engine;

/// <summary>Hides passwords and their hashes, which alone authenticate, in a text that others will read.</summary>
public static partial class SecretMask
{
    private const string Stars = "***";
    private const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    public static string Apply(string text)
    {
        text = QueryValue().Replace(text, "$1" + Stars);
        text = JsonValue().Replace(text, "$1" + Stars);
        return Sha1Digest().Replace(text, Stars);
    }

    // A password may hold blanks, so the value runs to the next parameter or the end of the line.
    [GeneratedRegex(@"([?&](?:pw|si|ss|old|vPassword|password|senha)=)[^&\r\n]*", AnyCase)]
    private static partial Regex QueryValue();

    [GeneratedRegex("""("(?:pw|pass|vPassword|password|senha)"\s*:\s*")(?:[^"\\]|\\.)*""", AnyCase)]
    private static partial Regex JsonValue();

    [GeneratedRegex("(?<![0-9a-fA-F])[0-9a-fA-F]{40}(?![0-9a-fA-F])")]
    private static partial Regex Sha1Digest();
}
