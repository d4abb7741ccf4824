/*
 * Paints a rounded ring of road by stroking the same outline at different insets, from the shadow
 * up through tarmac, grain, wear and centre line to the kerbs. The order matters, since each
 * stroke covers those before it.
 */
namespace Vorl.LampRing;

/// <summary>A closed road between red and white kerbs. Its middle is left open.</summary>
/// <param name="Road">The width of the road.</param>
/// <param name="Radius">Of the outer bends.</param>
public sealed record AsphaltArt(float Road, float Radius) : Art
{
    private const float Kerb = 12;
    private const float KerbStone = 34;
    private const int Grains = 2600;

    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var all = SKRect.Create(size);
        // The radius shrinks with the inset, which keeps the bends concentric and the road equally
        // wide; it stops at Kerb, so a deep inset never gets a negative radius.
        SKPath Line(float inset) => Shapes.Rounded(all.Inset(inset), Math.Max(Kerb, Radius - inset));

        canvas.Stroke(Line(Road / 2), Ink.Soft(Palette.Black(0.6f), 8), Road + 16);
        canvas.Stroke(Line(Road / 2), Ink.Vertical(Palette.Rgb(0x4A4C5A), Palette.Rgb(0x2A2B35)), Road);
        using (canvas.Inside(Line(0).Minus(Line(Road))))
        {
            var scatter = new Scatter(3);
            for (var grain = 0; grain < Grains; grain++)
            {
                canvas.Fill(Shapes.Circle(scatter.In(all), scatter.Between(0.8f, 2)), Palette.White(0.12f));
            }
        }

        canvas.Stroke(Line(Road * 0.68f), Ink.Soft(Palette.Black(0.25f), 5), Road * 0.16f);
        canvas.Stroke(Line(Road / 2), Palette.White(0.4f), 3, 40, 40);
        foreach (var edge in (float[])[0, Road])
        {
            canvas.Stroke(Line(edge), Palette.Print, Kerb + 4);
            canvas.Stroke(Line(edge), SKColors.White, Kerb);
            // A dash of 22 and a gap of 46 repeat every 68, the length of two stones, and the
            // white stroke below shows in the gaps.
            canvas.Stroke(Line(edge), Ramp.Red.Mid, Kerb, KerbStone - Kerb, KerbStone + Kerb);
        }
    }
}
