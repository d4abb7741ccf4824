namespace Vorl.Grendal;

/// <summary>Values in the app's settings, each saved as it is written.</summary>
public sealed class SavedValues(SettingsStore settings) : IValueStore
{
    public int GetInt(string key) => settings.GetInt(key);

    public float GetFloat(string key) => settings.GetFloat(key);

    public void SaveInt(string key, int value)
    {
        settings.SetInt(key, value);
        settings.Save();
    }

    public void SaveFloat(string key, float value)
    {
        settings.SetFloat(key, value);
        settings.Save();
    }
}
