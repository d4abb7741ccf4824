namespace Vorl.Grendal;

/// <summary>
/// Draws the chosen lines over the screen. Each choice has its own picture from the start, hidden, so that its art is
/// painted while the machine opens and not when the player first presses LINHAS.
/// </summary>
public sealed class PrizeLinesController : Node
{
    private readonly Picture[] choices;

    public PrizeLinesController()
    {
        choices =
        [
            .. Enumerable.Range(1, Wager.LineChoices)
                .Select(choice => new Picture(new LinesArt(Wager.GetPrizeLinesBetFromIndex(choice)))
                    .Filling()
                    .Hidden()),
        ];
        this.At(Look.Reels).Hidden().With(choices);
    }

    public void Show(int lineChoice)
    {
        foreach (var (index, picture) in choices.Index())
        {
            picture.Visible = index == lineChoice - 1;
        }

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
