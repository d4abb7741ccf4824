/*
 * Adds light to a panel. Paint lets the panel draw itself first, unclipped because it may bleed
 * over its frame, then strokes an inlaid line and clips to it. The fan and the glints come after
 * that, so they stay within the line.
 */
namespace Vorl.Kit;

/// <summary>A dialog's window: a panel with light fanning out from under its title, and an inlaid line.</summary>
public sealed record DialogArt(PanelArt Frame, SKColor Light) : Art
{
    private const float RayDegrees = 7.5f;
    private const int Glints = 14;

    public override float Bleed => Frame.Bleed;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        Frame.Paint(canvas, size);
        var inlay = Shapes.Frame(area, Frame.Corner, Frame.Radius, Frame.RimWidth * 1.7f);
        canvas.Stroke(inlay, Ink.Vertical(Light.Faded(0.7f), Light.Faded(0.35f)), Frame.RimWidth / 4);
        using var inside = canvas.Inside(inlay);
        PaintFan(canvas, area);
        PaintGlints(canvas, area);
    }

    private void PaintFan(SKCanvas canvas, SKRect area)
    {
        var reach = MathF.Max(area.Width * 0.7f, area.Height);
        var pool = new SKRect(-reach, -reach, reach, reach);
        // The fan's centre lies a twelfth of the height above the window, so its source is out of
        // sight.
        using var placed = canvas.Placed(new(area.MidX, -area.Height / 12));
        canvas.Fill(Shapes.Rect(pool), Ink.Radial(Light.Faded(0.3f), Light.Faded(0.05f), Light.Faded(0)));
        // Laid over the whole pool, so that the rays share one gradient that fades from the fan's
        // centre.
        var ray = Ink.Radial(Light.Faded(0.2f), Light.Faded(0.07f), Light.Faded(0)).Over(pool);
        // Rays and gaps are 7.5 degrees each, which makes 24 rays from -3.75 to 341.25. The limit
        // stops short of 356.25, where a ray would fall on the first one and double its light.
        for (var angle = -RayDegrees / 2; angle < 360 - RayDegrees; angle += 2 * RayDegrees)
        {
            canvas.Fill(Shapes.Wedge(reach, angle, RayDegrees), ray);
        }
    }

    /// <summary>Only along the sides, where no text stands that they could be read as part of.</summary>
    private void PaintGlints(SKCanvas canvas, SKRect area)
    {
        var scatter = new Scatter(7);
        for (var i = 0; i < Glints; i++)
        {
            var margin = Frame.RimWidth * scatter.Between(2.4f, 3.4f);
            // Each glint has its own band of a sixteenth of the height, moved at random by up to
            // one band, so they spread from top to bottom without reaching either end.
            var y = area.Height * (i + scatter.Between(1, 2)) / (Glints + 2);
            // Even ones go left and odd ones right. The margin of at least 2.4 rim widths keeps
            // their centres inside the inlay at 1.7.
            var at = new SKPoint(i % 2 == 0 ? margin : area.Width - margin, y);
            var glint = Shapes.Star(4, Frame.RimWidth * scatter.Between(0.4f, 0.9f), Frame.RimWidth / 7);
            canvas.Fill(glint.Moved(at.X, at.Y), Light.Lighter(0.5f).Faded(scatter.Between(0.25f, 0.6f)));
        }
    }
}
