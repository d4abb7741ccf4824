/*
 * Draws a flipper that turns about its hinge; side mirrors both the picture and the angles, so one
 * set of numbers serves left and right.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>A flipper.</summary>
internal sealed class Paleta : Picture
{
    private const float Rest = 16;
    private const float Raised = -24;

    private readonly int side;

    /// <param name="side">1 for the left flipper, -1 for the right.</param>
    public Paleta(Vector2 hinge, int side)
        : base(VarnelLook.Skin["flipper"])
    {
        this.side = side;
        Size = new Vector2(64, 22);
        Pivot = new Vector2(0.17f, 0.5f);
        // Places the frame so that the pivot, 10.88 by 11 units into it, lies on the hinge.
        Position = hinge - (Pivot * Size);
        Stretch = new Vector2(side, 1);
        Rotation = Rest * side;
    }

    /// <summary>
    /// Jumps straight to the raised angle and then falls back, slowly at first: after half the time
    /// it has gone from -24 to only -14.
    /// </summary>
    public void Kick() => Tween(0.25f, t => Rotation = float.Lerp(Raised, Rest, t) * side, Ease.InQuad, "kick");
}
