namespace Vorl.LampRing;

/// <summary>Five kicks at eight targets. Where the player aims makes no difference. Prizes are bonus credits.</summary>
public static class PenaltyRules
{
    public const int Kicks = 5;
    public const int Teams = 3;
    public const int Columns = 4;
    public const int Targets = 2 * Columns;
    private const int MostMultiplier = 3;

    /// <summary>The balance units of a bonus credit, whatever the machine's coin.</summary>
    public const int CreditValue = 10;

    private const int Draws = 99;
    private const int LastGoalDraw = 70;

    public static IReadOnlyList<int> premios { get; } = [10, 20, 50, 100, 200];

    public static BonusRule Rule { get; } = BonusRule.Bottled(random =>
        pegaMulti(random) * Enumerable.Range(0, Kicks).Sum(_ => Pega(random) ? 0 : alePremio(random)));

    public static int pegaMulti(Random random) => random.Next(1, MostMultiplier + 1);

    /// <summary>Whether the keeper saves.</summary>
    public static bool Pega(Random random) => random.Next(Draws) > LastGoalDraw;

    public static int alePremio(Random random) => random.Pick(premios);

    /// <summary>The keeper's team: one of the two that the player did not choose.</summary>
    public static int escolheGoleiro(Random random, int jogador) => AnyBut(random, Teams, jogador);

    /// <summary>Where a beaten keeper dives: never to the ball's column.</summary>
    public static int WrongColumn(Random random, int target) => AnyBut(random, Columns, target % Columns);

    private static int AnyBut(Random random, int count, int excluded) =>
        random.Next(count - 1) is var drawn && drawn < excluded ? drawn : drawn + 1;
}
