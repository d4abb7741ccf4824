namespace Vorl.Grendal;

/// <summary>Values that last for one run of the rules alone, as when the odds are measured.</summary>
public sealed class MemoryValues : IValueStore
{
    private readonly Dictionary<string, int> ints = [];
    private readonly Dictionary<string, float> floats = [];

    public int GetInt(string key) => ints.GetValueOrDefault(key);

    public float GetFloat(string key) => floats.GetValueOrDefault(key);

    public void SaveInt(string key, int value) => ints[key] = value;

    public void SaveFloat(string key, float value) => floats[key] = value;

    public IDisposable Together() => Nothing.Instance;

    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose()
        {
        }
    }
}
