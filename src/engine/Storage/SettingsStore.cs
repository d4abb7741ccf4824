using System.Buffers;

namespace Vorl.Engine;

/// <summary>
/// Integers, floats and strings by key. A key holds one value of one kind; asking for another kind gives the default.
/// Changes are seen at once and outlive the process once <see cref="Save"/> is called.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    private readonly DataFolder folder;
    private readonly Log log;
    private readonly Dictionary<string, object> values;
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool changed;

    public SettingsStore(DataFolder folder, Log log)
    {
        this.folder = folder;
        this.log = log;
        values = Load();
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>
    /// The last save did not reach the disk, and what it held is still to be saved: whatever was to follow a save,
    /// such as a debit or a credit, must wait for one that succeeds.
    /// </summary>
    public bool SaveFailed { get; private set; }

    /// <summary>Raised once each save has reached the disk, also a later one that holds what a failed save did not.</summary>
    public event Action? Saved;

    /// <summary>Raised each time a save does not reach the disk.</summary>
    public event Action? Refused;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    /// <summary>Puts a value of any type under another key. A missing key moves nothing.</summary>
    public void MoveKey(string from, string to)
    {
        if (values.Remove(from, out var value))
        {
            values[to] = value;
            changed = true;
        }
    }

    /// <summary>
    /// Free when nothing changed. Tells whether the store is now on disk as it stands; a failure is logged once until a
    /// save succeeds, and the next save tries again.
    /// </summary>
    public bool Save()
    {
        if (!changed)
        {
            return true;
        }

        buffer.ResetWrittenCount();
        SettingsFormat.Write(values, buffer);
        try
        {
            folder.WriteBytes(FileName, buffer.WrittenSpan);
            changed = false;
            if (SaveFailed)
            {
                SaveFailed = false;
                log.Info("The settings are saved again.");
            }

            Saved?.Invoke();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!SaveFailed)
            {
                log.Error($"The settings could not be saved: {error.Message}");
            }

            SaveFailed = true;
            Refused?.Invoke();
            return false;
        }
    }

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            values[key] = value;
            changed = true;
        }
    }

    private Dictionary<string, object> Load()
    {
        if (folder.ReadBytes(FileName) is not { } content)
        {
            return [];
        }

        if (SettingsFormat.Read(content) is { } stored)
        {
            return stored;
        }

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"settings.damaged-{number}.json")
            .First(name => !folder.Exists(name));
        folder.WriteBytes(aside, content);
        folder.Delete(FileName);
        log.Warning($"{FileName} is damaged. It is kept as {aside}, and the settings start empty.");
        return [];
    }
}
