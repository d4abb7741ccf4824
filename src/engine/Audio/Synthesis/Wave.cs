namespace Vorl.Engine;

/// <summary>Arithmetic on samples. Those that keep the length work in place and return their argument.</summary>
internal static class Wave
{
    /// <summary>No rendered clip goes above this.</summary>
    private const float Ceiling = 0.85f;

    private const float UsualPeak = 0.55f;
    private const float UsualLoudness = 0.17f;
    private const int LoudnessWindow = Clip.SampleRate / 10;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Clip.SampleRate);

    public static float[] Scale(float[] samples, float factor)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= factor;
        }

        return samples;
    }

    /// <summary>Brings a sound to the common level, so that gains mean the same whatever they are applied to.</summary>
    public static float[] Normalise(float[] samples)
    {
        var peak = Peak(samples);
        return peak == 0 ? samples : Scale(samples, Math.Min(UsualPeak / peak, UsualLoudness / Loudness(samples)));
    }

    public static float[] KeepUnderCeiling(float[] samples)
    {
        var peak = Peak(samples);
        return peak > Ceiling ? Scale(samples, Ceiling / peak) : samples;
    }

    public static float[] FadeOut(float[] samples, float seconds)
    {
        var count = Math.Min(Count(seconds), samples.Length);
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= (float)i / count;
        }

        return samples;
    }

    public static float[] Resample(float[] samples, double ratio)
    {
        var result = new float[(int)(samples.Length / ratio)];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = At(samples, i * ratio);
        }

        return result;
    }

    /// <summary>The value between two samples; 0 past the end.</summary>
    public static float At(float[] samples, double position)
    {
        var index = (int)position;
        return index + 1 < samples.Length
            ? float.Lerp(samples[index], samples[index + 1], (float)(position - index))
            : 0;
    }

    /// <summary>Rises for <paramref name="attack"/> (a share of the whole), then dies away to nothing.</summary>
    public static float Swell(float progress, float attack)
    {
        var level = progress < attack ? progress / attack : (1 - progress) / (1 - attack);
        return level * level;
    }

    private static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    private static float Loudness(float[] samples)
    {
        var loudest = 0f;
        for (var start = 0; start < samples.Length; start += LoudnessWindow)
        {
            var energy = 0f;
            foreach (var sample in samples.AsSpan(start, Math.Min(LoudnessWindow, samples.Length - start)))
            {
                energy += sample * sample;
            }

            loudest = Math.Max(loudest, energy);
        }

        return MathF.Sqrt(loudest / LoudnessWindow);
    }
}
