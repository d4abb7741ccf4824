/*
 * Shows an odd at the left and a win at the right, taking both texts and their capped flags from
 * the SlipTotals given to Show.
 */
namespace Vorl.Betting;

/// <summary>The odd and the possible win, each red when a limit has cut it.</summary>
internal sealed class TotalsCard : Picture
{
    private readonly Label txtODD = new(Look.Print(15));
    private readonly Label txtGanho = new(Look.Print(15).Heavy().Right);

    public TotalsCard(Box frame)
        : base(Look.Marked)
    {
        Frame = frame;
        // The strips take 32% and 66% of the width, so 2% stays free between them.
        var inside = Bounds.Inset(10, 0);
        Add(txtODD.At(inside.LeftStrip(inside.Width * 0.32f)));
        Add(txtGanho.At(inside.RightStrip(inside.Width * 0.66f)));
    }

    public void Show(SlipTotals totals)
    {
        Write(txtODD, totals.OddText, totals.OddIsCapped);
        Write(txtGanho, totals.WinText, totals.WinIsCapped);
    }

    /// <summary>
    /// Sets the colour every time, so red from a capped total does not linger on the next.
    /// </summary>
    private static void Write(Label label, string text, bool capped) =>
        (label.Text, label.Style) = (text, label.Style.Colored(capped ? SKColors.Red : SKColors.Black));
}
