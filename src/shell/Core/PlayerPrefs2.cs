namespace Vorl.Shell;

/// <summary>Booleans in the settings store, kept as 1 and 0.</summary>
public sealed class PlayerPrefs2(SettingsStore settings)
{
    public void SetBool(string key, bool state) => settings.SetInt(key, state ? 1 : 0);

    /// <param name="fallback">What a missing key reads as.</param>
    public bool GetBool(string key, bool fallback = false) => settings.GetInt(key, fallback ? 1 : 0) == 1;
}
