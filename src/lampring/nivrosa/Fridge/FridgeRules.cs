namespace Vorl.LampRing;

/// <summary>Eleven penguins hide three kinds of prize. The first kind to be opened three times wins.</summary>
public static class FridgeRules
{
    private const int ToWin = 3;

    /// <summary>By kind, in coins.</summary>
    public static IReadOnlyList<int> premios { get; } = [100, 200, 400];

    /// <summary>The kind behind each penguin, before shuffling.</summary>
    public static IReadOnlyList<int> lPremios { get; } = [0, 0, 0, 0, 1, 1, 1, 1, 2, 2, 2];

    public static BonusRule Rule { get; } =
        BonusRule.Bottled(random => premios[getWinner(random.suffleList(lPremios))]);

    /// <summary>The kind that these openings win, or -1.</summary>
    public static int getWinner(IEnumerable<int> opened)
    {
        var found = new int[premios.Count];
        return opened.FirstOrDefault(kind => ++found[kind] == ToWin, -1);
    }
}
