/*
 * Turns a draw into what the club sends about it: "RD" text records, and objects whose numbers are
 * already written as text. Each of the three text methods chooses only fields 3 and 16 and leaves
 * the rest to one shared builder, so a change there reaches every dialect. Lists nest inside a
 * field by changing separator: '@' between fields, ',' between balls, '$' between cards, then ';',
 * '|', '!' and '#' further in. Nothing is kept between calls; the caller passes in the time and
 * the decimal form.
 */
using static Vorl.Practice.WireText;

namespace Vorl.Practice;

/// <summary>The records of a draw. "RD" comes in three dialects, which differ in fields 3 and 16.</summary>
internal static class DrawRecords
{
    private const string Unused = "0";

    public static string ForPoll(Draw draw, DateTime now, bool comma) => Record(
        draw,
        now,
        comma,
        Money(draw.Round.Terms.Line, comma),
        RoundRecords.PrizeNames(draw.Round.Terms, '|'));

    /// <summary>
    /// Field 3 carries two parts here, the line prize and a constant "0" joined by '¨', where the
    /// other dialects send the prize alone.
    /// </summary>
    public static string ForReplay(Draw draw, DateTime now, bool comma)
    {
        var terms = draw.Round.Terms;
        var line = Join('¨', Money(terms.Line, comma), Unused);
        return Record(draw, now, comma, line, RoundRecords.PrizeNames(terms, '%'));
    }

    /// <summary>
    /// Field 16 holds the numbers of the card asked about, or "NO" when there is none; this dialect
    /// sends no prize names.
    /// </summary>
    public static string ForLookup(Draw draw, DateTime now, HallCard? card, bool comma) => Record(
        draw,
        now,
        comma,
        Money(draw.Round.Terms.Line, comma),
        card is null ? "NO" : string.Join('|', card.Numbers));

    /// <param name="draw">Null while the round is on sale.</param>
    public static object Summary(Draw? draw, int cards) => new
    {
        concluded = draw is null ? 0 : 1,
        numbers = (draw?.Balls ?? []).Index().ToDictionary(ball => Number(ball.Index + 1), ball => Number(ball.Item)),
        cardCount = Number(cards),
    };

    /// <summary>"winners" always has three elements, the first one empty in a round with no quadra.</summary>
    public static object Details(Draw draw, Account asker) => new
    {
        id = Number(draw.Round.Number),
        winners = Enum.GetValues<Prize>()
            .Select(prize => draw.Awards.FirstOrDefault(award => award.Prize == prize)?.Winners ?? [])
            .Select(cards => new
            {
                ganhadores = Number(cards.Count),
                cards = cards.Select(Winner),
            }),
        my = draw.Cards
            .Where(card => card.Account == asker.Id)
            .Select(card => Numbered(card, new() { ["ncartela"] = Number(card.Serial) })),
    };

    /// <summary>
    /// The query is deferred: the cards are read when the result is enumerated, so the sequence
    /// must still be readable then.
    /// </summary>
    public static object Ticket(IEnumerable<HallCard> cards, int round) => new
    {
        cards = cards.Select(card => new
        {
            cartela = Number(card.Serial),
            rodada = Number(round),
            usuario = card.Owner,
            l1 = Row(card, 0),
            l2 = Row(card, 1),
            l3 = Row(card, 2),
        }),
    };

    /// <summary>
    /// Position is the only label a field has. Counting "RD" as 0, the line prize is 3, the balls
    /// are 9 and the last is 16, so an empty list must still leave its empty field.
    /// </summary>
    private static string Record(Draw draw, DateTime now, bool comma, string line, string last) => Join(
        '@',
        "RD",
        Time(draw.Round.Start),
        Money(draw.Round.Terms.Price, comma),
        line,
        Money(draw.Round.Terms.Bingo, comma),
        Money(draw.Jackpot.Cents, comma),
        draw.Jackpot.BallLimit,
        draw.Cards.Count,
        $"JOGANDO RODADA: {draw.Round.Number}",
        string.Join(',', draw.Balls.Select((number, index) => Ball(number, AwardAt(draw, index + 1)))),
        string.Join('$', draw.Cards.Select(Card)),
        Time(draw.Round.End),
        Time(now),
        draw.BallSeconds,
        Money(draw.Round.Terms.Quadra, comma),
        RoundRecords.GameType(draw.Round.Terms),
        last);

    /// <summary>
    /// Takes the ball's place in the draw, counted from 1, not the number on it: if 57 comes out
    /// third, the lookup is for 3.
    /// </summary>
    private static Award? AwardAt(Draw draw, int ball) => draw.Awards.FirstOrDefault(award => award.Ball == ball);

    /// <summary>The balls are joined by commas, so the share in each keeps its point whatever the club's form.</summary>
    private static string Ball(byte number, Award? award)
    {
        var winners = (award?.Winners ?? []).Select(card => Join('!', card.Owner, Unused, card.Serial)).ToList();
        // Number, winners, winner count, share. A ball 57 that won nothing starts "57;;0;" and
        // ends with a zero amount.
        return Join(';', number, string.Join('|', winners), winners.Count, Money(award?.Share ?? 0));
    }

    private static string Card(HallCard card) =>
        Join('#', string.Join('#', card.Numbers), card.Serial, Unused, card.Owner, card.IsHouse ? 1 : 0);

    /// <summary>
    /// Rows count from 0: row 2 skips two rows' worth of numbers and takes the next.
    /// </summary>
    private static string Row(HallCard card, int row) =>
        string.Join('|', card.Numbers.Skip(row * HallCard.Columns).Take(HallCard.Columns));

    private static Dictionary<string, string> Winner(HallCard card) =>
        Numbered(card, new() { ["id"] = Number(card.Serial), ["name"] = card.Owner });

    /// <summary>
    /// Adds to the dictionary it is given and returns that same one, so callers pass a fresh one.
    /// Keys count from 1 with two digits: index 0 becomes "n01", index 9 "n10".
    /// </summary>
    private static Dictionary<string, string> Numbered(HallCard card, Dictionary<string, string> fields)
    {
        foreach (var (index, number) in card.Numbers.Index())
        {
            fields[$"n{index + 1:00}"] = Number(number);
        }

        return fields;
    }
}
