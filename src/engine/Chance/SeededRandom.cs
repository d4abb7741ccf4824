namespace Vorl.Engine;

/// <summary>Repeatable randomness (SplitMix64) whose next draws can be dictated.</summary>
public sealed class SeededRandom(long seed) : UniformRandom
{
    private readonly Queue<double> script = new();
    private ulong state = (ulong)seed;

    /// <summary>Starts the stream anew and drops what was scripted.</summary>
    public void Reseed(long seed)
    {
        state = (ulong)seed;
        script.Clear();
    }

    /// <summary>Makes the next draws give these values, each held inside the range that is asked for.</summary>
    public void Script(params ReadOnlySpan<double> values)
    {
        foreach (var value in values)
        {
            script.Enqueue(value);
        }
    }

    public override long NextInt64(long minValue, long maxValue) => script.TryDequeue(out var value)
        ? Math.Clamp((long)value, minValue, Math.Max(minValue, maxValue - 1))
        : base.NextInt64(minValue, maxValue);

    public override double NextDouble() =>
        script.TryDequeue(out var value) ? Math.Clamp(value, 0, Math.BitDecrement(1.0)) : base.NextDouble();

    public override float NextSingle() =>
        script.TryDequeue(out var value) ? Math.Clamp((float)value, 0, MathF.BitDecrement(1f)) : base.NextSingle();

    protected override ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
