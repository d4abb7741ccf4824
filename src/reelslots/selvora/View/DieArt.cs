namespace Vorl.ReelSlots.Selvora;

/// <summary>A die of carved gold with pips of jade.</summary>
public sealed record DieArt(int Face) : Art
{
    /// <summary>By face, the places of its pips on a grid of three by three.</summary>
    private static readonly int[][] Pips = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        canvas.Outlined(Shapes.Rounded(new SKRect(-45, -42, 47, 47), 18), Ramp.Gold.Dark, Ramp.Brown.Dark, 3);
        var face = Shapes.Rounded(new SKRect(-45, -46, 41, 40), 16);
        canvas.Outlined(face, Ink.Sphere(Ramp.Gold), Ramp.Brown.Dark, 2);
        canvas.InnerEdge(face, Palette.White(0.6f), 3);
        foreach (var pip in Pips[Face - 1])
        {
            var center = new SKPoint((pip % 3 * 24) - 26, (pip / 3 * 24) - 27);
            canvas.Outlined(Shapes.Circle(center, 8.5f), Ink.Sphere(Ramp.Green), Ramp.Brown.Dark, 1.5f);
        }
    }
}
