namespace Vorl.ReelSlots.Kit;

/// <summary>The pay rows with their wild variants, and the choice among those that a line matches.</summary>
public sealed class PayTable
{
    private const short Unknown = 0;
    private const short NoRow = -1;

    private readonly PayLine[] payTableFull;
    private readonly int symbolCount;

    /// <summary>For each five symbols seen on a horizontal line, the chosen row, counted from 1.</summary>
    private readonly short[] chosen;

    public PayTable(SlotDefinition slot)
    {
        payTableFull = [.. slot.payTable.SelectMany(row => slot.useWild ? row.GetWildLines(slot).Prepend(row) : [row])];
        symbolCount = slot.slotIcons.Count;
        chosen = new short[(int)Math.Pow(symbolCount, SlotDefinition.Reels)];
    }

    public PayLine? FindWin(ReadOnlySpan<int> symbols, bool vertical = false)
    {
        var key = 0;
        foreach (var symbol in symbols)
        {
            key = (key * symbolCount) + symbol;
        }

        if (!vertical && chosen[key] == Unknown)
        {
            chosen[key] = Search(symbols, vertical);
        }

        var row = vertical ? Search(symbols, vertical) : chosen[key];
        return row == NoRow ? null : payTableFull[row - 1];
    }

    /// <summary>A row that is better in any one respect replaces the row kept so far.</summary>
    private short Search(ReadOnlySpan<int> symbols, bool vertical)
    {
        PayLine? kept = null;
        var number = NoRow;
        for (var i = 0; i < payTableFull.Length; i++)
        {
            var row = payTableFull[i];
            var counts = vertical || row.pay > 0 || row.freeSpins > 0 || row.BonusId >= 0;
            if (!counts || !row.Matches(symbols))
            {
                continue;
            }

            if (kept is null || kept.PayOn(vertical) < row.PayOn(vertical)
                || kept.freeSpins < row.freeSpins || kept.BonusId < row.BonusId)
            {
                kept = row;
                number = (short)(i + 1);
            }
        }

        return number;
    }
}
