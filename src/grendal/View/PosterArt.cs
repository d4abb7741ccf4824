/*
 * Composes the poster from the machine's own art in a fixed space of 400 by 300, scaled to the
 * width asked for. The height is not read, so a canvas 800 wide gets a picture 600 high.
 */
namespace Vorl.Grendal;

/// <summary>The show's poster, 4:3: both presenters beside a screen, under the logo.</summary>
internal sealed record PosterArt : Art
{
    private static readonly Vector2 Designed = new(400, 300);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var scaled = canvas.Placed(SKPoint.Empty, scale: size.Width / Designed.X);
        // The presenters reach down to 72 + 400 = 472, far below the poster's foot at 300, and the
        // clip cuts them there.
        using var clipped = canvas.Inside(Shapes.Rect(new Box(Vector2.Zero, Designed)));
        Look.Studio().PaintInto(canvas, new Box(Vector2.Zero, Designed));
        new RaysArt(Palette.White(0.5f)).PaintInto(canvas, new Box(20, 0, 360, 360));
        Look.Of(Figure.GameShow).PaintInto(canvas, new Box(115, 105, 170, 170));
        Look.Presenter("woman-idle").PaintInto(canvas, new Box(-34, 72, 200, 400));
        Look.Presenter("man-idle").PaintInto(canvas, new Box(234, 72, 200, 400));
        Look.Logo.PaintInto(canvas, new Box(40, 4, 320, 92));
    }
}
