/*
 * Draws a statement row as three texts on a striped background, refilled through setData as the
 * list reuses it for other rows.
 */
namespace Vorl.Bingo;

/// <summary>One striped row of a <see cref="StatementList"/>.</summary>
internal sealed class itemMvto : Picture
{
    private readonly Theme theme;
    private readonly Label txtItem1;
    private readonly Label txtItem2;
    private readonly Label txtItem3;

    public itemMvto(Theme theme)
    {
        this.theme = theme;
        var text = theme.BodyStyle(15) with { Wraps = false };
        txtItem1 = Add(new Label(text.Left.Colored(theme.CaptionColor)));
        txtItem2 = Add(new Label(text.Left));
        txtItem3 = Add(new Label(theme.ValueStyle(17).Right));
    }

    /// <summary>
    /// The last column is cut first in effect, and the middle takes what is left. A row 324 wide
    /// leaves 300 inside its margins: 82 for the first text, a gap of 8, 150 for the second and 60
    /// for the amount.
    /// </summary>
    public static Box[] Columns(Box row)
    {
        var inside = row.Inset(10, 0, 14, 0);
        var (first, last) = (inside.Width * 0.3f, inside.Width * 0.2f);
        return [inside.LeftStrip(first - 8), inside.Inset(first, 0, last, 0), inside.RightStrip(last)];
    }

    public void setData(StatementRow row)
    {
        // The shade follows the place in the reply, not on the screen, so rows 2 and 4 match when
        // row 3 was left out.
        Art = theme.WellArt(6) with { Well = row.itemID % 2 == 0 ? theme.Marked : theme.Marked.Darker(0.35f) };
        (txtItem1.Text, txtItem2.Text, txtItem3.Text) = (row.First, row.Second, row.Amount);
    }

    protected override void OnResized()
    {
        var columns = Columns(Bounds);
        (txtItem1.Frame, txtItem2.Frame, txtItem3.Frame) = (columns[0], columns[1], columns[2]);
    }
}
