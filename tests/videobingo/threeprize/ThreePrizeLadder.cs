/*
 * Works out the three-prize card from its lines: one line pays 16 times the bet, two lines replace
 * that with 400, and the full card is worth 4000. checkPremio sets the flags and premio, while
 * LookAgain and NearWin read those flags to decide which prize a missing cell still promises.
 */
namespace Vorl.VideoBingo.Tests;

/// <summary>The three-prize card as its rules are written.</summary>
internal sealed class ThreePrizeLadder(int aposta) : WrittenCard(Cells, Cheia)
{
    private const int L1 = 0, L2 = 1, L3 = 2, Cheia = 3;

    private static readonly int[] Premios = [16, 400, 4000];
    private static readonly int[] Lines = [L1, L2, L3];

    private static readonly int[][] Cells =
    [
        [0, 3, 6, 9, 12], [1, 4, 7, 10, 13], [2, 5, 8, 11, 14], [0, 3, 6, 9, 12, 1, 4, 7, 10, 13, 2, 5, 8, 11, 14],
    ];

    private readonly bool[] fez = new bool[3];
    private bool fezDupla;

    protected override void checkPremio()
    {
        if (!fezDupla && ((Look(L1) && Look(L2)) || (Look(L1) && Look(L3)) || (Look(L3) && Look(L2))))
        {
            fezDupla = true;
            foreach (var line in Lines.Where(IsComplete))
            {
                Clear(line);
            }
        }

        foreach (var line in Lines)
        {
            if (!fez[line] && Look(line) && !fezDupla)
            {
                fez[line] = true;
                Clear(line);
            }
        }

        // Two complete lines set fezDupla, so the count is at most 1 here: at a bet of 1 the win
        // goes from 16 to 400, not to 32.
        premio = fezDupla ? Premios[1] * aposta : fez.Count(made => made) * Premios[0] * aposta;
    }

    protected override void LookAgain()
    {
        var single = Lines.Where(line => fez[line]).ToList();
        foreach (var line in single.Count == 1 && !fezDupla ? Lines.Where(line => line != single[0]) : [])
        {
            Look(line);
        }

        Look(Cheia);
    }

    /// <summary>
    /// With L2 made, a near L1 promises index 1, the 400; after the double a further line promises
    /// nothing.
    /// </summary>
    protected override int? NearWin(int figure) => figure == Cheia ? 2
        : fezDupla ? null
        : fez.Where((_, line) => line != figure).Any(made => made) ? 1
        : 0;

    protected override int ValueOf(int index) => Premios[index] * aposta;
}
