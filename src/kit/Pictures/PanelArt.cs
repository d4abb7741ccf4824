namespace Vorl.Kit;

/// <summary>A sunken well in a rim, with a shadow under it. A radius of half the height or more makes a pill.</summary>
public sealed record PanelArt(Metal Rim, Ramp Well, float Radius = 12, float RimWidth = 3.5f) : Art
{
    public Corner Corner { get; init; }

    /// <summary>Light shed around the panel, in place of its shadow.</summary>
    public SKColor? Halo { get; init; }

    public override float Bleed => RimWidth * 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        SKPath OutlineAt(float inset) => Shapes.Frame(SKRect.Create(size), Corner, Radius, inset);

        if (Halo is { } halo)
        {
            canvas.Stroke(OutlineAt(0), Ink.Soft(halo, RimWidth * 0.8f), RimWidth * 2);
        }
        else
        {
            canvas.Shadow(OutlineAt(0), RimWidth * 0.8f);
        }

        var well = OutlineAt(RimWidth / 2);
        canvas.Fill(well, Ink.Vertical(Well.Dark, Well.Mid));
        using (canvas.Inside(well))
        {
            canvas.Fill(well, Ink.Radial(new(0.5f, 1.1f), 0.75f, Well.Light.Faded(0.55f), Well.Light.Faded(0)));
            canvas.Stroke(well.Moved(0, RimWidth / 2), Ink.Soft(Palette.Black(0.5f), RimWidth * 0.6f), RimWidth * 2);
        }

        canvas.Rim(Rim, OutlineAt, RimWidth);
    }
}
