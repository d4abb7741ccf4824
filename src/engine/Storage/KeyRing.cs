using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Vorl.Engine;

/// <summary>
/// Opens a folder of keys that protect stored secrets. A key that cannot be read is set aside beside the others, as a
/// damaged settings file is, and what it protected has to be given again; it never stops the start. The club's
/// practice server compiles this file too, for its own keys.
/// </summary>
internal static class KeyRing
{
    /// <param name="open">Makes the provider over the folder, as its owner protects the keys.</param>
    /// <param name="warn">Told one line for each key that was set aside.</param>
    public static IDataProtector Open(
        DirectoryInfo ring, Func<DirectoryInfo, IDataProtectionProvider> open, string purpose, Action<string> warn)
    {
        foreach (var key in Keys(ring).Where(key => !Readable(key)))
        {
            SetAside(key, warn);
        }

        return open(ring).CreateProtector(purpose);
    }

    private static IEnumerable<FileInfo> Keys(DirectoryInfo ring) => [.. ring.EnumerateFiles("*.xml")];

    private static bool Readable(FileInfo key)
    {
        try
        {
            // The library passes over a key that lacks a part, but stops at one that is no XML.
            var element = XElement.Load(key.FullName);
            return element.Name.LocalName == "key" && Guid.TryParse((string?)element.Attribute("id"), out _)
                && element.Element("creationDate") is not null && element.Element("descriptor") is not null;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    private static void SetAside(FileInfo key, Action<string> warn)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(key.DirectoryName!, $"{key.Name}.damaged-{number}"))
            .First(path => !File.Exists(path));
        var name = key.Name;
        key.MoveTo(aside);
        warn($"The key {key.Directory!.Name}/{name} is damaged. It is kept as {Path.GetFileName(aside)}; " +
            "what it protected must be given again.");
    }
}
