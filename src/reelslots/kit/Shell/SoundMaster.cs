/*
 * Plays short clips on a fixed pool of sources, and the slot's music and the bonus music on a
 * source each. Choose stores new settings and applies them at once; SetMusic goes through it too.
 * The constructor only prepares the sources, and the slot's music starts when Choose or
 * stopBonusMusic reaches PlayCurrentMusic.
 */
namespace Vorl.ReelSlots.Kit;

/// <summary>
/// The kit's sound player. It shares the lobby's sound switch and volume, and has its own for the music.
/// </summary>
public sealed class SoundMaster : ShellNode
{
    private const int audioSourcesMaxCount = 10;
    private const string saveNameMusic = "tolv_musicon";
    private const string saveNameVolumeMusic = "tolv_volume_music";
    private const float musicVolumeMult = 0.5f;
    private const float FadeSeconds = 1;

    private readonly AudioSource[] tempAudioSources;
    private readonly AudioSource musicSource;
    private readonly AudioSource bonusMusic = new() { Loop = true };

    public SoundMaster(ShellServices services, Clip music)
        : base(services)
    {
        tempAudioSources = [.. Enumerable.Range(0, audioSourcesMaxCount).Select(_ => Add(new AudioSource()))];
        musicSource = Add(new AudioSource(music) { Loop = true, Volume = 0 });
        Add(bonusMusic);
        // The music's switch and volume are laid over the shared sound settings; with nothing
        // saved, music is on at full volume.
        Chosen = SoundSettings.Read(services, 0) with
        {
            musicOn = PlayerPrefs2.GetBool(saveNameMusic, fallback: true),
            musicVol = Settings.GetFloat(saveNameVolumeMusic, 1),
        };
    }

    public SoundSettings Chosen { get; private set; }

    public void Choose(SoundSettings settings)
    {
        Chosen = settings;
        PlayerPrefs2.SetBool(SoundSettings.SoundOnKey, settings.sndOn);
        Settings.SetFloat(SoundSettings.SoundVolumeKey, settings.soundVol);
        PlayerPrefs2.SetBool(saveNameMusic, settings.musicOn);
        Settings.SetFloat(saveNameVolumeMusic, settings.musicVol);
        // A clip takes its volume only as it starts, so running ones are stopped rather than left
        // at the old setting.
        StopAllClip();
        PlayCurrentMusic();
    }

    public void SetMusic(bool on) => Choose(Chosen with { musicOn = on });

    /// <summary>A clip that finds every source busy is dropped.</summary>
    public void PlayClip(Clip clip, bool loop = false)
    {
        if (Chosen.sndOn && Array.Find(tempAudioSources, source => !source.IsPlaying) is { } free)
        {
            free.Loop = loop;
            free.Volume = Chosen.soundVol;
            free.Play(clip);
        }
    }

    /// <summary>
    /// The sound switch and the free source are looked for when the delay ends, not when this is
    /// called.
    /// </summary>
    public void PlayClip(float delay, Clip clip) => After(delay, () => PlayClip(clip));

    public void StopClips(Clip clip)
    {
        foreach (var source in tempAudioSources.Where(source => ReferenceEquals(source.Clip, clip)))
        {
            source.Stop();
        }
    }

    public void StopAllClip() => Array.ForEach(tempAudioSources, source => source.Stop());

    public void playBonusMusic(Clip clip, float volume)
    {
        // Bonus music obeys the sound switch and volume, not those of the music. With sound off,
        // the slot's music simply plays on.
        if (Chosen.sndOn)
        {
            musicSource.Stop();
            bonusMusic.Volume = volume * Chosen.soundVol;
            bonusMusic.Play(clip);
        }
    }

    public void stopBonusMusic()
    {
        bonusMusic.Stop();
        PlayCurrentMusic();
    }

    private void PlayCurrentMusic()
    {
        // Only a stopped track restarts, from silence; one that is playing keeps its place and
        // fades from its present volume.
        if (Chosen.musicOn && !musicSource.IsPlaying)
        {
            musicSource.Volume = 0;
            musicSource.Play();
        }

        // A music volume of 0.8 fades to 0.4. With music off the target is 0, and a playing track
        // runs on unheard.
        var (from, to) = (musicSource.Volume, Chosen.musicOn ? Chosen.musicVol * musicVolumeMult : 0);
        Tween(FadeSeconds, progress => musicSource.Volume = float.Lerp(from, to, progress), name: "fade");
    }
}
