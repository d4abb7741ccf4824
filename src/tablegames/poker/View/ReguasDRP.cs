/*
 * Draws the pay table in two columns and highlights rows in it. A row's index is its prize number
 * throughout: it picks the name in PayTable.strPremios, the amount in ShowValues, and the row that
 * Mark and pisca light up. CellOf turns that index into a place, so the wells, texts and
 * highlights stay aligned.
 */
namespace Vorl.TableGames.Poker;

/// <summary>The pay table: yellow rows, a white one for the hand on the table, and a blink for a win.</summary>
internal sealed class ReguasDRP : Panel
{
    private const int RowsInColumn = 5;
    private const float BlinkSeconds = 0.2f;

    private static readonly TextStyle Yellow = new(15, PokerLook.Theme.ValueColor) { Shadow = 1 };

    private readonly List<(Label Name, Label Value)> rows = [];
    private readonly Picture marked = new(new WellArt(Ramp.Blue, 5));
    private readonly Picture lit = new(new ButtonArt(Metal.Gold, Ramp.Red, 1.5f, 5));

    public ReguasDRP(Box frame)
        : base(PokerLook.Theme)
    {
        Frame = frame;
        var cells = PayTable.strPremios.Select((_, row) => CellOf(row)).ToList();
        cells.ForEach(cell => Add(new Picture(Theme.WellArt(5)).At(cell)));
        // Both highlights go in after the wells and before the labels, so they cover the well but
        // not the text.
        this.With(marked.Hidden(), lit.Hidden());
        foreach (var (cell, name) in cells.Zip(PayTable.strPremios))
        {
            rows.Add((
                Add(new Label(name, Yellow.Left).At(cell.Inset(7, 0, 50, 0))),
                Add(new Label(Yellow.Right).At(cell.Inset(6, 0).RightStrip(46)))));
        }
    }

    public void ShowValues(int bet, int minibonus)
    {
        for (var row = 0; row < rows.Count; row++)
        {
            rows[row].Value.Text = Numbers.Plain(PayTable.formataGanho(row, bet, minibonus));
        }
    }

    public void Mark(int premio)
    {
        marked.Visible = premio != PayTable.NoPrize;
        // Math.Max keeps a negative prize number from asking for a cell outside the table.
        marked.Frame = CellOf(Math.Max(premio, 0));
        for (var row = 0; row < rows.Count; row++)
        {
            var style = row == premio ? Yellow.Colored(SKColors.White) : Yellow;
            (rows[row].Name.Style, rows[row].Value.Style) = (style.Left, style.Right);
        }
    }

    /// <summary>
    /// Restarting by name ends a blink still running, so two never fight over the one highlight.
    /// </summary>
    public void pisca(int reg) => Restart(nameof(pisca), Blink(reg));

    /// <summary>
    /// Fills the first column downwards, then the second: row 7 is column 1, place 2. Two columns
    /// of five hold ten prizes at most.
    /// </summary>
    private Box CellOf(int row) => Inside.Cell(row / RowsInColumn, row % RowsInColumn, 2, RowsInColumn, 3);

    private IEnumerator<Wait> Blink(int row)
    {
        lit.Frame = CellOf(row);
        // On, off, on, off: two flashes in 0.8 seconds, with the highlight left hidden.
        for (var i = 0; i < 4; i++)
        {
            lit.Visible = i % 2 == 0;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
