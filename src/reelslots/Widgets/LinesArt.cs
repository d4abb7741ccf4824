namespace Vorl.ReelSlots;

/// <summary>Pay lines drawn over a window of five reels by three rows.</summary>
/// <param name="Paths">For each line, the cells that it joins.</param>
/// <param name="Shown">One bit for each line that is drawn.</param>
public sealed record LinesArt(IReadOnlyList<Cell[]> Paths, long Shown, float Pen = 3) : Art
{
    /// <summary>From one bead to the next, in pen widths.</summary>
    private const float dotDistance = 3.5f;

    private static readonly Ramp[] Colors =
        [Ramp.Yellow, Ramp.Pink, Ramp.Sky, Ramp.Lime, Ramp.Orange, Ramp.Purple, Ramp.Red];

    public SlotLineRenderer Kind { get; init; }

    /// <summary>The first so many lines.</summary>
    public static long First(int count) => (1L << count) - 1;

    public static Ramp ColorsOf(int line) => Colors[line % Colors.Length];

    public static Cell[] Across(IEnumerable<int> rows) => [.. rows.Select((row, reel) => new Cell(reel, row))];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var cell = new SKSize(size.Width / SlotDefinition.Reels, size.Height / SlotDefinition.Rows);
        for (var line = Paths.Count - 1; line >= 0; line--)
        {
            if (((Shown >> line) & 1) == 0)
            {
                continue;
            }

            // Lines that share a stretch run side by side.
            var middle = 0.5f + ((((line + 4) % 9) - 4) * 0.04f);
            var path = Shapes.Line([.. Paths[line].Select(at => new SKPoint(at.Reel + 0.5f, at.Row + middle))])
                .Transformed(SKMatrix.CreateScale(cell.Width, cell.Height));
            if (Kind == SlotLineRenderer.Dot)
            {
                PaintDots(canvas, path, ColorsOf(line));
            }
            else
            {
                PaintStroke(canvas, path, ColorsOf(line));
            }
        }
    }

    private void PaintStroke(SKCanvas canvas, SKPath path, Ramp colors)
    {
        var graded = Kind == SlotLineRenderer.Gradient;
        if (graded)
        {
            canvas.Stroke(path, colors.Mid.Faded(0.3f), Pen * 3.2f);
        }

        canvas.Stroke(path, Palette.Black(0.55f), Pen * 1.9f);
        canvas.Stroke(path, graded ? Ink.Horizontal(colors.Mid, colors.Light, colors.Mid) : colors.Mid, Pen);
        canvas.Stroke(path, colors.Light, Pen / 3);
    }

    private void PaintDots(SKCanvas canvas, SKPath path, Ramp colors)
    {
        using var measure = new SKPathMeasure(path);
        using var edge = ((Ink)colors.Dark).ToPaint(default);
        using var bead = ((Ink)colors.Light).ToPaint(default);
        for (var along = 0f; along <= measure.Length; along += dotDistance * Pen)
        {
            canvas.DrawCircle(measure.GetPosition(along), Pen * 1.3f, edge);
            canvas.DrawCircle(measure.GetPosition(along), Pen * 0.9f, bead);
        }
    }
}
