/*
 * Paints the glass in layers, from a radial light through faint rays and the optional picture to
 * the reflection, and then its edges. The order matters, since each layer covers the ones before
 * it.
 */
namespace Vorl.Grendal;

/// <summary>The glass of a television: a coloured light, perhaps a picture, and a reflection.</summary>
internal sealed record MonitorArt(Ramp Light, Art? Picture = null) : Art
{
    private const int Rays = 12;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        var glass = Shapes.Rounded(area.Inset(1), 9);
        canvas.Fill(glass, Ink.Radial(new(0.5f, 0.45f), 0.75f, Light.Light, Light.Mid, Light.Dark));
        using (canvas.Inside(glass))
        {
            for (var ray = 0; ray < Rays; ray++)
            {
                // Rays start 360 / 12 = 30 degrees apart and are given 180 / 12 = 15, which leaves
                // gaps between them.
                var beam = Shapes.Wedge(size.Width, ray * 360f / Rays, 180f / Rays).Moved(area.MidX, area.MidY);
                canvas.Fill(beam, Palette.White(0.09f));
            }

            Picture?.PaintInto(canvas, area.Inset(2));
            var reflection = Shapes.Oval(size.Width * 0.3f, 0, size.Width * 0.85f, size.Height * 0.36f);
            canvas.Fill(reflection, Palette.White(0.12f));
        }

        // The edges come after the clip has ended, which would cut off the outer half of the
        // stroke.
        canvas.InnerEdge(glass, Palette.Black(0.5f), 3);
        canvas.Stroke(glass, Ink.Vertical(Metal.Chrome.Colors), 1.6f);
    }
}
