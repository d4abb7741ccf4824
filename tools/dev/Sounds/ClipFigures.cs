/*
 * Measures a clip's samples at a given gain and turns the results into complaints about how it
 * would sound. Of passes once over the samples for peak, loudness and the energy that a high-pass
 * filter lets through, then examines the clip's end and its total energy. Faults holds the stored
 * figures against the limits and yields one phrase for each limit exceeded.
 */
namespace Vorl.Dev;

/// <summary>What a clip sounds like, measured on its samples as the mixer gets them.</summary>
public sealed record ClipFigures(float Seconds, float PeakDb, float LoudnessDb, float StartStep, float EndLevel, float HighShare)
{
    /// <summary>A first sample this far from silence is heard as a click.</summary>
    public const float Click = 0.05f;

    /// <summary>The share of the energy above <see cref="HighHertz"/> past which a sound is shrill.</summary>
    public const float Shrill = 0.35f;

    public const float HighHertz = 5000;

    private const float EndSeconds = 0.005f;

    public static ClipFigures Of(float[] samples, float gain)
    {
        // An empty clip has no first sample to read, so it gets the figures of silence, which pass
        // the click, end and shrillness limits.
        if (samples.Length == 0)
        {
            return new ClipFigures(0, float.NegativeInfinity, float.NegativeInfinity, 0, 0, 0);
        }

        double peak = 0, energy = 0, high = 0;
        int active = 0;
        var highPass = new HighPass(HighHertz);
        foreach (float raw in samples)
        {
            float sample = raw * gain;
            peak = Math.Max(peak, Math.Abs(sample));
            float above = highPass.Next(sample);
            high += above * above;

            // Loudness is taken where something sounds, so that a long tail does not make a clip seem quiet.
            if (Math.Abs(sample) > 0.01f)
            {
                energy += sample * sample;
                active++;
            }
        }

        // A clip shorter than the window is examined whole, which keeps the loop's start from
        // going below zero.
        int tail = Math.Min(samples.Length, (int)(EndSeconds * Clip.SampleRate));
        float end = 0;
        for (int i = samples.Length - tail; i < samples.Length; i++)
        {
            end = Math.Max(end, Math.Abs(samples[i] * gain));
        }

        // The filtered energy already includes the gain, so the total needs its square for the
        // share to be a true ratio.
        double total = samples.Sum(sample => (double)sample * sample) * gain * gain;
        return new ClipFigures(
            (float)samples.Length / Clip.SampleRate,
            Decibels(peak),
            active == 0 ? float.NegativeInfinity : Decibels(Math.Sqrt(energy / active)),
            Math.Abs(samples[0] * gain),
            end,
            total == 0 ? 0 : (float)(high / total));
    }

    /// <summary>
    /// StartStep and EndLevel already include the gain given to Of, so pass the same one here; it
    /// is only tested itself.
    /// </summary>
    public IEnumerable<string> Faults(float gain)
    {
        if (gain > 1.001f)
        {
            yield return $"is played at a gain of {gain:0.00}, which the mixer can only turn down";
        }

        if (StartStep > Click)
        {
            yield return $"starts with a click ({StartStep:0.00})";
        }

        if (EndLevel > Click)
        {
            yield return $"is cut off while it sounds ({EndLevel:0.00})";
        }

        if (HighShare > Shrill)
        {
            yield return $"is shrill ({HighShare:P0} of it above {HighHertz / 1000:0} kHz)";
        }
    }

    /// <summary>
    /// Full scale, 1, gives 0 dB and 0.5 gives about -6 dB.
    /// </summary>
    private static float Decibels(double level) => level <= 0 ? float.NegativeInfinity : (float)(20 * Math.Log10(level));

    /// <summary>A second-order high-pass filter.</summary>
    private struct HighPass
    {
        private readonly float b0, b1, b2, a1, a2;
        private float x1, x2, y1, y2;

        public HighPass(float hertz)
        {
            double w = 2 * Math.PI * hertz / Clip.SampleRate, alpha = Math.Sin(w) / Math.Sqrt(2), cos = Math.Cos(w);
            double a0 = 1 + alpha;
            (b0, b1, b2) = ((float)((1 + cos) / 2 / a0), (float)(-(1 + cos) / a0), (float)((1 + cos) / 2 / a0));
            (a1, a2) = ((float)(-2 * cos / a0), (float)((1 - alpha) / a0));
        }

        /// <summary>
        /// Each call updates the filter's history, so feed samples in order through one variable; a
        /// copy of the struct would go its own way.
        /// </summary>
        public float Next(float x)
        {
            float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
