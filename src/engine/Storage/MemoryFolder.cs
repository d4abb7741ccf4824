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

    /// <summary>
    /// While set, a write of a file whose name it picks fails as on a full disk, or where a folder stands in the way.
    /// </summary>
    public Func<string, bool>? Refuses { get; set; }

    public override void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        if (Refuses?.Invoke(Normalize(name)) == true)
        {
            throw new IOException($"No room to write {name}.");
        }

        var bytes = content.ToArray();
        files[Normalize(name)] = bytes;
        Written?.Invoke(name, bytes);
    }

    public override void Delete(string name) => files.TryRemove(Normalize(name), out _);

    public override string? PathOf(string name) => null;

    internal override IDataProtector OpenKeys(string purpose, Action<string> warn) => keys.Value.CreateProtector(purpose);
}
