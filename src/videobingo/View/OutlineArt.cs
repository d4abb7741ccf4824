namespace Vorl.VideoBingo;

/// <summary>A shining line round some cells of a card.</summary>
public sealed record OutlineArt(CardShape Shape, uint Cells, SKColor Color) : Art
{
    /// <summary>Lines that lie on top of each other go without it, or it would add up to a bar.</summary>
    public bool HasHalo { get; init; } = true;

    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = new Box(0, 0, size.Width, size.Height);
        using var outline = Enumerable.Range(0, Shape.Cells)
            .Where(cell => (Cells & (1u << cell)) != 0)
            .Select(cell => Shapes.Rect(Shape.CellIn(area, cell).Inset(-0.2f)))
            .Aggregate(Shapes.Plus);
        canvas.Stroke(outline, Color.Faded(HasHalo ? 0.4f : 0), 5);
        canvas.Stroke(outline, Color.Lighter(0.4f), 2);
    }
}
