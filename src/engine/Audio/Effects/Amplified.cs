/*
 * Multiplies the source's rendered samples by a constant factor, leaving its length alone.
 */
namespace Vorl.Engine;

internal sealed record Amplified(Clip Source, float Factor) : Clip
{
    public override float Length => Source.Length;

    public override float[] Render() => Wave.Scale(Source.Render(), Factor);
}
