namespace Vorl.Shell;

/// <summary>A list of distinct texts in the settings store: a count, and an entry under each index.</summary>
public sealed class SavedList(SettingsStore settings, string countKey, string entryKey)
{
    public IReadOnlyList<string> Read() =>
    [
        .. Enumerable.Range(0, Math.Clamp(settings.GetInt(countKey), 0, settings.Keys.Count))
            .Select(index => settings.GetString(entryKey + index)),
    ];

    public void Remember(string entry)
    {
        var entries = Read();
        if (!entries.Contains(entry))
        {
            settings.SetString(entryKey + entries.Count, entry);
            settings.SetInt(countKey, entries.Count + 1);
        }
    }
}
