/*
 * Works out a card's prize straight from tables of cells, prizes and blockers, as a plain
 * statement of the rules. checkPremio marks the figures that are won and then adds up afresh those
 * that no won figure blocks. Since won flags are not taken back here, the order of the balls can
 * change the prize. LookAgain, NearWin and ValueOf give the base class the figures to look at,
 * their prize indexes and their amounts.
 */
namespace Vorl.VideoBingo.Tests;

/// <summary>The travel card as its rules are written.</summary>
internal sealed class KestorLadder(int aposta) : WrittenCard(Cells, Bingo)
{
    /// <summary>
    /// These numbers index Cells, PrizeOf and won alike, so the three must keep this order and
    /// length.
    /// </summary>
    private const int Bingo = 0, Grade = 1, HH = 2, Filme = 3, Dupla = 4, Piramide = 5, Piramide2 = 6, I = 7, I2 = 8;
    private const int XX = 9, SetaAcima = 10, SetaAbaixo = 11, T = 12, T2 = 13, V = 14, V2 = 15, L1 = 16, L2 = 17, L3 = 18;

    private static readonly int[] Premios = [3, 3, 8, 10, 40, 40, 100, 100, 300, 400, 600, 2000];
    /// <summary>
    /// Leads from a figure to its place in Premios: XX is 9, PrizeOf[9] is 4, and Premios[4] pays
    /// 40.
    /// </summary>
    private static readonly int[] PrizeOf = [11, 10, 9, 8, 7, 6, 6, 5, 5, 4, 3, 3, 2, 2, 1, 1, 0, 0, 0];
    private static readonly int[] Lines = [L1, L2, L3];
    /// <summary>
    /// Blockers stand before what they block, such as XX before the arrows and these before V and
    /// V2, so one ball that completes both marks the blocker first.
    /// </summary>
    private static readonly int[] Shapes = [Piramide, Piramide2, I, I2, XX, SetaAbaixo, SetaAcima, T, T2, V, V2];

    private static readonly int[][] Cells =
    [
        [0, 3, 6, 9, 12, 1, 4, 7, 10, 13, 2, 5, 8, 11, 14], [0, 3, 6, 9, 12, 4, 7, 10, 2, 5, 8, 11, 14],
        [0, 6, 12, 1, 4, 7, 10, 13, 2, 8, 14], [0, 3, 6, 9, 12, 7, 2, 5, 8, 11, 14], [],
        [6, 4, 7, 10, 2, 5, 8, 11, 14], [0, 3, 6, 9, 12, 4, 7, 10, 8], [0, 3, 6, 9, 12, 7, 5, 8, 11],
        [3, 6, 9, 7, 2, 5, 8, 11, 14], [0, 6, 12, 4, 10, 2, 8, 14], [6, 7, 8, 2, 4, 10, 14], [6, 7, 8, 0, 4, 10, 12],
        [0, 3, 6, 9, 12, 7, 8], [2, 5, 8, 11, 14, 6, 7], [0, 4, 8, 10, 12], [2, 4, 6, 10, 14],
        [0, 3, 6, 9, 12], [1, 4, 7, 10, 13], [2, 5, 8, 11, 14],
    ];

    /// <summary>What each figure stops paying for, and, for the shapes, what keeps it from being looked at.</summary>
    private static readonly Dictionary<int, int[]> Blockers = new()
    {
        [L1] = [Dupla, Grade, I, T, Filme],
        [L2] = [Dupla, Grade, HH],
        [L3] = [Dupla, Filme, I2, T2],
        [V] = [SetaAbaixo, Piramide2, XX],
        [V2] = [SetaAcima, Piramide, XX],
        [T] = [I2, Filme],
        [T2] = [I, Filme],
        [SetaAbaixo] = [Piramide2, XX],
        [SetaAcima] = [Piramide, XX],
        [XX] = [HH, Piramide, Piramide2],
        [I] = [Filme],
        [I2] = [Filme],
        [Filme] = [HH],
    };

    private readonly bool[] won = new bool[19];

    protected override void checkPremio()
    {
        // These come first because a won Grade or Filme keeps L1 with L3 from making Dupla.
        foreach (var figure in new[] { Grade, HH, Filme })
        {
            if (!won[figure] && !IsBlocked(figure) && Look(figure))
            {
                Win(figure);
            }
        }

        if (!won[Dupla] && ((Look(L1) && Look(L2)) || (Look(L1) && Look(L3) && !won[Grade] && !won[Filme])
            || (Look(L2) && Look(L3))))
        {
            won[Dupla] = true;
            foreach (var line in Lines.Where(line => IsComplete(line)))
            {
                Clear(line);
            }
        }

        foreach (var figure in Shapes.Concat(Lines))
        {
            if (!won[figure] && !IsBlocked(figure) && Look(figure))
            {
                Win(figure);
            }
        }

        // Summed anew instead of added to, so a figure paid earlier drops out when its blocker is
        // won: T's 8 goes once Filme pays 300. Figure 0, the bingo, is left out here.
        premio = Enumerable.Range(1, 18).Where(f => won[f] && !IsBlocked(f)).Sum(f => Premios[PrizeOf[f]] * aposta);
    }

    protected override void LookAgain()
    {
        var single = Lines.Where(line => won[line]).ToList();
        // With one line won, the others could make Dupla. After L2 just L3 is looked at; after L1
        // or L3 both others are.
        foreach (var line in single.Count == 1 ? Lines.Where(line => line != single[0] && (single[0] != L2 || line == L3)) : [])
        {
            Look(line);
        }

        foreach (var figure in new[] { Filme, HH, Grade, Bingo })
        {
            Look(figure);
        }
    }

    private bool IsBlocked(int figure) => Blockers.TryGetValue(figure, out var by) && by.Any(other => won[other]);

    /// <summary>
    /// A line beside a won one counts as Dupla, index 7, not as a line, index 0. Null means that
    /// completing it brings no prize of its own.
    /// </summary>
    protected override int? NearWin(int figure) => !Lines.Contains(figure) ? PrizeOf[figure]
        : won[Dupla] ? null
        : Lines.Any(line => line != figure && won[line]) ? PrizeOf[Dupla]
        : IsBlocked(figure) ? null
        : PrizeOf[figure];

    private void Win(int figure)
    {
        won[figure] = true;
        Clear(figure);
    }

    /// <summary>
    /// Takes a place in Premios, not a figure: index 7 at a stake of 10 is 1000.
    /// </summary>
    protected override int ValueOf(int index) => Premios[index] * aposta;
}
