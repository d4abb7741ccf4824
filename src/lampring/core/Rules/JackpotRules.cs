namespace Vorl.LampRing;

/// <summary>The four jackpots, in coins with the largest first, and the tiles that win them.</summary>
public static class JackpotRules
{
    public const int Levels = 4;
    public const int PlaysPerGrowth = 10;
    public const int TilesToWin = 3;

    public static IReadOnlyList<int> jackpotsInicial { get; } = [1000, 500, 200, 50];

    public static IReadOnlyList<int> jackpotsMax { get; } = [2000, 1000, 400, 100];

    /// <summary>The level that each tile hides, before shuffling.</summary>
    public static IReadOnlyList<int> Tiles { get; } = [0, 0, 0, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 3];

    public static void Grow(int[] jackpots)
    {
        for (var level = 0; level < Levels; level++)
        {
            jackpots[level] += jackpots[level] < jackpotsMax[level] ? 1 : 0;
        }
    }

    /// <summary>The level that these tiles win when opened in order, or -1 while none has three.</summary>
    public static int Winner(IEnumerable<int> opened)
    {
        Span<int> found = stackalloc int[Levels];
        foreach (var level in opened)
        {
            if (++found[level] == TilesToWin)
            {
                return level;
            }
        }

        return -1;
    }
}
