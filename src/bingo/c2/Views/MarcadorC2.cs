/*
 * Draws the hollows and holds a ball picture for each number. Both take their positions from
 * Places, so a ball always lies in its own hollow. The balls are all made hidden in the
 * constructor; marca shows one and hideAll hides them again, so nothing is added or removed during
 * play.
 */
namespace Vorl.Bingo;

/// <summary>The board of the 90 numbers: a hollow for each, into which its ball is laid.</summary>
public sealed class MarcadorC2 : Picture
{
    private const int Columns = 30;

    private readonly Picture[] marcadores;

    public MarcadorC2(Theme theme, Box frame)
        : base(new BoardArt(theme))
    {
        Frame = frame;
        marcadores =
            [.. Places(Bounds).Select((pos, index) => Add(new Picture(new BeadArt(index + 1)).At(pos).Hidden()))];
    }

    /// <param name="num">The ball's number less one.</param>
    public void marca(int num) => marcadores[num].Show();

    public void hideAll() => Array.ForEach(marcadores, marker => marker.Hide());

    /// <summary>
    /// The 90 balls in 30 columns make 3 rows. The division is whole, so a highest ball that is no
    /// multiple of 30 would lose its last places. Each cell is cut to a square to keep the balls
    /// round.
    /// </summary>
    private static IEnumerable<Box> Places(Box board) => board.Inset(7, 6)
        .Grid(Columns, FakeCart.HighestBall / Columns, 1)
        .Select(cell => cell.Centered(cell.Height, cell.Height));

    private sealed record BoardArt(Theme Theme) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var board = new Box(0, 0, size.Width, size.Height);
            Theme.PanelArt().Paint(canvas, size);
            foreach (var (index, pos) in Places(board).Index())
            {
                var hollow = Shapes.Oval(pos.Inset(1));
                canvas.Fill(hollow, Ink.Vertical(Theme.Well.Dark, Theme.Marked.Mid));
                canvas.Stroke(hollow, Ink.Vertical(Theme.Marked.Dark, Theme.Marked.Light), 1);
                var digits = Glyphs.Of($"{index + 1:00}", 9, face: Face.Condensed);
                canvas.Fill(digits.Moved(pos.Center.X, pos.Center.Y), Theme.CaptionColor.Faded(0.75f));
            }
        }
    }
}
