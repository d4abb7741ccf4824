namespace Vorl.TableGames.Roulette;

/// <summary>A pile of chips seen from the side of the table. It stands on the foot of its frame.</summary>
internal sealed record ChipPileArt(ChipArt Chip, int Count) : Art
{
    private const float Flattening = 0.46f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (width, depth, thickness) = (size.Width - 8, (size.Width - 8) * Flattening, size.Width / 11);
        for (var level = 0; level < Count; level++)
        {
            // No pile is stacked quite straight.
            var x = 4 + (2.5f * MathF.Sin(level * 2.4f));
            var y = size.Height - depth - ((level + 1) * thickness);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            var edge = Shapes.Oval(width / 2, (depth / 2) + (thickness * 0.7f), width / 2, depth / 2);
            canvas.Outlined(edge, Ink.Vertical(Chip.Colors), Chip.Colors.Dark.Darker(0.5f), 1);
            canvas.Scale(1, Flattening);
            Chip.Paint(canvas, new SKSize(width, width));
        }
    }
}
