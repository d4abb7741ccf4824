/*
 * Filters the source's rendered samples with a low-pass at Hertz, leaving its length alone.
 */
namespace Vorl.Engine;

internal sealed record LowPassed(Clip Source, float Hertz) : Clip
{
    public override float Length => Source.Length;

    public override float[] Render() => Filter.LowPass(Source.Render(), Hertz);
}
