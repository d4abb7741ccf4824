namespace Vorl.Grendal;

/// <summary>Where a <see cref="Database2"/> keeps its values. An absent key reads as zero.</summary>
public interface IValueStore
{
    int GetInt(string key);

    float GetFloat(string key);

    void SaveInt(string key, int value);

    void SaveFloat(string key, float value);
}
