/*
 * Carries the stored sound and music settings over to AudioCtl and to the two sources. The lobby
 * calls updCfg as it starts and whenever the settings screen reports a change, and tMute from its
 * menu.
 */
namespace Vorl.Shell;

/// <summary>The lobby's two sound sources, and the settings that rule them.</summary>
internal sealed class LobbyAudio(ShellServices services) : ShellBehaviour(services)
{
    public AudioSource sndCtl { get; } = new();

    public AudioSource bgm { get; } = new(LobbySounds.Music) { Loop = true };

    public bool sndOn => PlayerPrefs2.GetBool(SoundSettings.SoundOnKey, fallback: true);

    /// <summary>Unlike the machines, the lobby plays no music until the player has asked for it.</summary>
    public void updCfg()
    {
        // Zero is written only while the key is missing, so a volume that the player has chosen is
        // kept.
        if (!Settings.HasKey(SoundSettings.MusicVolumeKey))
        {
            Settings.SetFloat(SoundSettings.MusicVolumeKey, 0);
        }

        AudioCtl.TocarMusica = PlayerPrefs2.GetBool(SoundSettings.MusicOnKey);
        AudioCtl.VolumeMusica = bgm.Volume = Settings.GetFloat(SoundSettings.MusicVolumeKey);
        if (!AudioCtl.TocarMusica)
        {
            bgm.Stop();
        }
        else if (!bgm.IsPlaying)
        {
            // Music that already plays is left running, so a change of volume does not restart the
            // tune.
            bgm.Play();
        }

        ApplySound();
    }

    public void tMute(bool on)
    {
        // Stored first, because ApplySound reads the choice back through sndOn.
        PlayerPrefs2.SetBool(SoundSettings.SoundOnKey, on);
        ApplySound();
    }

    protected override void OnCreated() =>
        Stage.Audio.Preload(
            LobbySounds.Button, LobbySounds.Launch, LobbySounds.sndPaga, LobbySounds.sndPaga2, LobbySounds.sndXP);

    private void ApplySound()
    {
        AudioCtl.TocarSom = sndOn;
        sndCtl.Volume = sndOn ? 1 : 0;
    }
}
