namespace Vorl.LampRing;

/// <summary>What a bonus id means in one game.</summary>
public sealed record BonusRule
{
    private BonusRule(BonusKind kind) => Kind = kind;

    public static BonusRule Jackpot { get; } = new(BonusKind.Jackpot);

    public static BonusRule FreeRounds { get; } = new(BonusKind.FreeRounds);

    public BonusKind Kind { get; }

    /// <summary>
    /// Plays the bonus with no screen: its prize in coins at the lowest coin. The odds use it, and so does an instant
    /// bonus that the player leaves before it reports.
    /// </summary>
    public Func<Random, int>? Prize { get; private init; }

    /// <summary>Above 0, the lamp opens nothing in free rounds: it adds so many turns and spins again.</summary>
    public int FreeTurns { get; init; }

    public bool HasBottle => Kind != BonusKind.Instant;

    public static BonusRule Bottled(Func<Random, int> prize) => new(BonusKind.Bottled) { Prize = prize };

    public static BonusRule Instant(Func<Random, int> prize) => new(BonusKind.Instant) { Prize = prize };
}
