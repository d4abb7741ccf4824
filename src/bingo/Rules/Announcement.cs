namespace Vorl.Bingo;

/// <summary>A prize that has fallen, and who shares it.</summary>
/// <param name="strPremio">What each card gets.</param>
public sealed record Announcement(Prize Prize, IReadOnlyList<FakeCart> Cards, string strPremio)
{
    private const int UsualSeconds = 23;
    private const int Crowd = 10;
    private const int SecondsPerCard = 3;

    /// <summary>How long the winners stay on screen.</summary>
    public int Seconds => UsualSeconds + (Cards.Count >= Crowd ? SecondsPerCard * Cards.Count : 0);

    /// <summary>
    /// The club's winners when it has reported any, each one a card of the round that the balls bear out; otherwise
    /// the cards that the draw itself found. A reply that has come damaged so names nobody who did not win.
    /// </summary>
    public static Announcement Of(Prize prize, Draw draw, RoundTerms terms, IReadOnlyList<FakeCart>? reported)
    {
        List<FakeCart> checkedCards = [.. (reported ?? []).Select(card => card.MarkedWith(draw.sortedBalls))];
        var holdsUp = checkedCards.Count > 0 && checkedCards.TrueForAll(card => card.Holds(prize) && draw.Has(card));
        var cards = holdsUp ? checkedCards : draw.premiadas;
        return new Announcement(prize, cards, terms.ShareText(prize, cards.Count));
    }
}
