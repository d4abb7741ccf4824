namespace Vorl.Shell;

/// <summary>Every scene that an app can open, by key.</summary>
public sealed class SceneCatalog
{
    public const string Lobby = "Menu";

    private readonly Dictionary<string, SceneEntry> byKey = [];

    public SceneCatalog(IEnumerable<SceneEntry> entries)
    {
        Entries = [.. entries];
        foreach (SceneEntry entry in Entries)
        {
            if (Aliases.ContainsKey(entry.Key) || !byKey.TryAdd(entry.Key, entry))
            {
                throw new ArgumentException($"The scene key \"{entry.Key}\" is used twice.", nameof(entries));
            }
        }
    }

    /// <summary>Other names under which games ask for a scene, each with the key that it leads to.</summary>
    private static IReadOnlyDictionary<string, string> Aliases { get; } = new Dictionary<string, string>
    {
        ["Lobby/Menu"] = Lobby,
        ["Boot"] = Lobby,
    };

    public IReadOnlyList<SceneEntry> Entries { get; }

    /// <summary>The entries that the lobby shows, group by group.</summary>
    public IEnumerable<SceneEntry> Tiles => Entries.Where(entry => entry.Tile != null).OrderBy(entry => entry.Group);

    public SceneEntry? Find(string key) => byKey.GetValueOrDefault(Aliases.GetValueOrDefault(key, key));
}
