using System.Security.Cryptography;
using System.Text;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>
/// Looks through all that a run logged and stored for the practice password and for the hashes that stand in for it:
/// each is enough to log in with. Each is sought as UTF-8 and as UTF-16, a hash in small and capital hex and in base64.
/// </summary>
public sealed class SecretSearch
{
    /// <summary>Where the club keeps its own digest of the hash, which is how it checks a login.</summary>
    private const string ClubDatabase = "practice-club.db";

    private readonly List<(string What, byte[] Form)> forms = [];
    private readonly byte[][] saltForms;

    public SecretSearch(string password, string salt)
    {
        Add("the password", password);
        AddHash("the club's hash of the password", SHA1.HashData(Ascii(password + salt)));
        AddHash("the sports service's hash of the password", SHA1.HashData(Ascii(salt + password)));
        AddHash("the unsalted hash of the password", SHA1.HashData(Ascii(password)));
        string clubHash = AccountBook.Sha1(password + salt);
        Add("the club's digest of the hash", Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(clubHash))));
        saltForms = [Encoding.UTF8.GetBytes(salt), Encoding.Unicode.GetBytes(salt)];
    }

    /// <summary>For a run that kept its files in memory.</summary>
    /// <exception cref="DevException">A secret stands in the clear.</exception>
    public static void Check(VirtualApp app)
    {
        var search = new SecretSearch(PracticePassword.Of(app.Club), app.Club.Accounts.Salt);
        var places = ((MemoryFolder)app.Files).Names
            .Select(name => (Place: name, Content: app.Files.ReadBytes(name)!))
            .Append((Place: "the log", Content: Encoding.UTF8.GetBytes(string.Join('\n', app.Log.Lines))));
        if (search.Findings(places).FirstOrDefault() is { } finding)
        {
            throw new DevException($"{finding[0..1].ToUpperInvariant()}{finding[1..]}.");
        }
    }

    /// <summary>Every file under the folder, by its path from there.</summary>
    public static IEnumerable<(string Place, byte[] Content)> FilesUnder(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(folder, file), File.ReadAllBytes(file)));

    /// <summary>One line for each secret in each place, such as "the password stands in the log".</summary>
    public IEnumerable<string> Findings(IEnumerable<(string Place, byte[] Content)> places) =>
        from place in places
        from secret in forms
        where place.Content.AsSpan().IndexOf(secret.Form) >= 0 && !Allowed(secret.What, place.Place)
        group secret by (secret.What, place.Place) into found
        select $"{found.Key.What} stands in {found.Key.Place}";

    /// <summary>The salt is no secret: a club tells it to every client. It is as well to know where it lies.</summary>
    public bool HoldsSalt(byte[] content) => saltForms.Any(form => content.AsSpan().IndexOf(form) >= 0);

    private static bool Allowed(string what, string place) => what == "the club's digest of the hash"
        && Path.GetFileName(place).StartsWith(ClubDatabase, StringComparison.Ordinal);

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    private void Add(string what, string text)
    {
        forms.Add((what, Encoding.UTF8.GetBytes(text)));
        forms.Add((what, Encoding.Unicode.GetBytes(text)));
    }

    private void AddHash(string what, byte[] digest)
    {
        Add(what, Convert.ToHexStringLower(digest));
        Add(what, Convert.ToHexString(digest));
        Add(what, Convert.ToBase64String(digest));
    }
}
