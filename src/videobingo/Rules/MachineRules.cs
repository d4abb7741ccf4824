namespace Vorl.VideoBingo;

/// <summary>The numbers that decide a machine's money. The defaults are those that most machines share.</summary>
public sealed record MachineRules
{
    public required Func<Cartela> NewCard { get; init; }

    public int Cards { get; init; } = 4;

    /// <summary>The cards are dealt from the numbers 1 to this.</summary>
    public int Numbers { get; init; } = 90;

    /// <summary>The balls that a stake buys.</summary>
    public int Balls { get; init; } = 30;

    public int Extras { get; init; } = 10;

    /// <summary>Credits on each open card, by bet index.</summary>
    public IReadOnlyList<int> Apostas { get; init; } = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>Balance units in a credit, the unit of bets, of prices and of all that is shown.</summary>
    public int CreditUnit { get; init; } = 10;

    /// <summary>Balance units in one unit of the prizes, the win, the jackpot and the level reward.</summary>
    public int PrizeUnit { get; init; } = 10;

    /// <summary>The jackpot of a device that has none stored.</summary>
    public int DefaultJackpot { get; init; } = 35000;

    /// <summary>
    /// The least bet, in credits a card, that arms the jackpot. The first four cards must be open too.
    /// </summary>
    public int JackpotBet { get; init; } = 5;

    /// <summary>The last ball, counted from 1, on which a full card wins the jackpot.</summary>
    public int LastJackpotBall { get; init; } = 30;

    /// <summary>The ball, counted from 1, at which extras are offered and first priced; null for the last.</summary>
    public int? OfferBall { get; init; }

    public Judging Judging { get; init; } = Judging.OnHit;

    public Pricing FirstPrice { get; init; } = Pricing.AfterFollowUp;

    public Pricing LaterPrices { get; init; } = Pricing.BeforeFollowUp;

    /// <summary>Draws an offer's free slots out of so many, as a mask.</summary>
    public Func<Random, int, int> FreeSlots { get; init; } = (_, _) => 0;

    /// <summary>
    /// An offer that lapses, because no card asks any more, hands its free or special slots on to the next offer.
    /// </summary>
    public bool LapsedOfferKeepsSlots { get; init; }

    /// <summary>A choice for <see cref="FreeSlots"/>: exactly one slot is free.</summary>
    public static int OneFreeSlot(Random random, int slots) => 1 << random.Next(slots);
}
