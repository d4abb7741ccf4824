/*
 * Lays out all its children in the constructor: each path gets a small diagram, in the colours
 * LinesArt gives that line index, under a number counted from 1.
 */
namespace Vorl.ReelSlots;

/// <summary>A page of small windows, each showing one numbered pay line.</summary>
public sealed class LineChart : Node
{
    public LineChart(Theme theme, IReadOnlyList<Cell[]> paths, Box frame, int columns)
    {
        Frame = frame;
        // Rounds the row count up so that a part-filled last row has its place: 20 paths in 3
        // columns give (20 + 2) / 3 = 7.
        var places = Bounds.Grid(columns, (paths.Count + columns - 1) / columns, 4);
        for (var i = 0; i < paths.Count; i++)
        {
            Add(new Picture(new DiagramArt(paths[i], LinesArt.ColorsOf(i))).At(places[i].Inset(6, 16, 6, 6)));
            Add(new Label(Numbers.Plain(i + 1), theme.CaptionStyle(11)).At(places[i].TopStrip(14)));
        }
    }

    private sealed record DiagramArt(Cell[] Path, Ramp Colors) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var cells = new Box(0, 0, size.Width, size.Height).Grid(SlotDefinition.Reels, SlotDefinition.Rows, 1.5f);
            for (var i = 0; i < cells.Length; i++)
            {
                // The index runs along a row before going down: with five reels, 7 is reel 2, row
                // 1.
                var onLine = Path.Contains(new Cell(i % SlotDefinition.Reels, i / SlotDefinition.Reels));
                canvas.Fill(Shapes.Rounded(cells[i], 2), onLine ? Ink.Vertical(Colors) : Palette.White(0.12f));
            }
        }
    }
}
