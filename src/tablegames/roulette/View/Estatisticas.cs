using System.Globalization;
using static Vorl.TableGames.Roleta.validBet;

namespace Vorl.TableGames.Roleta;

/// <summary>The shares of colours, halves, parities, columns and dozens, over the hot and the cold numbers.</summary>
internal sealed class Estatisticas : Panel
{
    private const int Ranked = 10;

    private static readonly (validBet Set, string Caption)[][] Groups =
    [
        [(vermelhos, "VERMELHO"), (pretos, "PRETO")],
        [(menores, "1-18"), (maiores, "19-36")],
        [(impares, "ÍMPAR"), (pares, "PAR")],
        [(coluna1, "COL 1"), (coluna2, "COL 2"), (coluna3, "COL 3")],
        [(primeiraDuzia, "1-12"), (segundaDuzia, "13-22"), (terceiraDuzia, "23-36")],
    ];

    private readonly Dictionary<validBet, Label> texts = [];
    private readonly Picture[] nQuente;
    private readonly Picture[] nFrio;

    public Estatisticas(Box frame)
        : base(RouletteLook.Theme, "ESTATÍSTICAS (%)")
    {
        Frame = frame;
        var rows = Inside.Rows(Groups.Length + 2, 2);
        var figures = new TextStyle(12, SKColors.White);
        foreach (var (group, row) in Groups.Zip(rows))
        {
            foreach (var ((set, caption), cell) in group.Zip(row.Columns(group.Length, 2)))
            {
                var colors = set == vermelhos ? Ramp.Red : set == pretos ? Ramp.Black : Ramp.Green.Darker(0.4f);
                Add(new Fill(colors.Mid) { Mask = new Mask(4) }.At(cell));
                Add(new Label(caption, figures.Sized(10).Colored(Theme.CaptionColor).Left).At(cell.Inset(5, 0)));
                texts[set] = Add(new Label("0", figures.Right).At(cell.Inset(5, 0)));
            }
        }

        nQuente = AddRanking("flame", rows[^2]);
        nFrio = AddRanking("frost", rows[^1]);
    }

    public void updateStats(SpinHistory history)
    {
        foreach (var group in Groups)
        {
            var sets = Array.ConvertAll(group, it => it.Set);
            double[] whileEmpty = sets.Length == 2 ? [100, 0] : [];
            foreach (var (set, share) in sets.Zip(history.Shares(sets) ?? whileEmpty))
            {
                texts[set].Text = share.ToString(CultureInfo.InvariantCulture);
            }
        }

        updateQuenteFrio(nQuente, history.quentes);
        updateQuenteFrio(nFrio, history.frios);
    }

    private static void updateQuenteFrio(Picture[] places, IEnumerable<int> numbers)
    {
        foreach (var (place, number) in places.Zip(numbers))
        {
            place.Art = new BetItem(number);
        }
    }

    private Picture[] AddRanking(string emblem, Box row)
    {
        var cells = row.Columns(Ranked + 1, 1);
        Add(new Picture(RouletteLook.Art[$"casino#{emblem}"]).At(cells[0]));
        return [.. cells[1..].Select(cell => Add(new Picture(Theme.WellArt(10)).At(cell)))];
    }
}
