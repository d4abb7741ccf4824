namespace Vorl.LampRing;

/// <summary>The free turns that are left, on four reels with one multiplier each.</summary>
public sealed class Turns
{
    public const int MostPerDraw = 9;

    private const int ReelOdds = 25;
    private const int AllOdds = 99;

    public static IReadOnlyList<int> Multipliers { get; } = [5, 3, 2, 1];

    /// <summary>By reel.</summary>
    public int[] Left { get; } = new int[Multipliers.Count];

    public int TotalCounter => Left.Sum();

    /// <summary>The reel of the highest multiplier that has turns, or -1.</summary>
    public int Next => Array.FindIndex(Left, turns => turns > 0);

    /// <summary>Adds one to nine turns to one reel.</summary>
    public (int Reel, int Count) Draw(Random random)
    {
        var reel = random.Next(AllOdds) / ReelOdds;
        var count = random.Next(1, MostPerDraw + 1);
        Left[reel] += count;
        return (reel, count);
    }

    /// <summary>Uses the best turn and gives its reel.</summary>
    public int Take()
    {
        var reel = Next;
        Left[reel]--;
        return reel;
    }
}
