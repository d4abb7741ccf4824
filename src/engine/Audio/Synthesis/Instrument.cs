namespace Vorl.Engine;

/// <summary>A timbre, built from sine waves so that nothing in it can alias.</summary>
public sealed partial record Instrument(IReadOnlyList<Overtone> Overtones)
{
    private const float HighestHertz = 11000;
    private const float SoftAboveHertz = 4500;
    private const float VibratoHertz = 5.4f;
    private const float VibratoOnset = 0.35f;
    private const float Inaudible = 1e-4f;

    /// <summary>Seconds in which a note rises.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds in which a note dies after it is let go.</summary>
    public float Release { get; init; } = 0.12f;

    /// <summary>Seconds by which higher overtones lag, as when a horn opens up.</summary>
    public float Bloom { get; init; }

    /// <summary>How far a held note wavers, as a share of its pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far two more players are out of tune with the first, as a share of the pitch.</summary>
    public float Chorus { get; init; }

    /// <summary>Semitones between the written note and the one heard.</summary>
    private int Transpose { get; init; }

    internal float[] Play(int note, float seconds)
    {
        var hertz = 440 * MathF.Pow(2, (note + Transpose - 69) / 12f);
        var samples = new float[Wave.Count(seconds + Release)];
        var phases = Phases(samples.Length, hertz);
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            var harshness = overtone.Ratio * hertz / SoftAboveHertz;
            var level = overtone.Level / (1 + harshness * harshness);
            AddSine(samples, phases, overtone with { Level = level });
            if (Chorus > 0)
            {
                AddSine(samples, phases, new(overtone.Ratio * (1 + Chorus), level * 0.4f, overtone.Decay));
                AddSine(samples, phases, new(overtone.Ratio * (1 - Chorus * 0.8f), level * 0.4f, overtone.Decay));
            }
        }

        // Two straight fades make a curved one.
        return Wave.FadeOut(Wave.FadeOut(samples, Release), Release);
    }

    /// <summary>The turns that the fundamental has made at each sample.</summary>
    private double[] Phases(int count, float hertz)
    {
        var phases = new double[count];
        for (var i = 1; i < count; i++)
        {
            var time = (double)i / Clip.SampleRate;
            var waver = Vibrato * Math.Min(1, time / VibratoOnset) * Sine(time * VibratoHertz);
            phases[i] = phases[i - 1] + hertz * (1 + waver) / Clip.SampleRate;
        }

        return phases;
    }

    private void AddSine(float[] samples, double[] phases, Overtone overtone)
    {
        var level = overtone.Level;
        var fall = MathF.Exp(-overtone.Decay / Clip.SampleRate);
        var rise = 1 / ((Attack + Bloom * MathF.Sqrt(overtone.Ratio)) * Clip.SampleRate);
        for (var i = 0; i < samples.Length && level > Inaudible; i++)
        {
            samples[i] += Sine(phases[i] * overtone.Ratio) * level * Math.Min(1, i * rise);
            level *= fall;
        }
    }

    /// <summary>The sine of so many turns, from a corrected parabola: true to a thousandth, and far cheaper.</summary>
    private static float Sine(double turns)
    {
        var x = (float)(turns - Math.Round(turns));
        var parabola = 8 * x * (1 - 2 * Math.Abs(x));
        return parabola * (0.775f + 0.225f * Math.Abs(parabola));
    }
}
