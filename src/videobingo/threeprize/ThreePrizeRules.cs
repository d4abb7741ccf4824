namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The numbers of the two three-prize machines.</summary>
public static class ThreePrizeRules
{
    /// <summary>One extra ball in so many is free.</summary>
    private const int FreeOdds = 10;

    public static readonly MachineRules Dolv = new()
    {
        NewCard = () => new CartelaDolv(),
        Balls = 33,
        Extras = 9,
        FirstPrice = Pricing.BeforeFollowUp,
        FreeSlots = FreeByChance,
    };

    /// <summary>The offer is opened and priced three balls before the draw ends.</summary>
    public static readonly MachineRules Brask = Dolv with { Extras = 8, OfferBall = 30, DefaultJackpot = 5000 };

    /// <summary>What the operator's keys bring, from F1 on.</summary>
    public static readonly IReadOnlyList<Figure> OperatorKeys =
        [Figuras.BingoPattern, Figuras.DuplaPattern, Figuras.L1Pattern];

    /// <summary>The first extra ball is never free.</summary>
    private static int FreeByChance(Random random, int slots)
    {
        var free = 0;
        for (var slot = 1; slot < slots; slot++)
        {
            free |= random.Next(FreeOdds) == FreeOdds - 1 ? 1 << slot : 0;
        }

        return free;
    }
}
