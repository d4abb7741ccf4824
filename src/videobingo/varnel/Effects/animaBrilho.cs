/*
 * Replaces the plain glow's picture and frame, and extends Pose, which the base class calls as the
 * glow travels, to turn it along the route.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>A travelling glow with a tail, which turns with its way.</summary>
internal sealed class animaBrilho : BrilhoD
{
    public animaBrilho(Route marks, float speed)
        : base(marks, speed)
    {
        Art = VarnelLook.Skin["comet"];
        Frame = Box.Around(marks.At(0), 64, 24);
    }

    protected override void Pose(float progress)
    {
        base.Pose(progress);
        // The direction runs between points 0.01 either side; at the ends the clamp leaves one
        // side, which still gives a direction.
        var heading = Marca.At(Math.Min(1, progress + 0.01f)) - Marca.At(Math.Max(0, progress - 0.01f));
        Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
    }
}
