using System.Reflection;

namespace Vorl.Dev;

/// <summary>The committed script that goes through all of one scene, in one of its layouts.</summary>
public sealed record Tour(SceneEntry Entry, bool Portrait)
{
    public static readonly string Folder = typeof(Tour).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "ToursFolder").Value!;

    public string Name => Portrait ? $"{Entry.Key}.portrait" : Entry.Key;

    public static IEnumerable<Tour> Of(SceneEntry entry)
    {
        yield return new Tour(entry, Portrait: false);
        var upright = new Tour(entry, Portrait: true);
        if (entry.HasPortrait || File.Exists(FileOf(upright.Name)))
        {
            yield return upright;
        }
    }

    /// <summary>A portrait layout with no tour of its own takes the scene's.</summary>
    public DriveScript Load()
    {
        string file = File.Exists(FileOf(Name)) ? FileOf(Name) : FileOf(Entry.Key);
        return File.Exists(file) ? DriveScript.Load(file) : throw new DevException($"{file} is missing.");
    }

    /// <summary>A blank in a scene's key is a dash in the file's name: "Prize List" has Prize-List.drive.</summary>
    private static string FileOf(string name) => Path.Combine(Folder, $"{name.Replace(' ', '-')}.drive");
}
