/*
 * Cuts a longer rendering to Seconds and fades its end; a shorter one is returned without padding,
 * and only Length covers the silence.
 */
namespace Vorl.Engine;

internal sealed record Trimmed(Clip Source, float Seconds) : Clip
{
    private const float LongestFade = 0.4f;

    public override float Length => Seconds;

    public override float[] Render()
    {
        var samples = Source.Render();
        var kept = Wave.Count(Seconds);
        return samples.Length <= kept ? samples : Wave.FadeOut(samples[..kept], Math.Min(LongestFade, Seconds / 4));
    }
}
