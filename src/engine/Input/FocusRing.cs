/*
 * Follow copies the focused control's frame and works out a corner radius, and Draw strokes the
 * ring from those stored values.
 */
namespace Vorl.Engine;

/// <summary>The outline round the control that the keys would press, following the corners of its art.</summary>
internal sealed class FocusRing(Input input) : Visual
{
    private Control? target;
    private float corner;

    /// <summary>
    /// The shadow is centred one thickness out and 2.4 wide, so it ends at 2.2, inside these three.
    /// </summary>
    protected override Box Extent => target is null ? default : Bounds.Inset(-3 * Thickness);

    private float Thickness => MathF.Min(Stage.Canvas.X, Stage.Canvas.Y) / 200;

    public void Follow()
    {
        var isInSight = input.ShowsFocus && input.Focused is { } focused && input.PointOn(focused) is not null;
        Change(ref target, isInSight ? input.Focused : null);
        if (target is not null)
        {
            Frame = target.CanvasFrame;
            // A control 100 wide framed at 150 gives 1.5, so its corner of 8 becomes 12; zero
            // width must not divide.
            var scale = target.Width > 0 ? Width / target.Width : 1;
            Change(ref corner, target.FocusCorner is { } own ? (own * scale) + Thickness : 5 * Thickness);
        }
    }

    protected override void Draw(Painter painter)
    {
        var ring = Bounds.Inset(-Thickness);
        var radius = MathF.Min(corner, MathF.Min(ring.Width, ring.Height) / 2);
        var shadow = SKColors.Black.WithAlpha(160);
        // Drawn first, so 0.7 of a thickness shows on either side of the white.
        painter.Canvas.DrawRoundRect(ring, radius, radius, painter.Brush(shadow, 2.4f * Thickness));
        painter.Canvas.DrawRoundRect(ring, radius, radius, painter.Brush(SKColors.White, Thickness));
    }
}
