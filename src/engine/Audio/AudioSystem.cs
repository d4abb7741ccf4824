namespace Vorl.Engine;

/// <summary>One app's sound. Until a device connects, sources only keep time and nothing is rendered.</summary>
public sealed class AudioSystem(Log log)
{
    // About 40 MB: four minutes of sound.
    private const long MostSamplesKept = 10_000_000;

    private readonly Dictionary<Clip, Recording> recordings = [];
    private Task preloading = Task.CompletedTask;
    private Mixer? mixer;
    private long uses;

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            mixer?.Volume = field;
        }
    } = 1;

    public bool HasDevice => mixer is not null;

    /// <summary>Each clip that a source starts, with its gain, heard or not: what a check of the sounds listens to.</summary>
    public event Action<Clip, float>? Started;

    /// <summary>Called by the audio device once it is open; it then reads from the mixer.</summary>
    public Mixer Connect() => mixer ??= new Mixer { Volume = Volume };

    /// <summary>Renders clips one by one in the background, so that they start without delay when played.</summary>
    public Task Preload(params IEnumerable<Clip> clips)
    {
        foreach (var recording in HasDevice ? clips.Select(Find) : [])
        {
            preloading = preloading.ContinueWith(_ => recording.Make(), TaskScheduler.Default);
        }

        return preloading;
    }

    internal ClipChannel? Start(Clip clip, Fader fader, float gain, bool loop = false, float from = 0)
    {
        Started?.Invoke(clip, gain * fader.Level);
        if (mixer is null)
        {
            return null;
        }

        var recording = Find(clip);
        if (recording.Samples is null)
        {
            Task.Run(recording.Make);
        }

        var channel = new ClipChannel(recording, fader, gain, from) { Loop = loop };
        mixer.Add(channel);
        return channel;
    }

    internal void Start(SoundStream stream, Fader fader) => mixer?.Add(new StreamChannel(stream, fader));

    private Recording Find(Clip clip)
    {
        if (!recordings.TryGetValue(clip, out var recording))
        {
            ForgetOldest();
            recording = new Recording(clip, log);
            recordings[clip] = recording;
        }

        recording.LastUse = ++uses;
        return recording;
    }

    private void ForgetOldest()
    {
        var kept = recordings.Values.Sum(recording => (long)(recording.Samples?.Length ?? 0));
        while (kept > MostSamplesKept && recordings.Values.MinBy(recording => recording.LastUse) is { } oldest)
        {
            kept -= oldest.Samples?.Length ?? 0;
            recordings.Remove(oldest.Clip);
        }
    }
}
