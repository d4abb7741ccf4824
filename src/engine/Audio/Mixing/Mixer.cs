namespace Vorl.Engine;

/// <summary>Sums what is playing for the audio device, which pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    private const int MostChannels = 48;
    private const float Limit = 0.95f;
    private const float Recovery = 1f / (Clip.SampleRate * 0.15f);

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private volatile float volume = 1;
    private float ducking = 1;

    internal float Volume
    {
        set => volume = value;
    }

    /// <summary>Fills <paramref name="output"/> with mono samples at <see cref="Clip.SampleRate"/>.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].MixInto(output))
                {
                    channels.RemoveAt(i);
                }
            }
        }

        // A pile of sounds turns the whole mix down for a moment instead of clipping it.
        var master = volume;
        foreach (ref var sample in output)
        {
            sample *= master;
            ducking = Math.Min(ducking + (1 - ducking) * Recovery, Limit / Math.Max(Limit, Math.Abs(sample)));
            sample *= ducking;
        }
    }

    internal void Add(Channel channel)
    {
        lock (gate)
        {
            if (channels.Count >= MostChannels)
            {
                var oldest = channels.FindIndex(other => other is ClipChannel { Loop: false });
                channels.RemoveAt(Math.Max(0, oldest));
            }

            channels.Add(channel);
        }
    }
}
