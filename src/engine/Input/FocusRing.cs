namespace Vorl.Engine;

/// <summary>The outline round the control that the keys would press.</summary>
internal sealed class FocusRing(Input input) : Visual
{
    private Control? target;

    protected override Box Extent => target is null ? default : Bounds.Inset(-3 * Thickness);

    private float Thickness => MathF.Min(Stage.Canvas.X, Stage.Canvas.Y) / 200;

    public void Follow()
    {
        Change(ref target, input.ShowsFocus && input.Focused is { } focused && input.PointOn(focused) is not null ? focused : null);
        if (target is not null)
        {
            Frame = target.CanvasFrame;
        }
    }

    protected override void Draw(Painter painter)
    {
        var ring = Bounds.Inset(-Thickness);
        var radius = 5 * Thickness;
        painter.Canvas.DrawRoundRect(ring, radius, radius, painter.Brush(SKColors.Black.WithAlpha(160), 2.4f * Thickness));
        painter.Canvas.DrawRoundRect(ring, radius, radius, painter.Brush(SKColors.White, Thickness));
    }
}
