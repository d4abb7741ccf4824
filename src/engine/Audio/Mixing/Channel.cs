namespace Vorl.Engine;

/// <summary>One sound in the mixer. Its level glides to every change, so that nothing clicks.</summary>
internal abstract class Channel(Fader fader, float gain)
{
    private const float LevelStep = 1f / (Clip.SampleRate * 0.008f);

    private readonly int take = fader.Take;
    private volatile bool stopped;
    private float? level;

    protected abstract bool Ready { get; }

    protected abstract bool Spent { get; }

    public void Stop() => stopped = true;

    /// <summary>Adds its next samples to <paramref name="output"/>; false when it has no more.</summary>
    public bool MixInto(Span<float> output)
    {
        var ending = stopped || take != fader.Take;
        var halting = ending || fader.Paused;
        if (!Ready)
        {
            return !ending;
        }

        var target = halting ? 0 : fader.Level * gain;
        var now = level ?? target;
        var pitch = fader.Pitch;
        for (var i = 0; i < output.Length && !(halting && now == 0); i++)
        {
            now = Math.Clamp(target, now - LevelStep, now + LevelStep);
            output[i] += Next(pitch) * now;
        }

        level = now;
        return !Spent && !(ending && now == 0);
    }

    protected abstract float Next(float pitch);
}
