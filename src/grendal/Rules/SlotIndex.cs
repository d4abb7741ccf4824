namespace Vorl.Grendal;

/// <summary>A cell of the screen: its line, 0 to 2 from the top, and its row, which is its reel, 0 to 4.</summary>
public readonly record struct SlotIndex(int Line, int Row)
{
    public const int Lines = 3;
    public const int Rows = 5;

    /// <summary>The fifteen cells, line by line.</summary>
    public static IReadOnlyList<SlotIndex> All { get; } =
        [.. Enumerable.Range(0, Lines * Rows).Select(cell => new SlotIndex(cell / Rows, cell % Rows))];
}
