using Vorl.VideoBingo.Pintra;

namespace Vorl.VideoBingo.Tests;

/// <summary>
/// A card as its rules are written, step by step and without shortcuts: the yardstick for a machine's real card.
/// Cells are numbered as on the real card; a flag is a value, and a cell without one holds null.
/// </summary>
internal abstract class WrittenCard(int[][] cells, int full)
{
    protected readonly bool[] marked = new bool[15];
    private readonly int?[] values = new int?[15];

    public int premio { get; protected set; }

    public bool temExtra { get; protected set; }

    public virtual bool pausadoBonus => false;

    /// <summary>The sum of the values still flagged, which prices the extra balls.</summary>
    private int Flagged => values.Sum(value => value ?? 0);

    /// <summary>Plays many games in random orders on a real card and on its written rules, and compares every ball.</summary>
    public static void AssertAgrees(Func<int, Cartela> newCard, Func<int, WrittenCard> newRules)
    {
        var random = new SeededRandom(7);
        for (var game = 0; game < 5000; game++)
        {
            var bet = random.Next(1, 11);
            var (card, rules) = (newCard(bet).Numbered(), newRules(bet));
            foreach (var cell in Enumerable.Range(0, 15).OrderBy(_ => random.Next()))
            {
                card.Hit(cell);
                rules.check(cell);
                if (card is CartelaGol { pausadoBonus: true } gol && rules.pausadoBonus)
                {
                    var total = random.Next(0, 3001);
                    gol.pagaBonus(total);
                    rules.pagaBonus(total);
                }

                rules.Rec();
                Assert.Equal(
                    (rules.premio, rules.Flagged, rules.temExtra, rules.pausadoBonus),
                    (card.premio, card.getPosPremio(), card.temExtra, card is CartelaGol { pausadoBonus: true }));
            }
        }
    }

    /// <summary>The full card has ended this card's game.</summary>
    protected bool IsFull { get; private set; }

    /// <summary>A ball on this cell. The full card is looked at first, and replaces every other prize.</summary>
    public void check(int cell)
    {
        if (IsFull)
        {
            return;
        }

        marked[cell] = true;
        if (Look(full))
        {
            (IsFull, temExtra, premio) = (true, false, ValueOf(NearWin(full)!.Value));
            Clear(full);
        }
        else
        {
            checkPremio();
        }
    }

    /// <summary>The second look, a frame after each prize.</summary>
    public void Rec()
    {
        if (!IsFull)
        {
            LookAgain();
        }
    }

    public virtual void pagaBonus(int total)
    {
    }

    /// <summary>The ladder below the full card, which also sums the prize.</summary>
    protected abstract void checkPremio();

    /// <summary>The figures that the second look visits, the full card last.</summary>
    protected abstract void LookAgain();

    /// <summary>The prize index that a figure one short flags, or null for none.</summary>
    protected abstract int? NearWin(int figure);

    /// <summary>What a flag of a prize index is worth.</summary>
    protected abstract int ValueOf(int index);

    protected bool IsComplete(int figure) => cells[figure].All(cell => marked[cell]);

    /// <summary>Looks at a figure: flags its cell when it is one short, and says whether it is complete.</summary>
    protected bool Look(int figure)
    {
        var missing = cells[figure].Where(cell => !marked[cell]).ToList();
        if (missing.Count == 1 && NearWin(figure) is { } index)
        {
            values[missing[0]] = ValueOf(index);
            temExtra = true;
        }

        return missing.Count == 0;
    }

    /// <summary>Takes the flags off a figure's cells.</summary>
    protected void Clear(int figure)
    {
        foreach (var cell in cells[figure])
        {
            values[cell] = null;
        }
    }
}
