namespace Vorl.LampRing;

/// <summary>Twelve boxes, whose coins add up until the empty one is opened.</summary>
public static class StrawberryRules
{
    public static IReadOnlyList<int> premio { get; } = [0, 8, 8, 8, 20, 20, 40, 40, 200, 200, 400, 1000];

    public static BonusRule Rule { get; } =
        BonusRule.Bottled(random => random.suffleList(premio).TakeWhile(coins => coins > 0).Sum());
}
