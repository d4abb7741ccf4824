/*
 * Paints a button from its shadow up to its rim, with outlines that differ only in their inset.
 * For a rim of 3 the face begins 1.5 units in, under the middle of the rim, and the gloss is held
 * 4.8 units in. Sunken swaps the light top for a dark one and shrinks the shadow; Matte dims only
 * the gloss.
 */
namespace Vorl.Kit;

/// <summary>The glossy face of a button in its rim. The default radius makes a pill, or a disc in a square.</summary>
public sealed record ButtonArt(Metal Rim, Ramp Face, float RimWidth = 3, float Radius = float.MaxValue) : Art
{
    public Corner Corner { get; init; }

    public bool Sunken { get; init; }

    /// <summary>Without its shine, as a button that cannot be pressed.</summary>
    public bool Matte { get; init; }

    public override float Bleed => RimWidth * 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        SKPath OutlineAt(float inset) => Shapes.Frame(area, Corner, Radius, inset);

        canvas.Shadow(OutlineAt(0), RimWidth * (Sunken ? 0.3f : 0.8f));
        var face = OutlineAt(RimWidth / 2);
        var top = Sunken ? Face.Dark : Face.Light.Mixed(Face.Mid, 0.3f);
        var foot = Face.Dark.Mixed(Face.Mid, Sunken ? 0.6f : 0.1f);
        canvas.Fill(face, Ink.Vertical(top, Face.Mid.Mixed(Face.Dark, 0.2f), foot));
        using (canvas.Inside(face))
        {
            canvas.Fill(face, Ink.Radial(new(0.5f, 1.05f), 0.5f, Face.Light.Faded(0.6f), Face.Light.Faded(0)));
            // The stroke is centred on the outline and the clip removes its outer half, so one rim
            // width of soft shade remains inside the face.
            canvas.Stroke(face, Ink.Soft(Face.Dark.Darker(0.3f).Faded(0.8f), RimWidth * 0.5f), RimWidth * 2);
        }

        PaintGloss(canvas, area, OutlineAt(RimWidth * 1.6f));
        // Comes last to cover the edge of the face. It takes the function and not a path, so that
        // it can ask for outlines at other insets.
        canvas.Rim(Rim, OutlineAt, RimWidth);
    }

    private void PaintGloss(SKCanvas canvas, SKRect area, SKPath within)
    {
        // Begins one height above the button, so only the lower corners of the gloss look rounded.
        var upper = new SKRect(RimWidth * 1.6f, -area.Height, area.Right - RimWidth * 1.6f, area.Height * 0.5f);
        var shine = Sunken || Matte ? 0.15f : 0.75f;
        var light = Ink.Vertical(Face.Light.Lighter(0.55f).Faded(shine), Face.Light.Faded(shine * 0.4f));
        using var clip = canvas.Inside(within);
        // The gradient is laid from 0 down, as otherwise most of it would be spent on the part
        // above the button.
        canvas.Fill(
            Shapes.Rounded(upper, Math.Min(Radius / 2, area.Height * 0.22f)), light.Over(upper with { Top = 0 }));
    }
}
