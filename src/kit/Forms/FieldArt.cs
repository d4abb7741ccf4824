/*
 * Paints the box in layers from the back forward: a soft glow in the rim's colour when lit or a
 * shadow when not, then the shaded hollow, its dark inner edge and the rim stroke on top.
 */
namespace Vorl.Kit;

/// <summary>The sunken, thinly rimmed box of a field, a check box or a track. Lit, it sheds the rim's light.</summary>
public sealed record FieldArt(Metal Rim, Ramp Well, float Radius, float RimWidth, bool Lit = false) : Art
{
    public override float Bleed => RimWidth * 5;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // The radius shrinks with the inset, so that inner outlines keep their curves concentric
        // with the outer one.
        SKPath OutlineAt(float inset) => Shapes.Rounded(SKRect.Create(size).Inset(inset), Radius - inset);
        if (Lit)
        {
            canvas.Stroke(OutlineAt(0), Ink.Soft(Rim.Colors.Mid.Faded(0.85f), RimWidth * 1.4f), RimWidth * 2);
        }
        else
        {
            canvas.Shadow(OutlineAt(0), RimWidth * 0.7f, 0.4f);
        }

        // Half a rim in, a stroke centred on this outline has its outer edge on the frame.
        var well = OutlineAt(RimWidth / 2);
        canvas.Fill(well, Ink.Vertical(Well.Dark.Darker(0.4f), Well.Dark.Mixed(Well.Mid, Lit ? 1 : 0.6f)));
        canvas.InnerEdge(well, Palette.Black(0.5f), RimWidth * 1.8f);

        var colors = Lit ? Rim.Colors.Lighter(0.3f) : Rim.Colors.Darker(0.15f);
        canvas.Stroke(well, Ink.Vertical(colors.Dark, colors.Mid, colors.Light.Mixed(colors.Mid, 0.5f)), RimWidth);
    }
}
