namespace Vorl.Bingo;

/// <summary>The board of the 90 numbers: a hollow for each, into which its ball is laid.</summary>
public sealed class MarcadorC2 : Picture
{
    private readonly Picture[] marcadores;

    public MarcadorC2(Theme theme, Box frame, int columns)
        : base(theme.PanelArt())
    {
        Frame = frame;
        var faint = new TextStyle(12, theme.CaptionColor.Faded(0.7f)) { Face = Face.Condensed };
        marcadores =
        [
            .. Bounds.Inset(7, 6).Grid(columns, FakeCart.HighestBall / columns, 1).Select((cell, index) =>
            {
                var side = Math.Min(cell.Width, cell.Height);
                var pos = cell.Centered(side, side);
                Add(new Picture(new WellArt(theme.Marked, side / 2)).At(pos.Inset(1)));
                Add(new Label($"{index + 1:00}", faint).At(pos));
                return Add(new Picture(new BeadArt(index + 1)).At(pos).Hidden());
            }),
        ];
    }

    /// <param name="num">The ball's number less one.</param>
    public void marca(int num) => marcadores[num].Show();

    public void hideAll() => Array.ForEach(marcadores, marker => marker.Hide());
}
