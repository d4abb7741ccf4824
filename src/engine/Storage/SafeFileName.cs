using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Vorl.Engine;

/// <summary>The one place where a name from outside becomes a file name.</summary>
public static partial class SafeFileName
{
    private const int MaxLength = 120;
    private const int DigestBytes = 6;

    /// <summary>
    /// A plain name stays as it is. Any other becomes one that is a single harmless file name on every system, led by
    /// a digest so that different names stay different, and still ending in its extension.
    /// </summary>
    public static string From(string name)
    {
        if (name.Length <= MaxLength && Plain().IsMatch(name) && !WindowsDevice().IsMatch(name))
        {
            return name;
        }

        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, DigestBytes);
        var cleaned = Unsafe().Replace(name, "_").TrimEnd('.');
        var room = MaxLength - digest.Length - 1;
        return $"{digest}_{cleaned[Math.Max(0, cleaned.Length - room)..]}";
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]*(?<!\.)\z")]
    private static partial Regex Plain();

    [GeneratedRegex(@"\A(con|prn|aux|nul|com\d|lpt\d)(\.|\z)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex WindowsDevice();

    [GeneratedRegex("[^A-Za-z0-9_.-]")]
    private static partial Regex Unsafe();
}
