namespace Vorl.LampRing;

/// <summary>Plays clips over one another: the ring's beeps and its spin music.</summary>
public sealed class AudioCtrl : Node
{
    private readonly Func<bool> isSilent;
    private readonly AudioSource source;

    public AudioCtrl(Func<bool> isSilent)
    {
        this.isSilent = isSilent;
        source = Add(new AudioSource());
    }

    public void Play(Clip audio, float volume = 1)
    {
        if (!isSilent())
        {
            source.PlayOneShot(audio, volume);
        }
    }

    public void onOffSound(bool turnOn) => source.Mute = !turnOn;
}
