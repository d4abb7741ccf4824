using System.Collections.Concurrent;
using Microsoft.AspNetCore.DataProtection;

namespace Vorl.Engine;

/// <summary>
/// A data folder for runs with no window. A new stage on the same folder starts as after a power cut: it finds what
/// was saved, and nothing else.
/// </summary>
public sealed class MemoryFolder : DataFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();
    private readonly Lazy<IDataProtectionProvider> keys = new(() => new EphemeralDataProtectionProvider());

    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    /// <summary>Raised with each file as it is written, so that a run can hold every state that a cut could leave.</summary>
    public event Action<string, byte[]>? Written;

    public override bool Exists(string name) => files.ContainsKey(Normalize(name));

    public override byte[]? ReadBytes(string name) => files.GetValueOrDefault(Normalize(name))?.ToArray();

    /// <summary>The bytes that files deleted since <see cref="Refuses"/> was set have freed, and no write has taken.</summary>
    private long room;

    /// <summary>
    /// While set, the folder is full for the files whose names it picks, as a disk is: a write of one fails for want
    /// of room (<see cref="DataFolder.WantsRoom"/>), unless the room that files deleted since have freed holds it, as
    /// the room that a ballast let go does. Other files are written all the same; every write takes up what it can of
    /// that room.
    /// </summary>
    public Func<string, bool>? Refuses
    {
        get;
        set => (field, room) = (value, 0);
    }

    public override void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        var key = Normalize(name);
        if (Refuses is { } refuses)
        {
            if (refuses(key) && content.Length > room)
            {
                throw new IOException($"No room to write {name}.", DiskFull);
            }

            room -= Math.Min(room, content.Length);
        }

        var bytes = content.ToArray();
        files[key] = bytes;
        Written?.Invoke(name, bytes);
    }

    public override void Delete(string name)
    {
        if (files.TryRemove(Normalize(name), out var gone) && Refuses is not null)
        {
            room += gone.Length;
        }
    }

    public override string? PathOf(string name) => null;

    internal override IDataProtector OpenKeys(string purpose, Action<string> warn) => keys.Value.CreateProtector(purpose);
}
