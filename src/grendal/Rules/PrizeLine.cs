/*
 * Holds the 25 paths that a line prize can follow and reads a screen along one of them. The order
 * of the paths matters, since a path's place sets its Index and PrizeTable plays the first ones.
 */
namespace Vorl.Grendal;

/// <param name="Index">The number on its lamp, from 1.</param>
/// <param name="Lines">For each reel, the screen line that it passes through.</param>
public sealed record PrizeLine(int Index, int[] Lines)
{
    private static readonly string[] Paths =
    [
        "11111", "00000", "22222", "01210", "21012", "10121", "12101", "00122", "22100", "00121", "22101", "11011",
        "11211", "22210", "00012", "21000", "01222", "12221", "10001", "12100", "10122", "21010", "01212", "10101",
        "12121",
    ];

    public static IReadOnlyList<PrizeLine> All { get; } =
        [.. Paths.Select((path, i) => new PrizeLine(i + 1, [.. path.Select(digit => digit - '0')]))];

    public bool Contains(int line, int row) => Lines[row] == line;

    public int Count(Figure[,] screen, Figure figure)
    {
        var count = 0;
        for (var row = 0; row < SlotIndex.Rows; row++)
        {
            count += screen[Lines[row], row] == figure ? 1 : 0;
        }

        return count;
    }

    public IEnumerable<SlotIndex> Cells() => Lines.Select((line, row) => new SlotIndex(line, row));
}
