/*
 * Turns a window into a SpinResult and keeps nothing between searches. Only the selected lines are
 * matched against the pay table, while scatters, jackpot symbols and pumpkins are sought in the
 * whole window. Pays are left at a line bet of 1, and multipliers are only recorded, for the
 * caller to apply.
 */
using static Vorl.ReelSlots.Kit.SlotDefinition;

namespace Vorl.ReelSlots.Kit;

/// <summary>Searches a window, indexed by reel and row, for line, scatter and jackpot wins.</summary>
public sealed class WinController(SlotDefinition slot)
{
    public const int PumpkinId = 4;

    public PayTable payTable { get; } = new(slot);

    public SpinResult SearchWinSymbols(int[,] window, int selectedLines)
    {
        var result = new SpinResult();
        for (var i = 0; i < Math.Min(selectedLines, slot.Lines.Count); i++)
        {
            var win = FindWin(window, slot.Lines[i]);
            if (win is not null)
            {
                result.LineWins.Add(win);
            }
        }

        // Reads the line wins gathered above, so it has to follow the loop.
        result.FindBonus();
        FindScatters(window, result);
        GetJackPotWin(window, result);
        if (CellsOf(window, PumpkinId) is [_, ..] pumpkins)
        {
            result.lstAboboras = pumpkins.FindAll(LiesOnALine);
        }

        return result;
    }

    /// <summary>
    /// Cells come reel by reel, then row by row. An id that is not in the window, such as NoSymbol,
    /// gives an empty list.
    /// </summary>
    private static List<Cell> CellsOf(int[,] window, int symbol)
    {
        var cells = new List<Cell>();
        for (var reel = 0; reel < Reels; reel++)
        {
            for (var row = 0; row < Rows; row++)
            {
                if (window[reel, row] == symbol)
                {
                    cells.Add(new Cell(reel, row));
                }
            }
        }

        return cells;
    }

    /// <summary>Of symbols that are equally frequent, the one seen first.</summary>
    private static int MostFrequent(int[,] window) =>
        window.Cast<int>().CountBy(symbol => symbol).MaxBy(group => group.Value).Key;

    private bool LiesOnALine(Cell cell) => slot.Lines.Any(line => line.rayCasters[cell.Reel] == cell.Row);

    private WinData? FindWin(int[,] window, LineBehavior line)
    {
        Span<int> symbols = stackalloc int[Reels];
        for (var reel = 0; reel < Reels; reel++)
        {
            symbols[reel] = window[reel, line.rayCasters[reel]];
        }

        var row = payTable.FindWin(symbols, line.VerticalLine);
        if (row is null)
        {
            return null;
        }

        var cells = new List<Cell>(Reels);
        for (var reel = 0; reel < Reels; reel++)
        {
            // Any marks a reel that the row does not ask about, so its cell is no part of the win.
            if (row.line[reel] != PayLine.Any)
            {
                cells.Add(new Cell(reel, line.rayCasters[reel]));
            }
        }

        return new WinData(line, cells, row.PayOn(line.VerticalLine), row.freeSpins)
        {
            payMult = row.payMult,
            freeSpinsMult = row.freeSpinsMult,
            lineBonus = row.BonusId,
        };
    }

    private void FindScatters(int[,] window, SpinResult result)
    {
        var cells = CellsOf(window, slot.scatter_id);
        // The count must match exactly: with rows for 3, 4 and 5 only, six scatters pay nothing.
        // Of rows with the same count the last one wins, and the check for zero keeps an empty
        // window from matching a row.
        if (cells.Count > 0 && slot.scatterPayTable.LastOrDefault(row => row.scattersCount == cells.Count) is { } won)
        {
            result.scatterWin = new WinData(null, cells, won.pay, won.freeSpins)
            {
                payMult = won.payMult,
                freeSpinsMult = won.freeSpinsMult,
            };
        }
    }

    private void GetJackPotWin(int[,] window, SpinResult result)
    {
        var cells = CellsOf(window, slot.jp_symbol_id == NoSymbol ? MostFrequent(window) : slot.jp_symbol_id);
        // Jackpots stand smallest first, so the last one reached is the largest: with counts of 7,
        // 8 and 9, eight cells win the second. Unlike scatters, extra cells still count.
        if (slot.JackPots.LastOrDefault(jackpot => cells.Count >= jackpot.Count) is { } won)
        {
            result.jackPotType = won.Type;
            result.jackPotWinSymbols = cells;
        }
    }
}
