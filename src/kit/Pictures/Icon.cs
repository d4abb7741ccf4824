namespace Vorl.Kit;

/// <summary>
/// A pictogram on a 24 by 24 grid, from SVG path data: filled parts (a part inside another is a hole) and pen lines.
/// </summary>
public sealed record Icon(string Solid, string Lines = "", float Pen = 3) : Art
{
    private const float Grid = 24;

    /// <summary>Room round the grid for the outline.</summary>
    private const float Margin = 0.8f;

    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>The outline that sets the icon off from what lies under it.</summary>
    public SKColor Edge { get; init; } = Palette.Black(0.55f);

    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        canvas.Scale(100 / (Grid + (2 * Margin)));
        canvas.Translate(-Grid / 2, -Grid / 2);
        var solid = Shapes.Parse(Solid);
        solid.FillType = SKPathFillType.EvenOdd;
        var shape = solid.Plus(Shapes.Parse(Lines).Thickened(Pen));
        canvas.Stroke(shape.Moved(0, 0.4f), Edge, 2.2f);
        canvas.Fill(shape, Ink.Vertical(Color, Color, Color.Darker(0.14f)));
    }
}
