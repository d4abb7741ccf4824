namespace Vorl.VideoBingo;

/// <summary>
/// The randomness of one game, kept as it is drawn, so that the game can be played again to the same point after a
/// power cut. Draws given back by <see cref="Replay"/> come first; once they run out, fresh ones follow.
/// </summary>
public sealed class JournalRandom(Random source) : UniformRandom
{
    private readonly List<long> drawn = [];
    private readonly Queue<long> replay = new();

    /// <summary>The draws since the journal was last started.</summary>
    public IReadOnlyList<long> Drawn => drawn;

    /// <summary>Forgets what has been drawn: a new game begins.</summary>
    public void Restart()
    {
        drawn.Clear();
        replay.Clear();
    }

    /// <summary>Makes the next draws those of an earlier run, which are journalled again as they are given.</summary>
    public void Replay(IEnumerable<long> draws)
    {
        foreach (var draw in draws)
        {
            replay.Enqueue(draw);
        }
    }

    public override long NextInt64(long minValue, long maxValue) =>
        Keep(replay.TryDequeue(out var old)
            ? Math.Clamp(old, minValue, Math.Max(minValue, maxValue - 1))
            : source.NextInt64(minValue, maxValue));

    public override double NextDouble() => BitConverter.Int64BitsToDouble(
        Keep(replay.TryDequeue(out var old) ? old : BitConverter.DoubleToInt64Bits(source.NextDouble())));

    public override float NextSingle() => BitConverter.Int32BitsToSingle((int)
        Keep(replay.TryDequeue(out var old) ? old : BitConverter.SingleToInt32Bits(source.NextSingle())));

    public override void NextBytes(Span<byte> buffer)
    {
        foreach (ref var value in buffer)
        {
            value = (byte)Next(256);
        }
    }

    protected override ulong NextBits() => (ulong)NextInt64(long.MinValue, long.MaxValue);

    private long Keep(long value)
    {
        drawn.Add(value);
        return value;
    }
}
