namespace Vorl.TableGames.Brasum;

/// <summary>The ring, clockwise from the top, and the multiples that are drawn for each hand.</summary>
public static class PrizeTable
{
    /// <summary>What the pots start from again, in hundredths of a credit.</summary>
    public const int BONUS1_INIT = 15_000;
    public const int BONUS2_INIT = 10_000;

    public static IReadOnlyList<int> SMALL_PRIZE { get; } = [20, 15, 10];

    public static IReadOnlyList<int> BIG_PRIZE { get; } = [40, 30, 20];

    public static IReadOnlyList<int> DOUBLE_MULTI { get; } = [2, 3, 5, 6];

    public static IReadOnlyList<PrizeSlot> PRIZE_LIST { get; } =
    [
        new(-1, -20, 3), new(7, 50, 14), new(-1, 0, 13), new(7, 25, 95), new(3, -1, 95), new(3, 2, 365),
        new(-1, -12, 9), new(6, 2, 365), new(6, -2, 150), new(7, 5, 300), new(1, 2, 365), new(1, -1, 95),
        new(-1, -11, 9), new(5, 2, 365), new(5, -2, 150), new(0, 10, 95), new(2, -1, 95), new(2, 2, 365),
        new(-1, -10, 9), new(4, -2, 150), new(4, 2, 365), new(0, 50, 14), new(-1, 0, 13), new(0, 120, 6),
    ];

    public static int totalFrequence { get; } = PRIZE_LIST.Sum(slot => slot.frequence);

    public static int shufflePos(Random random)
    {
        var row = 0;
        for (var r = random.Next(totalFrequence); r >= PRIZE_LIST[row].frequence; row++)
        {
            r -= PRIZE_LIST[row].frequence;
        }

        return row;
    }
}
