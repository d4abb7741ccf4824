namespace Vorl.Engine;

/// <summary>
/// Sound that arrives while it plays, such as a video's: mono, at <see cref="Clip.SampleRate"/>. One thread writes;
/// a source plays it, and is silent while it runs dry.
/// </summary>
public sealed class SoundStream
{
    private const int Capacity = Clip.SampleRate * 2;

    private readonly float[] ring = new float[Capacity];
    private long written;
    private long read;

    /// <summary>Queues as many samples as fit and returns how many. It never waits: there may be no device.</summary>
    public int Write(ReadOnlySpan<float> samples)
    {
        var count = (int)Math.Min(samples.Length, Capacity - (written - Volatile.Read(ref read)));
        for (var i = 0; i < count; i++)
        {
            ring[(written + i) % Capacity] = samples[i];
        }

        Volatile.Write(ref written, written + count);
        return count;
    }

    internal float Take()
    {
        if (read == Volatile.Read(ref written))
        {
            return 0;
        }

        var sample = ring[read % Capacity];
        Volatile.Write(ref read, read + 1);
        return sample;
    }
}
