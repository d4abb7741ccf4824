namespace Vorl.VideoBingo;

/// <summary>A card in small, with some cells lit.</summary>
public sealed record FigureArt(CardShape Shape, uint Cells, Ramp Colors) : Art
{
    /// <summary>Leaves the other cells out, to be laid over another picture.</summary>
    public bool LitOnly { get; init; }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        for (var cell = 0; cell < Shape.Cells; cell++)
        {
            var place = Shape.CellIn(new Box(0, 0, size.Width, size.Height), cell);
            var side = Math.Min(place.Width, place.Height);
            using var tile = Shapes.Rounded(place.Inset(side * 0.08f), side * 0.2f);
            if ((Cells & (1u << cell)) != 0)
            {
                canvas.Fill(tile, Ink.Vertical(Colors.Light, Colors.Mid));
            }
            else if (!LitOnly)
            {
                canvas.Fill(tile, Palette.White(0.14f));
            }
        }
    }
}
