namespace Vorl.Kit;

/// <summary>A hollow with no rim: the empty place of a ball, a row of a list, a field inside a panel.</summary>
public sealed record WellArt(Ramp Well, float Radius = 8) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var depth = Math.Clamp(size.Height * 0.04f, 1, 2.5f);
        var shape = Shapes.Rounded(SKRect.Create(size), Radius);
        canvas.Fill(shape, Ink.Vertical(Well.Dark.Darker(0.45f), Well.Dark.Mixed(Well.Mid, 0.4f)));
        canvas.InnerEdge(shape, Palette.Black(0.45f), depth);
        using var clip = canvas.Inside(shape);
        canvas.Stroke(shape, Ink.Vertical(Palette.White(0.07f), Well.Light.Lighter(0.4f).Faded(0.5f)), depth * 1.6f);
    }
}
