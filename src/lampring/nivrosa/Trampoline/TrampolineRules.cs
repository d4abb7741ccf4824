namespace Vorl.LampRing;

/// <summary>Five shots at moving baskets. Prizes are coins.</summary>
public static class TrampolineRules
{
    public const int Chances = 5;
    public const int MostPower = 4;

    public static IReadOnlyList<int> Premio { get; } = [50, 75, 100, 150, 200, 400];

    /// <summary>The odds count on a player who never misses.</summary>
    public static BonusRule Rule { get; } =
        BonusRule.Bottled(random => Enumerable.Range(0, Chances).Sum(_ => random.Pick(Premio)));

    /// <summary>The flight path, 0 to 3. The two lowest powers share the first.</summary>
    public static int ForceOf(int power) => Math.Max(power, 1) - 1;
}
