/*
 * Judges the 15-cell triangle by its written rules, on top of WrittenCard, which is given the
 * figures and the full one. checkPremio runs the ladder and adds up the sides; LookAgain then
 * visits figures again for their near wins, which NearWin turns into a prize index and ValueOf
 * into money. The paid sides and the two flags carry the state from ball to ball.
 */
namespace Vorl.VideoBingo.Tests;

/// <summary>The triangular card as its rules are written.</summary>
internal sealed class ZumbelsLadder(int aposta) : WrittenCard(Cells, Cheia)
{
    private const int L1 = 0, L2 = 1, L3 = 2, TresLados = 3, Cheia = 4;

    /// <summary>
    /// Not indexed by figure: the places are one side, two sides, three sides and the full card.
    /// </summary>
    private static readonly int[] Premios = [3, 70, 200, 1000];
    private static readonly int[] Sides = [L1, L2, L3];

    /// <summary>After a side has paid, the second look visits these sides.</summary>
    private static readonly int[][] Beside = [[L2, L3], [L3], [L1, L2], []];

    private static readonly int[][] Cells =
    [
        [0, 1, 3, 6, 10], [0, 2, 5, 9, 14], [10, 11, 12, 13, 14], [0, 1, 3, 6, 10, 11, 12, 13, 14, 9, 5, 2],
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14],
    ];

    private readonly bool[] paid = new bool[3];
    private bool fez2Lados, fez3Lados;

    protected override void checkPremio()
    {
        Ladder();
        // The prize for a single side is lost when two or three sides are made, but those two add
        // up: 70 + 200 = 270. The full card's 1000 is not added here.
        var single = paid.Count(side => side) == 1 && !fez2Lados && !fez3Lados ? Premios[0] : 0;
        premio = (single + (fez2Lados ? Premios[1] : 0) + (fez3Lados ? Premios[2] : 0)) * aposta;
    }

    protected override void LookAgain()
    {
        // At most one side is ever marked as paid, so the first found is the one. With none, index
        // 3 selects the empty list.
        var side = Array.IndexOf(paid, true);
        foreach (var figure in Beside[side < 0 ? 3 : side].Append(TresLados).Append(Cheia))
        {
            Look(figure);
        }
    }

    private void Ladder()
    {
        // Goes from three sides down to one, so a ball that completes several sides at once takes
        // the larger prizes and blocks the single one.
        if (!fez3Lados && Look(TresLados))
        {
            fez3Lados = true;
            Clear(TresLados);
        }

        if (!fez2Lados && ((Look(L1) && Look(L2)) || (Look(L1) && Look(L3)) || (Look(L3) && Look(L2))))
        {
            fez2Lados = true;
            foreach (var side in Sides.Where(Look))
            {
                Clear(side);
            }
        }

        foreach (var side in Sides)
        {
            // Look comes early in the condition so that it runs for an unpaid side even when no
            // single prize can follow.
            if (!paid[side] && Look(side) && !paid.Any(other => other) && !fez2Lados && !fez3Lados)
            {
                paid[side] = true;
                Clear(side);
            }
        }
    }

    /// <summary>
    /// Gives an index into Premios, or null when the figure promises nothing. With L1 paid and L2
    /// one short, the answer is 1, worth 70 at bet 1. The arms are tried in order, so the full card
    /// and the three sides are settled before the flags count.
    /// </summary>
    protected override int? NearWin(int figure) => figure switch
    {
        Cheia => 3,
        TresLados => 2,
        _ when fez2Lados => null,
        _ when paid.Where((_, side) => side != figure).Any(other => other) => 1,
        _ => fez3Lados ? null : 0,
    };

    protected override int ValueOf(int index) => Premios[index] * aposta;
}
