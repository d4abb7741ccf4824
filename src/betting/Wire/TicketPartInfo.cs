/*
 * Holds one pick, which Of copies from a match, a market and an outcome, or fromJson reads from a
 * reply. fromJson first takes the members common to both forms, then adds the event through
 * WithFlatEvent or WithNestedEvent, which return changed copies. An error that Json.Try catches at
 * any step makes the pick null.
 */
using System.Globalization;

namespace Vorl.Betting;

/// <summary>One pick of a slip or a ticket.</summary>
public sealed record TicketPartInfo
{
    private const int Pending = 0;
    private const int Cancelled = -2;

    public int Id { get; init; }

    public int EventId { get; init; }

    public string? EventName { get; init; }

    public string? SportName { get; init; }

    public DateTime EventDate { get; init; }

    public string? EventResult { get; init; }

    public string? LeagueName { get; init; }

    public BetInfo? Bet { get; init; }

    public BetPartInfo? BetPart { get; init; }

    public float Odd { get; init; }

    public int Status { get; init; }

    /// <summary>
    /// Two teams are joined as "A - B"; without a second one the first stands alone. Id and Status
    /// stay 0, so the status is that of a pending pick.
    /// </summary>
    public static TicketPartInfo Of(EventInfo match, BetInfo market, BetPartInfo outcome) => new()
    {
        Bet = market,
        BetPart = outcome,
        EventDate = match.Date,
        EventId = match.Id,
        EventName = match.Team1Name + (match.Team2Name is null ? "" : " - " + match.Team2Name),
        SportName = match.SportName,
        EventResult = match.Result,
        Odd = outcome.Odd,
        LeagueName = match.LeagueName,
    };

    /// <summary>The event comes either flat, beside the pick's own members, or as an object of its own.</summary>
    public static TicketPartInfo? fromJson(JsonElement o) => Json.Try(() =>
    {
        var chosen = o.Find("bet_part") ?? o.Find("BetPart");
        var outcome = chosen is { } part ? BetPartInfo.fromJson(part.Unwrapped()) : null;
        // The outcome's odd stands in only when the pick's own is absent or null; one that is
        // there but unreadable gives 0.
        var pick = new TicketPartInfo
        {
            Bet = (o.Find("bet") ?? o.Find("Bet")) is { } bet ? BetInfo.fromJson(bet.Unwrapped()) : null,
            BetPart = outcome,
            Id = o.Find("id")?.AnyInt() ?? 0,
            Odd = o.Find("odd")?.AnyDecimal() ?? outcome?.Odd ?? 0,
            SportName = o.Find("sport_name")?.Text(),
        };
        return o.Find("event_date") is not null ? pick.WithFlatEvent(o)
            : o.Find("Event") is { } match ? pick.WithNestedEvent(match, o.Find("League"))
            : pick;
    });

    /// <summary>
    /// A result that is not empty wins over the status: "2:1" with status -2 gives "2:1".
    /// </summary>
    public string getStatusString() => (EventResult, Status) switch
    {
        ({ Length: > 0 } result, _) => result,
        (_, Cancelled) => "Cancelado",
        (_, Pending) => "Pendente",
        _ => "",
    };

    /// <summary>
    /// A text with an offset is turned into UTC, 20:00 at +02:00 into 18:00; one without keeps its
    /// hour.
    /// </summary>
    private static DateTime GeneralDate(JsonElement text) =>
        DateTime.Parse(text.Text(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    /// <summary>
    /// The id and odd are required here and replace the values read before. The result may be null,
    /// but its key has to be there.
    /// </summary>
    private TicketPartInfo WithFlatEvent(JsonElement o) => this with
    {
        EventDate = GeneralDate(o.Need("event_date")),
        EventId = o.Need("event_id").AnyInt(),
        EventName = o.Need("event_name").Text(),
        EventResult = o.Need("event_result").GetString(),
        Id = o.Need("id").AnyInt(),
        Odd = o.Need("odd").AnyDecimal(),
        Status = o.Need("status").AnyInt(),
        LeagueName = o.Find("league_name")?.Text(),
    };

    /// <summary>
    /// Unlike in the flat form, id and status have to be JSON numbers: a text there makes the pick
    /// null. The sport is sought in the match, then the league, then the pick.
    /// </summary>
    private TicketPartInfo WithNestedEvent(JsonElement match, JsonElement? league) => this with
    {
        LeagueName = league?.Need("name").Text(),
        SportName = (match.Find("sport_name") ?? league?.Find("sport_name"))?.Text() ?? SportName,
        EventDate = GeneralDate(match.Need("date")),
        EventId = match.Need("id").GetInt32(),
        EventName = match.Need("name").Text(),
        EventResult = match.Need("result").GetString(),
        Status = match.Need("status").GetInt32(),
    };
}
