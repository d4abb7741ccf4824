namespace Vorl.Engine;

/// <summary>A tone that slides from one frequency to another: a pop, a thud, a siren, a spring.</summary>
public sealed record Glide(float FromHertz, float ToHertz, float Seconds) : Clip
{
    /// <summary>The share of the length spent rising.</summary>
    public float Attack { get; init; } = 0.04f;

    /// <summary>From 0, a pure tone, to 1, a reedy one.</summary>
    public float Buzz { get; init; }

    /// <summary>Wavers of the pitch a second.</summary>
    public float Wobble { get; init; }

    /// <summary>How far the pitch wavers, as a share of itself.</summary>
    public float WobbleDepth { get; init; } = 0.08f;

    public override float Length => Seconds;

    public override float[] Render()
    {
        var samples = new float[Wave.Count(Seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var waver = 1 + WobbleDepth * MathF.Sin(MathF.Tau * Wobble * i / SampleRate);
            var hertz = FromHertz * MathF.Pow(ToHertz / FromHertz, progress) * waver;
            phase = (phase + MathF.Tau * hertz / SampleRate) % MathF.Tau;
            var overtones = MathF.Sin(2 * phase) / 2 + MathF.Sin(3 * phase) / 3 + MathF.Sin(4 * phase) / 5;
            samples[i] = (MathF.Sin(phase) + Buzz * overtones) * Wave.Swell(progress, Attack);
        }

        return Wave.Normalise(samples);
    }
}
