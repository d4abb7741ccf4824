namespace Vorl.ReelSlots.Selvora;

/// <summary>A host with no club and no device behind it.</summary>
public sealed class MemoryHost : ISlotHost
{
    private readonly Dictionary<string, int> stored = [];

    public long SharedBalance { get; set; }

    public long Now { get; set; }

    public List<string> Logged { get; } = [];

    public void decCred(int amount) => SharedBalance -= amount;

    public void incCred(int amount) => SharedBalance += amount;

    public int Read(string key, int fallback) => stored.GetValueOrDefault(key, fallback);

    public string? Pending { get; set; }

    public string? ReadPending() => Pending;

    public void Write(ReadOnlySpan<(string Key, int Value)> values, string? pending)
    {
        Pending = pending;
        foreach (var (key, value) in values)
        {
            stored[key] = value;
        }
    }

    public void Log(string line) => Logged.Add(line);
}
