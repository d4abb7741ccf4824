/*
 * Paints a rounded slab in layers, from shadow to gradient to a thin rim, so the order of the
 * calls matters.
 */
namespace Vorl.Betting;

/// <summary>A softly lit slab: the ground of every row and odd.</summary>
internal sealed record PlateArt(SKColor Top, SKColor Foot, float Radius) : Art
{
    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        using var slab = Shapes.Rounded(area, Radius);
        canvas.Shadow(slab, 1, 0.4f);
        canvas.Fill(slab, Ink.Vertical(Top, Foot));
        // The inset is half the 1.2 stroke, which keeps the rim inside the slab.
        canvas.Stroke(
            Shapes.Rounded(area.Inset(0.6f), Radius),
            Ink.Vertical(Palette.White(0.4f), Palette.White(0.04f), Palette.Black(0.18f)),
            1.2f);
    }
}
