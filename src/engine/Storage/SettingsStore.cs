using System.Buffers;

namespace Vorl.Engine;

/// <summary>
/// Integers, floats and strings by key. A key holds one value of one kind; asking for another kind gives the default.
/// Changes are seen at once and outlive the process once <see cref="Save"/> is called. A save that fails takes the
/// store back to what the disk holds, so that nothing stands in memory that a restart would not find. The store holds
/// room on the disk in reserve (<see cref="Ballast"/>) for <see cref="SaveFate"/>, which a full disk must not refuse.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>
    /// The last good save, written before the file itself: a settings file that something outside the app damaged is
    /// replaced by it, and a cut between the two writes leaves it holding no less than the file does.
    /// </summary>
    public const string CopyName = "settings.copy.json";

    /// <summary>The file that holds room on the disk in reserve for <see cref="SaveFate"/>.</summary>
    public const string BallastName = "settings.ballast";

    /// <summary>
    /// 64 KiB, the room held in reserve. The largest settings file that soaks of 1,000 rounds with faults made was
    /// 7.4 KB, Grendal's (the lobby's and the store's stayed under 2 KB); a save writes each of its two files, the copy
    /// and then the settings, beside the old one before that goes, and a disk hands out room in blocks of 4 KiB. So
    /// this lets a few saves through of a file that has grown to several times that size, and no disk misses it.
    /// </summary>
    public const int BallastBytes = 64 * 1024;

    private readonly DataFolder folder;
    private readonly Log log;
    private readonly Action<string>? tell;
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly Ballast ballast;

    /// <summary>While saves fail, the keys changed since a save was last asked for.</summary>
    private readonly HashSet<string> touched = [];

    /// <summary>
    /// While saves fail, the fates that the disk refused, each key with the value that its fate gave it, or null where
    /// the fate took the key out: the next fate's save writes them, or the disk's next try once it has room for them,
    /// whatever saves of play, which reach no disk and forget what they changed, came between. A play that changed such
    /// a key after its fate did not count either.
    /// </summary>
    private readonly Dictionary<string, object?> fatesUnwritten = [];

    private Dictionary<string, object> values;

    /// <summary>What the disk holds: the values of the last save that reached it, or of the start.</summary>
    private Dictionary<string, object> kept;

    private bool changed;

    /// <summary>Whether the reserve could not be taken for another cause than room, which is logged once.</summary>
    private bool ballastFails;

    /// <param name="tell">Told, beside the log, the one line that says a damaged file was set aside.</param>
    public SettingsStore(DataFolder folder, Log log, Action<string>? tell = null)
    {
        this.folder = folder;
        this.log = log;
        this.tell = tell;
        ballast = new Ballast(folder);
        values = Load();
        kept = new(values);
        if (ballast.Take() is { } error)
        {
            log.Warning($"No room is held in reserve for the saves that a full disk must not refuse: {error.Message}");
        }
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>
    /// A save did not reach the disk, and <see cref="Resume"/> has not succeeded since: whatever was to follow a save,
    /// such as a debit or a credit, must not be made. The failed save took the store back to what the disk holds; what
    /// changes meanwhile is dropped when saves resume.
    /// </summary>
    public bool SaveFailed { get; private set; }

    /// <summary>Raised once each save has reached the disk, and once saves work again.</summary>
    public event Action? Saved;

    /// <summary>Raised each time a save does not reach the disk.</summary>
    public event Action? Refused;

    /// <summary>
    /// Raised when a failed save has taken the store back to what the disk holds, with the changes that it had to
    /// save gone: whatever shows or holds what those changes kept must take it again from the store.
    /// </summary>
    public event Action? WentBack;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Whether the disk holds the key as the store does, or lacks it as the store does.</summary>
    public bool OnDisk(string key) => Equals(values.GetValueOrDefault(key), kept.GetValueOrDefault(key));

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Puts a string that goes to disk with the next save that writes anything, without making a save write by itself:
    /// for a note that must never lag behind what the saves hold, and that is not worth a write of its own.
    /// </summary>
    public void SetStringAlong(string key, string value)
    {
        values[key] = value;
        if (SaveFailed)
        {
            touched.Add(key);
        }
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Changed(key);
        }
    }

    /// <summary>Puts a value of any type under another key. A missing key moves nothing.</summary>
    public void MoveKey(string from, string to)
    {
        if (values.Remove(from, out var value))
        {
            values[to] = value;
            Changed(from);
            Changed(to);
        }
    }

    /// <summary>
    /// Free when nothing changed. Tells whether the store is now on disk as it stands; a failure is logged once until
    /// saves work again. While saves fail, a save does not reach the disk, until <see cref="Resume"/> has found that the
    /// disk works and dropped what was changed meanwhile, none of which was kept.
    /// </summary>
    /// <remarks>It never takes the room held in reserve: what it holds waits, as a new stake does, for a disk with room.</remarks>
    public bool Save()
    {
        // What changes meanwhile stays unsaved, and goes when saves resume: a loop that saves until a value it changed
        // comes to an end still ends.
        if (SaveFailed)
        {
            touched.Clear();
            Refused?.Invoke();
            return false;
        }

        return SaveAll(fate: false);
    }

    /// <summary>
    /// A save that holds the fate of a stake already made, such as the club's refusal and the prizes that it drops: a
    /// full disk must not make the next start forget it. When the disk has no room, the room held in reserve is let
    /// go and the save is made again; ordinary saves go on failing until the reserve is taken back. While saves fail,
    /// the store holds beyond the disk a play that did not count: only what changed since a save was last asked for
    /// goes onto what the disk holds, and saves go on failing until <see cref="Resume"/>. What a fate's save that the
    /// disk refuses was to write stays in the store to be written, whether saves failed already or it was the first
    /// to fail.
    /// </summary>
    /// <returns>Whether what it holds reached the disk.</returns>
    public bool SaveFate()
    {
        if (!SaveFailed)
        {
            return SaveAll(fate: true);
        }

        foreach (var key in touched)
        {
            fatesUnwritten[key] = values.GetValueOrDefault(key);
        }

        touched.Clear();

        // What it failed to write stays to be written by the next fate's save, which must not find nothing to do.
        if (!WriteFatesUnwritten())
        {
            Refused?.Invoke();
            return false;
        }

        return true;
    }

    private bool SaveAll(bool fate)
    {
        if (!changed)
        {
            return true;
        }

        if ((fate ? WriteFate(values) : WriteHeld(values)) is { } error)
        {
            log.Error($"The settings could not be saved: {error.Message}");
            SaveFailed = true;

            // The fate is refused as one that comes while saves fail is: it stays, for the next fate's save or for
            // saves to resume, with what else this save held, which it would have written.
            if (fate)
            {
                KeepUnwritten();
            }

            GoBack();
            Refused?.Invoke();
            return false;
        }

        (changed, kept) = (false, new(values));
        Saved?.Invoke();
        return true;
    }

    /// <summary>
    /// While saves fail, writes what the disk is to hold, to find out whether the disk works again; the store goes on
    /// failing until <see cref="Resume"/>, so that what was built on the dropped changes can be left meanwhile. A disk
    /// with room for the settings but not for the reserve does not work, but takes the fates that it refused, as the
    /// next fate's save would: a cut or a close before the reserve comes back finds them there.
    /// </summary>
    public bool DiskWorks()
    {
        if (!SaveFailed)
        {
            return true;
        }

        WriteFatesUnwritten();
        return WriteHeld(kept) is null;
    }

    /// <summary>While saves fail, takes the store back to what the disk holds, dropping what was changed since.</summary>
    public void DropUnsaved()
    {
        if (SaveFailed)
        {
            GoBack();
        }
    }

    /// <summary>Saves work again once the disk takes what it is to hold: changes are kept from now on.</summary>
    public bool Resume()
    {
        if (!SaveFailed)
        {
            return true;
        }

        GoBack();
        var content = FatesUnwritten();
        if (WriteHeld(content) is not null)
        {
            return false;
        }

        (kept, values) = (content, new(content));
        fatesUnwritten.Clear();
        SaveFailed = false;
        log.Info("The settings are saved again.");
        Saved?.Invoke();
        return true;
    }

    /// <summary>While saves fail, writes what the disk holds with the fates that it refused, on the reserve if need be.</summary>
    /// <returns>Whether they are on disk, or there were none.</returns>
    private bool WriteFatesUnwritten()
    {
        if (fatesUnwritten.Count == 0)
        {
            return true;
        }

        var content = FatesUnwritten();
        if (WriteFate(content) is not null)
        {
            return false;
        }

        // The play since the failed save is not saved, and goes as saves resume; the fate stays.
        kept = content;
        fatesUnwritten.Clear();
        return true;
    }

    /// <summary>
    /// A fate's save, the first to fail, held whatever the store held beyond the disk: it is kept to be written, each
    /// key with its value, or null where the key went.
    /// </summary>
    private void KeepUnwritten()
    {
        foreach (var key in values.Keys.Union(kept.Keys))
        {
            var value = values.GetValueOrDefault(key);
            if (!Equals(value, kept.GetValueOrDefault(key)))
            {
                fatesUnwritten[key] = value;
            }
        }
    }

    /// <summary>
    /// Writes once the room held in reserve is taken, or could not be for another cause than room, which a write would
    /// meet as well.
    /// </summary>
    private Exception? WriteHeld(Dictionary<string, object> content) =>
        TakeBallast() is { } missing && DataFolder.WantsRoom(missing) ? missing : Write(content);

    /// <summary>Writes, and when the disk has no room, lets the reserve go and writes again.</summary>
    private Exception? WriteFate(Dictionary<string, object> content)
    {
        var error = WriteHeld(content);
        if (error is null || !DataFolder.WantsRoom(error))
        {
            return error;
        }

        if (ballast.Free())
        {
            log.Warning("The disk is full: the room held in reserve is let go, to save the fate of a stake.");
        }

        return Write(content);
    }

    /// <returns>The trouble that kept the reserve from the disk, or null once it is held.</returns>
    private Exception? TakeBallast()
    {
        var wasHeld = ballast.Held;
        if (ballast.Take() is { } error)
        {
            if (!DataFolder.WantsRoom(error) && !ballastFails)
            {
                ballastFails = true;
                log.Error($"{BallastName} could not be written: {error.Message}");
            }

            return error;
        }

        ballastFails = false;
        if (!wasHeld)
        {
            log.Info("The room held in reserve on the disk is taken back.");
        }

        return null;
    }

    /// <summary>
    /// The last good save first, so that a cut between the two leaves a copy that holds no less. When the file then
    /// fails, the copy goes back to what the disk holds, or away, since a damaged file must not start from a play
    /// that did not count.
    /// </summary>
    /// <returns>The trouble that kept it from the disk, or null.</returns>
    private Exception? Write(Dictionary<string, object> content)
    {
        if (WriteFile(CopyName, content) is { } copyFailed)
        {
            return copyFailed;
        }

        if (WriteFile(FileName, content) is not { } failed)
        {
            return null;
        }

        if (!ReferenceEquals(content, kept) && WriteFile(CopyName, kept) is not null)
        {
            try
            {
                folder.Delete(CopyName);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log.Error($"{CopyName} holds a play that did not count, and could not be put back: {error.Message}");
            }
        }

        return failed;
    }

    private Exception? WriteFile(string name, Dictionary<string, object> content)
    {
        buffer.ResetWrittenCount();
        SettingsFormat.Write(content, buffer);
        try
        {
            folder.WriteBytes(name, buffer.WrittenSpan);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    /// <summary>
    /// Drops what changed since the last good save, but for the fates that the disk refused, and says so when anything
    /// had.
    /// </summary>
    private void GoBack()
    {
        var lost = changed;
        // A fate that the disk refused is no play that did not count: it stays, for the next fate's save to write.
        (values, changed) = (FatesUnwritten(), false);
        touched.Clear();
        if (lost)
        {
            WentBack?.Invoke();
        }
    }

    /// <summary>What the disk holds, with the fates that it refused.</summary>
    private Dictionary<string, object> FatesUnwritten()
    {
        var content = new Dictionary<string, object>(kept);
        foreach (var (key, value) in fatesUnwritten)
        {
            if (value is not null)
            {
                content[key] = value;
            }
            else
            {
                content.Remove(key);
            }
        }

        return content;
    }

    /// <summary>
    /// Puts the last good copy back as the file at once, so that a cut before the next save finds it there. When it
    /// cannot, the damaged file stays, and the next start sets it aside again and starts from the copy again.
    /// </summary>
    private void Restore(byte[] copy)
    {
        try
        {
            folder.WriteBytes(FileName, copy);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next save writes it, and the copy stands meanwhile.
        }
    }

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            values[key] = value;
            Changed(key);
        }
    }

    private void Changed(string key)
    {
        changed = true;
        if (SaveFailed)
        {
            touched.Add(key);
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
        var copyBytes = folder.ReadBytes(CopyName);
        var copy = copyBytes is null ? null : SettingsFormat.Read(copyBytes);

        // The damaged file stands until the copy replaces it: a start that finds no file at all would not look for the
        // copy, and the next save would overwrite it.
        if (copy is not null)
        {
            Restore(copyBytes!);
        }
        else
        {
            folder.Delete(FileName);
        }

        var line = copy is null
            ? $"{FileName} is damaged. It is kept as {aside}, and the settings start empty."
            : $"{FileName} is damaged. It is kept as {aside}, and the settings start from the last good copy, {CopyName}.";
        log.Warning(line);
        tell?.Invoke(line);
        return copy ?? [];
    }
}
