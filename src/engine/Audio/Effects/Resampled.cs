/*
 * Resamples the source, dividing its length by Ratio: 2 seconds at ratio 2 last 1.
 */
namespace Vorl.Engine;

internal sealed record Resampled(Clip Source, float Ratio) : Clip
{
    public override float Length => Source.Length / Ratio;

    public override float[] Render() => Wave.Resample(Source.Render(), Ratio);
}
