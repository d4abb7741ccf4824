namespace Vorl.LampRing;

/// <summary>
/// The mark of a bonus under way, and all that the bonus has stored. Only what was written since the mark can be read,
/// so a resume never meets the layout or the total of an earlier bonus.
/// </summary>
/// <param name="markKey">The setting that holds the bonus id.</param>
public class BonusRecord(SettingsStore settings, string markKey)
{
    public const int None = -1;

    /// <summary>The bonus under way, or <see cref="None"/>.</summary>
    public virtual int Id => settings.GetInt(markKey, None);

    /// <summary>Every setting that belongs to this record.</summary>
    public IEnumerable<string> Keys => [markKey, IndexKey, .. Written];

    private string IndexKey => markKey + "Keys";

    private string[] Written => settings.GetString(IndexKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A record that is forgotten with its bonus, for the demo and for a bonus with no resume.</summary>
    public static BonusRecord Scratch(Log log) => new(new SettingsStore(new MemoryFolder(), log), nameof(Scratch));

    /// <summary>Begins an empty record. The caller saves.</summary>
    public virtual void Mark(int bonusId)
    {
        Clear();
        settings.SetInt(markKey, bonusId);
    }

    /// <summary>Ends the bonus. The caller saves.</summary>
    public virtual void Clear()
    {
        foreach (var key in Keys)
        {
            settings.DeleteKey(key);
        }

        settings.SetInt(markKey, None);
    }

    public bool Has(string key) => Written.Contains(key);

    public int GetInt(string key, int fallback = 0) => Has(key) ? settings.GetInt(key, fallback) : fallback;

    public float GetFloat(string key, float fallback = 0) => Has(key) ? settings.GetFloat(key, fallback) : fallback;

    public string GetString(string key, string fallback = "") =>
        Has(key) ? settings.GetString(key, fallback) : fallback;

    public void SetInt(string key, int value) => settings.SetInt(Claim(key), value);

    public void SetFloat(string key, float value) => settings.SetFloat(Claim(key), value);

    public void SetString(string key, string value) => settings.SetString(Claim(key), value);

    public void Save() => settings.Save();

    private string Claim(string key)
    {
        settings.SetString(IndexKey, string.Join(' ', Written.Union([key])));
        return key;
    }
}
