namespace Vorl.Grendal;

/// <summary>Draws the chosen lines over the screen.</summary>
public sealed class PrizeLinesController : Picture
{
    public PrizeLinesController() => this.At(Look.Reels).Hidden();

    public void Show(int lineChoice)
    {
        Art = new LinesArt(GameController.GetPrizeLinesBetFromIndex(lineChoice));
        Show();
    }

    private sealed record LinesArt(int Count) : Art
    {
        private const int Lanes = 9;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var screen = new Box(0, 0, size.Width, size.Height);
            foreach (var line in PrizeLine.All.Take(Count).Reverse())
            {
                var lane = line.Index <= SlotIndex.Lines ? 0 : ((line.Index * 4 % Lanes) - (Lanes / 2)) * 7;
                var points = line.Cells()
                    .Select(cell => screen.Cell(cell.Row, cell.Line, SlotIndex.Rows, SlotIndex.Lines).Center)
                    .Select(center => new SKPoint(center.X, center.Y + lane))
                    .ToArray();
                var path = Shapes.Line([new(0, points[0].Y), .. points, new(size.Width, points[^1].Y)]);
                canvas.Stroke(path, Palette.Black(0.7f), 6);
                canvas.Stroke(path, PrizeLineNumber.ColorsOf(line.Index).Mid.Lighter(0.15f), 4);
                canvas.Stroke(path, Palette.White(0.85f), 1.2f);
            }
        }
    }
}
