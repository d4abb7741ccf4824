/*
 * Synthesises half-second sounds, each with at most one flaw, and checks that their measured
 * figures report that flaw alone or nothing. A second test checks that trailing silence does not
 * change the measured loudness.
 */
namespace Vorl.Dev.Tests;

public class SoundCheckTests
{
    private const int Rate = Clip.SampleRate;

    /// <summary>
    /// The tone peaks at 0.5, so a gain of 1.5 brings it to only 0.75: the gain fault must come
    /// well before full scale.
    /// </summary>
    public static TheoryData<string, float, string?> Sounds => new()
    {
        { "a tone that swells and fades", 1, null },
        { "the same tone, too loud", 1.5f, "gain" },
        { "a tone that starts at its peak", 1, "click" },
        { "a tone that stops dead", 1, "cut off" },
        { "white noise", 1, "shrill" },
        { "silence", 1, null },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_kind_of_fault_is_told_and_a_clean_sound_passes(string sound, float gain, string? fault)
    {
        float[] samples = Make(sound);
        List<string> faults = [.. ClipFigures.Of(samples, gain).Faults(gain)];
        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(fault, Assert.Single(faults));
        }
    }

    [Fact]
    public void Loudness_is_taken_where_the_clip_sounds()
    {
        float[] tone = Make("a tone that swells and fades");
        // Half a second of tone becomes 2.5 seconds; a mean power over all of it would read about
        // 7 dB lower.
        float[] padded = [.. tone, .. new float[tone.Length * 4]];
        Assert.Equal(ClipFigures.Of(tone, 1).LoudnessDb, ClipFigures.Of(padded, 1).LoudnessDb, 0.01f);
    }

    private static float[] Make(string sound)
    {
        var random = new Random(7);
        float[] samples = new float[Rate / 2];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Rate;
            // Rises from zero and returns to it, so the sounds that use it neither click at the
            // start nor break off at the end.
            float envelope = MathF.Sin(MathF.PI * i / samples.Length);
            samples[i] = sound switch
            {
                "a tone that starts at its peak" => 0.5f * MathF.Cos(2 * MathF.PI * 440 * t) * (1 - 2 * t),
                "a tone that stops dead" => 0.5f * MathF.Sin(2 * MathF.PI * 440 * t),
                "white noise" => 0.3f * envelope * (2 * random.NextSingle() - 1),
                "silence" => 0,
                _ => 0.5f * envelope * MathF.Sin(2 * MathF.PI * 440 * t),
            };
        }

        return samples;
    }
}
