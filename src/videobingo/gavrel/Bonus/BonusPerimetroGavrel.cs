/*
 * Runs a descent through rows of shells, one pick to a row, with the round holding the contents
 * and the total. Only the shells of the row that the round stands at are enabled, so a click
 * passes just its place in the row and abreLinha asks the round for the row. Each pick updates the
 * round first, then opens the row, shows the total, enables the next row and moves the submarine
 * and the anchor.
 */
namespace Vorl.VideoBingo.Gavrel;

/// <summary>The dive. The anchor marks the open row, and the submarine follows it down.</summary>
internal sealed class BonusPerimetroGavrel : BonusScreen
{
    private const float DiveSeconds = 0.5f;

    private static readonly Box Board = new(138, 104, 544, 345);

    /// <summary>Where the submarine waits above the first row, beside the left end of the line under the title.</summary>
    private static readonly Box SubmarineStart = new(8, 50, 120, 84);

    /// <summary>
    /// Indexed by symbol number, so the order must match Gavrel.simbolos: end, whole row, double,
    /// take all.
    /// </summary>
    private static readonly Clip[] sndSimbolos =
        [GavrelLook.Voice.Lose, GavrelLook.Voice.Reveal, GavrelLook.Voice.SmallWin, GavrelLook.Voice.BigWin];

    private readonly Gavrel[][] linhas = new Gavrel[Dive.Rows][];
    /// <summary>
    /// The last row has no meter; the anchor comes to rest in that spot.
    /// </summary>
    private readonly Meter[] txtOld = new Meter[Dive.Rows - 1];
    private readonly Picture submarino = new(GavrelLook.Art["sea#submarine"]);
    private readonly Picture ancora = new(GavrelLook.Art["sea#anchor"]);

    public BonusPerimetroGavrel(ShellServices services)
        : base(
            services,
            "deep",
            "MERGULHO",
            "Escolha uma concha em cada fila. Cuidado com o tubarão!",
            HintLine.Inset(SubmarineStart.Right - HintLine.X + 4, 0))
    {
        for (var row = 0; row < Dive.Rows; row++)
        {
            var strip = Board.Cell(0, row, 1, Dive.Rows);
            Add(new Picture(GavrelLook.Skin["ledge"]).At(strip.Inset(-6, 1)));
            // Select passes each shell's place within its row. Shells at the same place in
            // different rows share a digit key, which works because one row at a time is enabled.
            linhas[row] = [.. strip.Inset(0, 3).Columns(Dive.ItemsInRow, 3).Select(AddItem)];
            if (row < txtOld.Length)
            {
                txtOld[row] = Add(new Meter(Look).CenteredAt(742, strip.Center.Y, 92, 38).Hidden());
            }
        }

        // Flattened from the top row down, so without a focused shell Space takes the first one of
        // the open row.
        PickedBySpace([.. linhas.SelectMany(row => row)]);
        AddLegend(new Box(170, 451, 500, 26));
        Add(submarino.At(SubmarineStart));
        Add(ancora.CenteredAt(742, HeightOf(0), 56, 62).With(new Sway(7)));
    }

    private Dive dive => (Dive)Round;

    protected override string Ask => "Escolha uma concha da fila com as teclas 1 a 8 ou Espaço.";

    protected override void prepara() => Array.ForEach(linhas[0], item => item.ativa());

    protected override IEnumerator<Wait> Finish()
    {
        // When time runs out the open row is still enabled, and must not take a pick during the
        // result.
        foreach (var item in linhas.SelectMany(row => row))
        {
            item.Enabled = false;
        }

        yield break;
    }

    private static float HeightOf(int row) => Board.Cell(0, row, 1, Dive.Rows).Center.Y;

    private void AddLegend(Box frame)
    {
        foreach (var (symbol, place) in Gavrel.simbolos.Zip(frame.Columns(Gavrel.simbolos.Count)))
        {
            Add(new Picture(GavrelLook.Art[symbol.Picture]).At(place.LeftStrip(place.Height)));
            Add(new Label(symbol.Effect, new TextStyle(13, SKColors.White).Left).At(place.Inset(31, 0, 0, 0)));
        }
    }

    private Gavrel AddItem(Box place, int index) =>
        Add(new Gavrel(index, place).OnClick(() => abreLinha(index)));

    private void abreLinha(int pick)
    {
        if (dive.fim)
        {
            return;
        }

        // Row and content are read before the pick is made, because afterwards dive.Row is used as
        // the next row to open.
        var row = dive.Row;
        var content = dive[row, pick];
        dive.abreLinhas(pick);
        // A whole-row symbol shows all its row in full; otherwise only the picked shell is, and
        // the rest are dimmed.
        OpenRow(row, item => item == pick || content == Dive.WholeRow);
        linhas[row][pick].Mark();
        ShowPick(linhas[row][pick], Dive.isValor(content) ? GavrelLook.Voice.Step(pick) : sndSimbolos[content]);
        ShowTotalAfter(row, dive.total);
        // The shark leaves the submarine and the anchor where they were.
        if (content == Dive.Shark)
        {
            return;
        }

        if (content == Dive.TakeAll)
        {
            OpenEverything();
        }
        else if (!dive.fim)
        {
            Array.ForEach(linhas[dive.Row], item => item.ativa());
        }

        // After a pick in row 0 the submarine stops at row 0 and the anchor at row 1. Taking all
        // sends both to the last row, where Math.Min keeps the anchor on the board.
        var deepest = content == Dive.TakeAll ? Dive.Rows - 1 : row;
        submarino.MoveTo(submarino.Center with { Y = HeightOf(deepest) }, DiveSeconds);
        ancora.MoveTo(ancora.Center with { Y = HeightOf(Math.Min(deepest + 1, Dive.Rows - 1)) }, DiveSeconds);
    }

    private void OpenEverything()
    {
        for (var row = 0; row < Dive.Rows; row++)
        {
            OpenRow(row, _ => true);
            // Rewrites each meter with the sum down to its row: row 0 shows ValuesOfRows(1), row 1
            // ValuesOfRows(2).
            ShowTotalAfter(row, dive.ValuesOfRows(row + 1));
        }
    }

    private void OpenRow(int row, Func<int, bool> counts)
    {
        for (var item = 0; item < Dive.ItemsInRow; item++)
        {
            linhas[row][item].Abre(dive[row, item], counts(item));
        }
    }

    private void ShowTotalAfter(int row, int total)
    {
        if (row < txtOld.Length)
        {
            txtOld[row].Value = total;
            txtOld[row].PopIn();
        }
    }
}
