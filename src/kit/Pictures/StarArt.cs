/*
 * Paints an outlined star, splits its points into a light and a dark half, and strokes the
 * highlight last so that the facets do not cover it.
 */
namespace Vorl.Kit;

/// <summary>A faceted five-pointed star: experience, a rating, a prize.</summary>
public sealed record StarArt(Ramp Colors) : Art
{
    private const float Outer = 47;
    private const float Inner = 23;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        // The star reaches 47 up but only 47 * cos 36° = 38 down, so moving it by 4 centres it.
        canvas.Translate(0, 4);
        var star = Shapes.Star(5, Outer, Inner);
        canvas.Outlined(star, Ink.Vertical(Colors), Colors.Dark.Darker(0.5f), 3.5f);
        for (float angle = 0; angle < 360; angle += 72)
        {
            var tip = Shapes.Polar(angle, Outer);
            canvas.Fill(Shapes.Polygon(default, tip, Shapes.Polar(angle - 36, Inner)), Palette.White(0.38f));
            canvas.Fill(Shapes.Polygon(default, tip, Shapes.Polar(angle + 36, Inner)), Colors.Dark.Faded(0.3f));
        }

        canvas.Stroke(star, Colors.Light.Faded(0.8f), 1.5f);
    }
}
