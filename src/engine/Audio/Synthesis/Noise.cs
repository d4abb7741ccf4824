namespace Vorl.Engine;

/// <summary>A band of noise that moves from one frequency to another: air, paper, surf, a crowd.</summary>
public sealed record Noise(float FromHertz, float ToHertz, float Seconds) : Clip
{
    private const float BrightestHertz = 9000;

    /// <summary>The share of the length spent rising: near 0 is a hit, 0.5 a whoosh, 0.9 a build-up.</summary>
    public float Attack { get; init; } = 0.03f;

    /// <summary>How narrow the band is: 1 is a hiss, 10 nearly a whistle.</summary>
    public float Resonance { get; init; } = 1.5f;

    public override float Length => Seconds;

    public override float[] Render()
    {
        var samples = new float[Wave.Count(Seconds)];
        var noise = new WhiteNoise((int)FromHertz);
        var filter = default(Filter);
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var tuning = Filter.Tuning(FromHertz * MathF.Pow(ToHertz / FromHertz, progress));
            samples[i] = filter.Pass(noise.Next(), tuning, Resonance).Band * Wave.Swell(progress, Attack);
        }

        return Wave.Normalise(Filter.LowPass(samples, BrightestHertz));
    }
}
