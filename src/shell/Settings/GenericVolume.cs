/*
 * Loads the stored sound settings into the panel's controls and its two audio sources, on
 * creation, on each showing and after a save.
 */
namespace Vorl.Shell;

/// <summary>A volume panel that drives one music source and one sound source of its own scene.</summary>
public sealed class GenericVolume(ShellServices services, Theme theme, AudioSource sndMus, AudioSource sndSound)
    : SoundPanel(theme, "volume", "VOLUME", rows: 2)
{
    private const float DefaultMusicVolume = 0.75f;

    /// <summary>
    /// Sets both sources from the stored values before the panel is first opened.
    /// </summary>
    protected override void OnCreated() => Load();

    protected override void OnShown()
    {
        base.OnShown();
        Load();
    }

    protected override void onSave()
    {
        Chosen.Write(services);
        // Reads back what Write has just stored, which brings the sources into line with the
        // controls.
        Load();
        Stage.Settings.Save();
    }

    private void Load()
    {
        var stored = Chosen = SoundSettings.Read(services, DefaultMusicVolume);
        (sndMus.Volume, sndMus.Mute) = (stored.musicVol, !stored.musicOn);
        (sndSound.Volume, sndSound.Mute) = (stored.soundVol, !stored.sndOn);
    }
}
