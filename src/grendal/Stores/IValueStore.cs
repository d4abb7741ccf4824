namespace Vorl.Grendal;

/// <summary>Where a <see cref="Database2"/> keeps its values. An absent key reads as zero.</summary>
public interface IValueStore
{
    int GetInt(string key);

    float GetFloat(string key);

    void SaveInt(string key, int value);

    void SaveFloat(string key, float value);

    /// <summary>
    /// Keeps the values that are written until the result is disposed, and then saves them at once: one operation
    /// that moves several counters costs one save, and none of them is left unsaved when it returns.
    /// </summary>
    IDisposable Together();
}
