/*
 * Writes the text records for rounds not yet drawn: the one on sale, the answer when there is
 * none, the schedule and a player's cards. Offers are filtered out of the rounds ahead and nested
 * with '@' and '#', so that they fit in one '|' field. The game type and prize names are also used
 * by the draw records, so changing their form changes those too.
 */
using static Vorl.Practice.WireText;

namespace Vorl.Practice;

/// <summary>The records of rounds that are still to be drawn.</summary>
internal static class RoundRecords
{
    private const string Unused = "0";

    /// <summary>
    /// Optional parts are sent empty to hold their place. A discount of 10 from 5 gives "10*5" in
    /// field 15, counting "OK" as 0; no discount gives "", and the names stay in field 16. They are
    /// joined by '%' because '|' would split that field.
    /// </summary>
    public static string Sales(
        Round round,
        Jackpot jackpot,
        int cards,
        IEnumerable<Round> ahead,
        DateTime now,
        bool comma)
    {
        var terms = round.Terms;
        return Join(
            '|',
            "OK",
            Time(round.Start),
            Money(terms.Price, comma),
            Money(terms.Line, comma),
            Money(terms.Bingo, comma),
            Money(jackpot.Cents, comma),
            jackpot.BallLimit,
            cards,
            Unused,
            round.Number,
            Time(round.End),
            Time(now),
            Specials(ahead, comma),
            Money(terms.Quadra, comma),
            GameType(terms),
            terms.DiscountPercent > 0 ? Join('*', terms.DiscountPercent, terms.DiscountFrom) : "",
            PrizeNames(terms, '%'));
    }

    public static string NoRound(IEnumerable<Round> ahead, bool comma) => Join('|', "NO", "RD", Specials(ahead, comma));

    /// <summary>
    /// The names come last and share the '|' of the record, so they spread over the fields from 10
    /// on; anything added after them would have no fixed place.
    /// </summary>
    public static string ScheduledList(IEnumerable<Round> ahead, bool comma) => string.Join('!', ahead.Select(round => Join(
        '|',
        ShownTime(round.Start),
        Money(round.Terms.AdvancePrice, comma),
        Money(round.Terms.Line, comma),
        Money(round.Terms.Bingo, comma),
        round.Number,
        Unused,
        Unused,
        Money(round.Terms.Quadra, comma),
        round.Terms.DiscountPercent,
        round.Terms.DiscountFrom,
        PrizeNames(round.Terms, '|'))));

    /// <summary>
    /// The serial comes before the numbers here, while a card in a draw record has it after them.
    /// </summary>
    public static string OwnCards(IEnumerable<HallCard> cards, int round) =>
        string.Join('!', cards.Select(card => Join('#', card.Serial, string.Join('#', card.Numbers), round)));

    public static int GameType(RoundTerms terms) => terms.HasQuadra ? 1 : 0;

    /// <summary>Sent also when there are none: a client keeps the last names that it was given.</summary>
    public static string PrizeNames(RoundTerms terms, char separator) =>
        string.Join(separator, terms.PrizeNames is { } names ? [.. names, "1"] : new[] { "", "", "", "0" });

    private static string Specials(IEnumerable<Round> ahead, bool comma) =>
        string.Join('@', ahead.Where(round => round.IsOffer).Select(round => Special(round, comma)));

    /// <summary>
    /// Carries both the advance price, in field 1, and the ordinary one, in field 7. The discount
    /// is two fields even when it is zero.
    /// </summary>
    private static string Special(Round round, bool comma) => Join(
        '#',
        ShownTime(round.Start),
        Money(round.Terms.AdvancePrice, comma),
        Money(round.Terms.Line, comma),
        Money(round.Terms.Bingo, comma),
        round.Number,
        Money(round.Terms.Quadra, comma),
        Unused,
        Money(round.Terms.Price, comma),
        round.Terms.DiscountPercent,
        round.Terms.DiscountFrom);
}
