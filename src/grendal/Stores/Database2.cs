namespace Vorl.Grendal;

/// <summary>
/// A store whose keys share a prefix. A changed value is saved at once, and then told to its listeners.
/// </summary>
public abstract class Database2(IValueStore values, string keyPrefix)
{
    private readonly Dictionary<string, string> fullKeys = [];
    private readonly Dictionary<string, Action<int>?> intUpdateListeners = [];
    private readonly Dictionary<string, Action<int>?> intIncreaseListeners = [];

    public int GetInt(string key) => values.GetInt(GetFullKey(key));

    /// <summary>The name under which the app's settings hold the key.</summary>
    public string StoredKey(string key) => GetFullKey(key);

    /// <inheritdoc cref="IValueStore.Together"/>
    public IDisposable Together() => values.Together();

    public void SetInt(string key, int value)
    {
        var old = GetInt(key);
        if (old == value)
        {
            return;
        }

        values.SaveInt(GetFullKey(key), value);
        intUpdateListeners.GetValueOrDefault(key)?.Invoke(value);
        if (value > old)
        {
            intIncreaseListeners.GetValueOrDefault(key)?.Invoke(value - old);
        }
    }

    /// <summary>A counter that is full stays full; it never turns negative.</summary>
    public void IncreaseInt(string key, int amount) => SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));

    public float GetFloat(string key) => values.GetFloat(GetFullKey(key));

    public void SetFloat(string key, float value)
    {
        if (GetFloat(key) != value)
        {
            values.SaveFloat(GetFullKey(key), value);
        }
    }

    /// <summary>
    /// Tells each new value. The result unregisters the listener: hand it to the owner's <c>Finally</c>.
    /// </summary>
    public Action RegisterIntUpdateListener(string key, Action<int> listener) =>
        Register(intUpdateListeners, key, listener);

    /// <summary>Tells the amount of each increase. The result unregisters the listener.</summary>
    public Action RegisterIntIncreaseListener(string key, Action<int> listener) =>
        Register(intIncreaseListeners, key, listener);

    private static Action Register(Dictionary<string, Action<int>?> listeners, string key, Action<int> listener)
    {
        listeners[key] = listeners.GetValueOrDefault(key) + listener;
        return () => listeners[key] -= listener;
    }

    private string GetFullKey(string key) =>
        fullKeys.TryGetValue(key, out var full) ? full : fullKeys[key] = keyPrefix + key;
}
