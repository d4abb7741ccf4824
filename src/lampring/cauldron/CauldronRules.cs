namespace Vorl.LampRing;

/// <summary>The prizes of the cauldrons, and of the pumpkins that one cauldron leads to, in coins.</summary>
public static class CauldronRules
{
    /// <summary>What the cauldron that leads to the pumpkins hides.</summary>
    public const int Pass = 4;

    public static IReadOnlyList<int> Kinds { get; } = [0, 1, 2, 3, 4];

    public static IReadOnlyList<int> Cauldrons { get; } = [50, 75, 100, 150];

    public static IReadOnlyList<int> Pumpkins { get; } = [150, 200, 250, 500, 1000];

    public static BonusRule Rule { get; } = BonusRule.Bottled(random =>
        random.Pick(Kinds) is var kind and not Pass ? Cauldrons[kind] : random.Pick(Pumpkins));
}
