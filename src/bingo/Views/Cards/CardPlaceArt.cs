/*
 * Draws an empty place as a faint outline with the same columns and rows of cells as a card,
 * leaving 22 units free above them; ScrollCartelas puts it where the last page has no card.
 */
namespace Vorl.Bingo;

/// <summary>The outline of a card, where there is room for one more.</summary>
public sealed record CardPlaceArt(Theme Theme) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = new Box(0, 0, size.Width, size.Height);
        var outline = Shapes.Rounded(area.Inset(1), 9);
        canvas.Fill(outline, Theme.Well.Dark.Faded(0.6f));
        canvas.Stroke(outline, Theme.Rim.Colors.Mid.Faded(0.45f), 1.2f, 5, 4);
        foreach (var cell in area.Inset(8, 22, 8, 8).Grid(FakeCart.Columns, FakeCart.Rows, 4))
        {
            canvas.Fill(Shapes.Rounded(cell, 4), Palette.White(0.07f));
        }
    }
}
