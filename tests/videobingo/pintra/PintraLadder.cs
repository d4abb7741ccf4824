/*
 * Works out the football card's win, near wins and bonus pause from tables of cells, through the
 * overrides of WrittenCard. checkPremio records figures in won and ends in calculaPremio, which
 * rebuilds premio from those flags, so a later figure can take an earlier prize away. The bonus
 * comes in two steps: checkPremio marks it due, and pagaBonus later brings its total.
 */
namespace Vorl.VideoBingo.Tests;

/// <summary>The football card as its rules are written.</summary>
internal sealed class PintraLadder(int aposta) : WrittenCard(Cells, Full)
{
    /// <summary>
    /// The first seven index Cells; Dupla has no cells, so its flag is set directly and not through
    /// Win.
    /// </summary>
    private const int L1 = 0, L2 = 1, L3 = 2, Cup = 3, Trave = 4, Bonus = 5, Full = 6, Dupla = 7;
    private const int BonusValue = 150;

    private static readonly int[] Premios = [12, 36, 180, 300, 0, 3000];
    private static readonly int[] Lines = [L1, L2, L3];

    private static readonly int[][] Cells =
    [
        [0, 3, 6, 9, 12], [1, 4, 7, 10, 13], [2, 5, 8, 11, 14], [8, 4, 7, 10, 3, 6, 9], [0, 3, 6, 9, 12, 1, 2, 13, 14],
        [0, 3, 6, 9, 12, 2, 5, 8, 11, 14, 1, 13], [0, 3, 6, 9, 12, 1, 4, 7, 10, 13, 2, 5, 8, 11, 14],
    ];

    /// <summary>What keeps each single line from paying, and from promising its own prize.</summary>
    private static readonly int[][] LineBlockers = [[Dupla, Bonus, Trave], [Dupla], [Dupla, Bonus]];

    private readonly bool[] won = new bool[8];
    private int bonusTotal;
    private bool bonusDue;

    public override bool pausadoBonus => bonusDue && !IsFull;

    protected override void checkPremio()
    {
        if (!won[Bonus] && Look(Bonus))
        {
            Win(Bonus);
            bonusDue = true;
        }

        // The bonus cells contain all of L1 and L3, so the bonus is checked first: once won, it
        // shuts the double out.
        if (!won[Bonus] && !won[Dupla] && ((Look(L1) && Look(L2)) || (Look(L1) && Look(L3)) || (Look(L3) && Look(L2))))
        {
            won[Dupla] = true;
            foreach (var line in Lines.Where(IsComplete))
            {
                Clear(line);
            }
        }

        if (!won[Bonus] && !won[Trave] && Look(Trave))
        {
            Win(Trave);
        }

        if (!won[Cup] && Look(Cup))
        {
            Win(Cup);
        }

        foreach (var line in Lines)
        {
            if (!won[line] && Look(line) && !LineBlockers[line].Any(other => won[other]))
            {
                Win(line);
            }
        }

        calculaPremio();
    }

    public override void pagaBonus(int total)
    {
        (bonusTotal, bonusDue) = (total, false);
        calculaPremio();
    }

    protected override void LookAgain()
    {
        var single = Lines.Where(line => won[line]).ToList();
        foreach (var line in single.Count == 1 ? Lines.Where(line => line != single[0]) : [])
        {
            Look(line);
        }

        foreach (var figure in new[] { Cup, Trave, Bonus, Full })
        {
            Look(figure);
        }
    }

    private void calculaPremio()
    {
        var pays = (bool when, int prize) => when ? Premios[prize] * aposta : 0;
        // At a bet of 2, L1 with Trave pays 360 and not 384, because Trave blocks L1. A bonus
        // takes a double's 600 away at once, before pagaBonus brings its total.
        premio = Lines.Sum(line => pays(won[line] && !LineBlockers[line].Any(other => won[other]), 0))
                + pays(won[Cup], 1) + pays(won[Trave] && !won[Bonus], 2) + pays(won[Dupla] && !won[Bonus], 3)
                + (won[Bonus] ? bonusTotal : 0);
    }

    /// <summary>
    /// With L2 won and no double, a near L1 gives 3, the double; with no other line won it gives 0,
    /// or null if a blocker has won.
    /// </summary>
    protected override int? NearWin(int figure) => figure switch
    {
        Full => 5,
        Bonus => 4,
        Trave => 2,
        Cup => 1,
        _ when won[Dupla] || !Lines.Any(line => line != figure && won[line]) =>
            LineBlockers[figure].Any(other => won[other]) ? null : 0,
        _ => won[Bonus] ? null : 3,
    };

    /// <summary>
    /// The bonus promise stays 150 at every bet, while the other prizes grow with it.
    /// </summary>
    protected override int ValueOf(int index) => index == 4 ? BonusValue : Premios[index] * aposta;

    private void Win(int figure)
    {
        won[figure] = true;
        Clear(figure);
    }

}
