/*
 * Paints from the bottom up: the blank card, a field of 90 by 130 units, the lattice clipped to
 * the border, then the border line and the medallion, which cover the lattice's cut ends and its
 * middle. The size goes only to PaintBlank; the rest stands at fixed coordinates about 0, 0.
 */
namespace Vorl.Kit;

/// <summary>The back of a playing card: a lattice round a gold medallion.</summary>
public sealed record CardBackArt(Ramp Colors) : Art
{
    public override float Bleed => 8;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        CardArt.PaintBlank(canvas, size);
        var area = new SKRect(-45, -65, 45, 65);
        var field = Shapes.Rounded(area, 5);
        var gold = Metal.Gold;
        canvas.Fill(field, Ink.Radial(new(0.5f, 0.45f), 0.8f, Colors.Mid, Colors.Dark));
        var border = Shapes.Frame(area.Inset(5), Corner.Scoop, 12);
        using (canvas.Inside(border))
        {
            // The lines slant by 50 units either way, so x runs far past the border's edges at 40
            // to fill the corners too.
            for (float x = -120; x <= 120; x += 12)
            {
                canvas.Stroke(Shapes.Line(new(x - 50, -70), new(x + 50, 70)), Colors.Light.Faded(0.4f), 0.9f);
                canvas.Stroke(Shapes.Line(new(x + 50, -70), new(x - 50, 70)), Colors.Light.Faded(0.4f), 0.9f);
            }
        }

        canvas.Stroke(border, gold.Sheen, 1.8f);
        canvas.Outlined(Shapes.Star(12, 30, 23), gold.Sheen, Colors.Dark, 1.5f);
        canvas.Outlined(Shapes.Circle(19), Ink.Sphere(Colors.Darker(0.25f)), gold.Colors.Dark, 1);
        new StarArt(Ramp.Gold).PaintInto(canvas, new SKRect(-15, -16, 15, 14));
    }
}
