namespace Vorl.Bingo;

/// <summary>
/// Cards kept best first. There are only a few different ranks, so they are ordered by counting: the cost of a ball
/// grows with the number of cards and no faster, and cards that tie keep their order.
/// </summary>
public sealed class RankedCards
{
    private const int RankStep = 100;
    private const int Places = 2 * (FakeCart.Cells + (FakeCart.HighestRank / RankStep) + 1);

    private readonly byte[] places;
    private FakeCart[] cards;
    private FakeCart[] spare;

    public RankedCards(IEnumerable<FakeCart> all)
    {
        cards = [.. all];
        spare = new FakeCart[cards.Length];
        places = new byte[cards.Length];
    }

    public IReadOnlyList<FakeCart> BestFirst => cards;

    public void marcaCartelas(int ball, Prize etapa)
    {
        Span<int> starts = stackalloc int[Places + 1];
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].Marca(ball);
            places[i] = PlaceOf(cards[i], etapa);
            starts[places[i] + 1]++;
        }

        for (var place = 1; place < Places; place++)
        {
            starts[place] += starts[place - 1];
        }

        for (var i = 0; i < cards.Length; i++)
        {
            spare[starts[places[i]]++] = cards[i];
        }

        (cards, spare) = (spare, cards);
    }

    /// <summary>0 is the best. Of two cards of one rank, a player's comes before the house's.</summary>
    private static byte PlaceOf(FakeCart card, Prize etapa)
    {
        var rank = card.getRank(etapa);
        var level = rank <= FakeCart.Cells ? rank : FakeCart.Cells + (rank / RankStep);
        return (byte)(Places - 1 - (2 * level) - (card.isHuman ? 1 : 0));
    }
}
