namespace Vorl.LampRing;

/// <summary>Three reels of eleven symbols. Prizes are coins.</summary>
public static class SlotRules
{
    public const int Reels = 3;

    /// <summary>By symbol, for each reel in a win.</summary>
    public static IReadOnlyList<int> premios { get; } = [40, 20, 15, 30, 5, 5, 5, 5, 5, 20, 100];

    public static BonusRule Rule { get; } = BonusRule.Instant(random => Prize(Draw(random))) with { FreeTurns = 3 };

    public static int[] Draw(Random random) => [.. Enumerable.Range(0, Reels).Select(_ => random.Next(premios.Count))];

    /// <summary>The middle reel and the neighbours that match it. A pair on the outer reels is no win.</summary>
    public static int[] Winners(int[] slotPos)
    {
        int[] alike = [.. Enumerable.Range(0, Reels).Where(reel => slotPos[reel] == slotPos[1])];
        return alike.Length > 1 ? alike : [];
    }

    /// <summary>The symbol that goes with the result: the winning one, or symbol 0 when nothing is won.</summary>
    public static int Shown(int[] slotPos) => Winners(slotPos).Length > 0 ? slotPos[1] : 0;

    public static int Prize(int[] slotPos) => premios[slotPos[1]] * Winners(slotPos).Length;
}
