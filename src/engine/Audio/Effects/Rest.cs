/*
 * Renders no samples at all; the silence exists only as Length.
 */
namespace Vorl.Engine;

internal sealed record Rest(float Seconds) : Clip
{
    public override float Length => Seconds;

    public override float[] Render() => [];
}
