/*
 * Plays a recording that may still be rendering: Ready holds the mixing loop back until samples
 * exist, then Next reads at a fractional position and advances it by the pitch.
 */
namespace Vorl.Engine;

internal sealed class ClipChannel(Recording recording, Fader fader, float gain, float from) : Channel(fader, gain)
{
    public volatile bool Loop;

    /// <summary>
    /// At least 1, because Next takes the position modulo this and also steps its tail loop by it.
    /// </summary>
    private readonly int period = Math.Max(1, Wave.Count(recording.Clip.Length));
    private double position = Wave.Count(from);
    private bool wrapped;

    protected override bool Ready => recording.Samples is not null;

    protected override bool Spent => !Loop && position >= recording.Samples!.Length;

    protected override float Next(float pitch)
    {
        var samples = recording.Samples!;
        if (Loop && position >= period)
        {
            position %= period;
            wrapped = true;
        }

        // The end of the last round rings on under the start of this one, which hides the seam.
        var sample = Wave.At(samples, position);
        // The first round has no predecessor, so nothing rings under it until wrapped is set.
        for (var tail = position + period; wrapped && tail < samples.Length; tail += period)
        {
            sample += Wave.At(samples, tail);
        }

        position += pitch;
        return sample;
    }
}
