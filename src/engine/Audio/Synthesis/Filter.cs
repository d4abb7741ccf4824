/*
 * Filters one sample at a time, carrying two state values from each to the next. Samples of one
 * sound must therefore pass in order through the same instance, not through a copy of the struct.
 */
namespace Vorl.Engine;

/// <summary>A two-pole state-variable filter that stays stable while its frequency moves.</summary>
internal struct Filter
{
    private const float FlatResonance = 0.707f;
    private const float HighestHertz = Clip.SampleRate * 0.45f;

    private float bandState;
    private float lowState;

    public static float[] LowPass(float[] samples, float hertz)
    {
        var filter = default(Filter);
        var tuning = Tuning(hertz);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = filter.Pass(sample, tuning, FlatResonance).Low;
        }

        return samples;
    }

    /// <summary>
    /// The cap keeps the tangent's angle at 0.45π or less, short of π/2, where it would shoot up
    /// and then turn negative.
    /// </summary>
    public static float Tuning(float hertz) => MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Clip.SampleRate);

    public (float Low, float Band) Pass(float input, float tuning, float resonance)
    {
        var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / resonance));
        var low = lowState + tuning * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
