/*
 * Lays nine cells side by side from a table of widths, and fills them by position with either the
 * headings or one play. Both callers of Fill must therefore keep to the order of Widths.
 */
namespace Vorl.LampRing;

/// <summary>One line of the play log: a play, or the headings.</summary>
public sealed class logRow : Node
{
    public const float RowHeight = 30;

    private static readonly float[] Widths = [60, 140, 90, 70, 120, 60, 60, 60, 60];
    private static readonly string[] bonus = ["Não", "Acumulado", "Caldeirão", "Morango", "Abobora"];
    private static readonly string[] moeda = ["0,10", "0,25", "0,50", "1,00"];

    private readonly Label[] cells;

    public logRow(TextStyle style, Art? ground = null)
    {
        Size = new Vector2(Widths.Sum(), RowHeight);
        Add(new Picture(ground).At(Bounds));
        // Each cell starts at the sum of the widths before it: the third at 60 + 140 = 200.
        cells = [.. Widths.Select((width, i) => Add(new Label(style).At(Widths[..i].Sum(), 0, width, RowHeight)))];
    }

    public void ShowHeadings() => Fill(["Nº", "CRÉDITOS", "POSIÇÃO", "MOEDA", "BÔNUS", .. RingArts.JackpotNames]);

    /// <summary>
    /// The bonus index is shifted by one to make room for "Não": -1 gives "Não", 0 "Acumulado", and
    /// 4 falls outside and gives "?".
    /// </summary>
    public void initItem(Jogada jog) => Fill(
    [
        $"{jog.Id}",
        FormattableString.Invariant($"{jog.Credito}/{jog.CreditoFinal}"),
        $"{jog.StartPos} - {jog.StopPos}",
        moeda.ElementAtOrDefault(jog.CoinIndex) ?? "?",
        bonus.ElementAtOrDefault(jog.isBonus + 1) ?? "?",
        $"{jog.Acum1}",
        $"{jog.Acum2}",
        $"{jog.Acum3}",
        $"{jog.Acum4}",
    ]);

    private void Fill(string[] texts)
    {
        // Zip stops at the shorter side, so a missing text would leave its cell unchanged.
        foreach (var (cell, text) in cells.Zip(texts))
        {
            cell.Text = text;
        }
    }
}
