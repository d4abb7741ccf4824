namespace Vorl.Shell;

/// <summary>The sound switches. They are off until the lobby or a machine has read its settings.</summary>
public sealed class AudioCtl
{
    private event Action? Changed;

    /// <summary>Effects are played.</summary>
    public bool TocarSom
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Music is played.</summary>
    public bool TocarMusica
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>0 to 1.</summary>
    public float VolumeMusica
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A source that is heard while effects are on. Muted, its clips still take their time.</summary>
    public AudioSource EffectsSource(Clip? clip = null) =>
        Follow(new AudioSource { Clip = clip }, source => source.Mute = !TocarSom);

    /// <summary>A source that is heard while music is on, at the music's volume.</summary>
    public AudioSource MusicSource(Clip? clip = null, bool loop = false) =>
        Follow(new AudioSource { Clip = clip, Loop = loop }, source =>
        {
            source.Mute = !TocarMusica;
            source.Volume = VolumeMusica;
        });

    private AudioSource Follow(AudioSource source, Action<AudioSource> apply)
    {
        void Apply() => apply(source);
        Apply();
        Changed += Apply;
        source.Finally(() => Changed -= Apply);
        return source;
    }

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        Changed?.Invoke();
    }
}
