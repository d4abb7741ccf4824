/*
 * Collects takes and mixes them only in ToArray, so the tape's length need not be known
 * beforehand.
 */
namespace Vorl.Engine;

/// <summary>A growing tape on which sounds are laid over each other.</summary>
internal sealed class Track
{
    /// <summary>
    /// Holds the callers' arrays themselves, so a change made to one before ToArray is heard.
    /// </summary>
    private readonly List<(float[] Samples, int Start, float Gain)> takes = [];

    public void Add(float[] samples, float at, float gain = 1) => takes.Add((samples, Wave.Count(at), gain));

    public float[] ToArray()
    {
        // Without takes, DefaultIfEmpty supplies 0 and the tape is empty.
        var tape = new float[takes.Select(take => take.Start + take.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (samples, start, gain) in takes)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                tape[start + i] += samples[i] * gain;
            }
        }

        return tape;
    }
}
