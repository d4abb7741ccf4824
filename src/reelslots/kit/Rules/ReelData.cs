namespace Vorl.ReelSlots.Kit;

/// <summary>A reel's tape: symbol ids in the order in which they pass the window.</summary>
public sealed record ReelData(int[] symbOrder)
{
    /// <summary>Irrational steps, so that no two symbols keep the same distance all along a tape.</summary>
    private const double Jitter = 0.618034;
    private const double Stagger = 0.414214;

    /// <summary>The share of its own stretch of tape within which each copy of a symbol may lie.</summary>
    private const double Play = 0.7;

    /// <summary>A tape with so many of each symbol, spread out so that rare ones never share a window.</summary>
    public static ReelData Spread(params int[] counts) => new(
    [
        .. counts
            .SelectMany((count, id) => Enumerable.Range(0, count).Select(copy => (id, at: PlaceOf(id, copy) / count)))
            .OrderBy(symbol => symbol.at)
            .Select(symbol => symbol.id),
    ]);

    /// <summary>
    /// The same tape with the last copy of each of these symbols brought together, in this order, behind the last
    /// copy of the first. A spread tape keeps rare symbols apart, so a window that shows them all needs a place made
    /// for it; at the end of the tape it leaves every earlier stop as it was.
    /// </summary>
    public ReelData Gathering(params int[] run)
    {
        List<int> tape = [.. symbOrder];
        foreach (var symbol in run.Skip(1))
        {
            tape.RemoveAt(tape.LastIndexOf(symbol));
        }

        tape.InsertRange(tape.LastIndexOf(run[0]) + 1, run.Skip(1));
        return new ReelData([.. tape]);
    }

    /// <summary>The symbol in a row when the reel has stopped with a position in its bottom cell.</summary>
    public int SymbolAt(int position, int row) =>
        symbOrder[(position + SlotDefinition.Rows - 1 - row) % symbOrder.Length];

    public float ShareOf(int symbol) => (float)symbOrder.AsSpan().Count(symbol) / symbOrder.Length;

    private static double PlaceOf(int id, int copy) =>
        copy + (Play * (((copy * copy * Jitter) + ((id + 1) * (copy + 1) * Stagger)) % 1));
}
