/*
 * Shows how the spins so far divide among the outside sets, with rows for the hot and the cold
 * numbers below. The constructor builds a gauge per set and keeps it in gauges, and updateStats
 * later finds it there by its kind. The figures come from SpinHistory, so a spin must be added
 * there before updateStats can show it.
 */
using System.Globalization;
using static Vorl.TableGames.Roulette.validBet;

namespace Vorl.TableGames.Roulette;

/// <summary>The shares of colours, halves, parities, columns and dozens, over the hot and the cold numbers.</summary>
internal sealed class Estatisticas : Panel
{
    private const int Ranked = 10;
    private const float FillSeconds = 0.5f;

    /// <summary>
    /// Percentages are taken within a group, so a 0 drops out of the colours but counts as even.
    /// With 6 red, 3 black and one 0, the colours show 66.7 and 33.3.
    /// </summary>
    private static readonly (validBet Set, string Caption)[][] Groups =
    [
        [(vermelhos, "VERMELHO"), (pretos, "PRETO")],
        [(menores, "1-18"), (maiores, "19-36")],
        [(impares, "ÍMPAR"), (pares, "PAR")],
        [(coluna1, "COL 1"), (coluna2, "COL 2"), (coluna3, "COL 3")],
        [(primeiraDuzia, "1-12"), (segundaDuzia, "13-22"), (terceiraDuzia, "23-36")],
    ];

    private readonly Dictionary<validBet, (Label Text, FillBar Bar)> gauges = [];
    private readonly Picture[] nQuente;
    private readonly Picture[] nFrio;

    public Estatisticas(Box frame)
        : base(RouletteLook.Theme, "ESTATÍSTICAS (%)")
    {
        Frame = frame;
        // One row per group, and the last two for the rankings.
        var rows = Inside.Rows(Groups.Length + 2, 2);
        var figures = new TextStyle(12, SKColors.White).Outlined(Palette.Black(0.7f), 1.2f);
        foreach (var (group, row) in Groups.Zip(rows))
        {
            foreach (var ((set, caption), cell) in group.Zip(row.Columns(group.Length, 2)))
            {
                var colors = ColorsOf(set);
                var bar = new FillBar(new LiquidArt(colors, 5), new LiquidArt(colors.Darker(0.62f), 5));
                Add(bar.At(cell));
                Add(new Label(caption, figures.Sized(10).Left).At(cell.Inset(5, 0)));
                // Caption and figure share the cell, one from the left and one from the right; the
                // figure and the bar are kept for updates.
                gauges[set] = (Add(new Label("0", figures.Right).At(cell.Inset(5, 0))), bar);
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
            // Shares gives null while no spin fell in the group, which can happen after spins too,
            // if they were all 0. A pair then shows 100 and 0. A group of three gets an empty
            // list, so Zip yields nothing and its gauges stay as they are.
            double[] whileEmpty = sets.Length == 2 ? [100, 0] : [];
            foreach (var (set, share) in sets.Zip(history.Shares(sets) ?? whileEmpty))
            {
                gauges[set].Text.Text = share.ToString(CultureInfo.InvariantCulture);
                gauges[set].Bar.FillTo((float)share / 100, FillSeconds);
            }
        }

        updateQuenteFrio(nQuente, history.orgQuente());
        updateQuenteFrio(nFrio, history.orgFrios());
    }

    private static Ramp ColorsOf(validBet set) => set switch
    {
        vermelhos => Ramp.Red,
        pretos => Ramp.Of(0xA8B0C4, 0x50566C, 0x1C1E2A),
        menores or maiores => Ramp.Green.Darker(0.15f),
        impares or pares => Ramp.Teal.Darker(0.15f),
        coluna1 or coluna2 or coluna3 => Ramp.Blue,
        _ => Ramp.Orange.Darker(0.15f),
    };

    /// <summary>
    /// Zip stops at the shorter side. Before the tenth spin there are no numbers at all, and later
    /// there may be fewer than ten different ones; the places left over keep the art they have.
    /// </summary>
    private static void updateQuenteFrio(Picture[] places, IEnumerable<int> numbers)
    {
        foreach (var (place, number) in places.Zip(numbers))
        {
            place.Art = new BetItem(number);
        }
    }

    private Picture[] AddRanking(string emblem, Box row)
    {
        // One cell more than the ranking needs, because the first holds the emblem.
        var cells = row.Columns(Ranked + 1, 1);
        Add(new Picture(RouletteLook.Art[$"casino#{emblem}"]).At(cells[0]));
        return [.. cells[1..].Select(cell => Add(new Picture(Theme.WellArt(10)).At(cell)))];
    }
}
