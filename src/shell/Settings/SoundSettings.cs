/*
 * Carries the sound settings between storage and a panel: the switches go through PlayerPrefs2,
 * the volumes through Stage.Settings.
 */
namespace Vorl.Shell;

/// <summary>The four stored sound settings, as a settings panel shows them.</summary>
public sealed record SoundSettings(bool musicOn, float musicVol, bool sndOn, float soundVol)
{
    public const string MusicOnKey = "music_on";
    public const string MusicVolumeKey = "musicvol";
    public const string SoundOnKey = "snd_on";
    public const string SoundVolumeKey = "sndVol";

    /// <summary>
    /// A switch never stored counts as on, and a missing sound volume as 1. The music default is
    /// the caller's: GenericVolume passes 0.75, CfgScr 0.
    /// </summary>
    public static SoundSettings Read(ShellServices services, float defaultMusicVolume) => new(
        services.PlayerPrefs2.GetBool(MusicOnKey, fallback: true),
        services.Stage.Settings.GetFloat(MusicVolumeKey, defaultMusicVolume),
        services.PlayerPrefs2.GetBool(SoundOnKey, fallback: true),
        services.Stage.Settings.GetFloat(SoundVolumeKey, 1));

    /// <summary>
    /// Sets the values only; GenericVolume calls Stage.Settings.Save itself afterwards.
    /// </summary>
    public void Write(ShellServices services)
    {
        services.PlayerPrefs2.SetBool(MusicOnKey, musicOn);
        services.Stage.Settings.SetFloat(MusicVolumeKey, musicVol);
        services.PlayerPrefs2.SetBool(SoundOnKey, sndOn);
        services.Stage.Settings.SetFloat(SoundVolumeKey, soundVol);
    }
}
