namespace Vorl.Bingo;

/// <summary>
/// Cards kept best first. There are only a few different ranks, so they are ordered by counting: the cost of a ball
/// grows with the number of cards and no faster, and cards that tie keep their order.
/// </summary>
/// <remarks>
/// The cards are marked and placed in the order in which they came, which is the order of their memory. The
/// ordering then reads each card's place from a small array by the card's first position, and never the card
/// itself: over a round of many thousand cards, which do not fit the processor's caches, that keeps the cost linear.
/// </remarks>
public sealed class RankedCards
{
    private const int RankStep = 100;
    private const int Places = 2 * (FakeCart.Cells + (FakeCart.HighestRank / RankStep) + 1);

    /// <summary>The cards in the order in which they came.</summary>
    private readonly FakeCart[] all;

    /// <summary>Each card's place for the prize in play, by its first position.</summary>
    private readonly byte[] places;

    private FakeCart[] cards;
    private int[] order;
    private FakeCart[] spare;
    private int[] spareOrder;

    public RankedCards(IEnumerable<FakeCart> given)
    {
        all = [.. given];
        cards = [.. all];
        order = [.. Enumerable.Range(0, all.Length)];
        spare = new FakeCart[all.Length];
        spareOrder = new int[all.Length];
        places = new byte[all.Length];
    }

    public IReadOnlyList<FakeCart> BestFirst => cards;

    public void marcaCartelas(int ball, Prize etapa)
    {
        for (var first = 0; first < all.Length; first++)
        {
            all[first].Marca(ball);
            places[first] = PlaceOf(all[first], etapa);
        }

        Order();
    }

    /// <summary>A stable counting sort of the cards by their places.</summary>
    private void Order()
    {
        Span<int> starts = stackalloc int[Places + 1];
        foreach (var first in order)
        {
            starts[places[first] + 1]++;
        }

        for (var place = 1; place < Places; place++)
        {
            starts[place] += starts[place - 1];
        }

        for (var i = 0; i < order.Length; i++)
        {
            var to = starts[places[order[i]]]++;
            spare[to] = cards[i];
            spareOrder[to] = order[i];
        }

        (cards, spare) = (spare, cards);
        (order, spareOrder) = (spareOrder, order);
    }

    /// <summary>0 is the best. Of two cards of one rank, a player's comes before the house's.</summary>
    private static byte PlaceOf(FakeCart card, Prize etapa)
    {
        var rank = card.getRank(etapa);
        var level = rank <= FakeCart.Cells ? rank : FakeCart.Cells + (rank / RankStep);
        return (byte)(Places - 1 - (2 * level) - (card.isHuman ? 1 : 0));
    }
}
