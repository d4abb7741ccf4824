/*
 * Fills a rounded body from light to dark, then lays a white gloss and an edge light over it,
 * clipped to the body.
 */
namespace Vorl.Kit;

/// <summary>A glossy lozenge of colour: the filling of a bar, the mark under a choice.</summary>
public sealed record LiquidArt(Ramp Colors, float Radius = float.MaxValue) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        var side = Math.Min(size.Width, size.Height);
        var body = Shapes.Rounded(area, Radius);
        // Bottom is measured from the top of the area, not of the inset: 100 by 30 gives a side of
        // 30 and a gloss from 2.4 down to 14.4.
        var gloss = area.Inset(side * 0.08f) with { Bottom = side * 0.48f };
        var (top, foot) = (Colors.Light.Mixed(Colors.Mid, 0.4f), Colors.Dark.Mixed(Colors.Mid, 0.3f));
        canvas.Fill(body, Ink.Vertical(top, Colors.Mid, foot));
        using var clip = canvas.Inside(body);
        canvas.Fill(Shapes.Rounded(gloss, Radius * 0.7f), Ink.Vertical(Palette.White(0.5f), Palette.White(0.1f)));
        canvas.InnerEdge(body, Colors.Light.Faded(0.45f), -side * 0.07f);
    }
}
