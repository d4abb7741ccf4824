namespace Vorl.Practice;

/// <summary>What a kind of round costs and pays, in cents.</summary>
/// <param name="HouseCards">Enough that the prizes stay below the price of all the cards in play.</param>
public sealed record RoundTerms(long Price, long Quadra, long Line, long Bingo, int HouseCards)
{
    private static readonly RoundTerms Normal = new(1_00, 20_00, 35_00, 75_00, HouseCards: 150);
    private static readonly RoundTerms LineOnly = new(50, 0, 20_00, 50_00, HouseCards: 160);

    private static readonly RoundTerms Special = new(5_00, 100_00, 200_00, 500_00, HouseCards: 220)
    {
        AdvancePrice = 4_00,
    };

    private static readonly RoundTerms Discounted = new(2_00, 40_00, 70_00, 150_00, HouseCards: 160)
    {
        DiscountPercent = 10,
        DiscountFrom = 10,
    };

    private static readonly RoundTerms Named = new(3_00, 60_00, 120_00, 300_00, HouseCards: 210)
    {
        AdvancePrice = 2_50,
        PrizeNames = ["Cesta", "Jantar", "Bicicleta"],
    };

    /// <summary>The price of a card bought before its round goes on sale.</summary>
    public long AdvancePrice { get; private init; } = Price;

    public int DiscountPercent { get; private init; }

    /// <summary>The fewest cards in one sale that earn the discount.</summary>
    public int DiscountFrom { get; private init; }

    /// <summary>Shown in place of the three amounts, which are still what the club pays.</summary>
    public IReadOnlyList<string>? PrizeNames { get; private init; }

    public bool HasQuadra => Quadra > 0;

    public static RoundTerms Of(RoundKind kind) => kind switch
    {
        RoundKind.LineOnly => LineOnly,
        RoundKind.Special => Special,
        RoundKind.Discounted => Discounted,
        RoundKind.Named => Named,
        _ => Normal,
    };

    public long Amount(Prize prize) => prize switch
    {
        Prize.Quadra => Quadra,
        Prize.Line => Line,
        _ => Bingo,
    };

    public long Discount(int cards, long total) => cards >= DiscountFrom ? total * DiscountPercent / 100 : 0;
}
