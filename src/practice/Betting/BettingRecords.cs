/*
 * Turns matches, markets and tickets into the objects that BettingService serialises for its
 * clients. Leagues nests events, bets and parts; Ticket adds to TicketFields one Pick per match,
 * which reuses Bet and Part, so an outcome looks alike in an offer and on a ticket. Odds of single
 * outcomes come from the Bookmaker at each call, while a ticket's total odd and prize are those
 * stored with it.
 */
using static Vorl.Practice.WireText;

namespace Vorl.Practice;

/// <summary>The service's records. Nearly all numbers go out as texts, and lists as objects keyed by id.</summary>
internal sealed class BettingRecords(Bookmaker bookmaker, ClubContext club)
{
    public const string Sport = "Futebol";

    /// <summary>
    /// Two items with the same id make ToDictionary throw, so ids must be unique within the items.
    /// </summary>
    public static Dictionary<string, object> ById<T>(IEnumerable<T> items, Func<T, long> id, Func<T, object> record) =>
        items.ToDictionary(item => Number(id(item)), record);

    public static object Region(Country country, object? leagues = null) =>
        new { name = country.Name, icon_url = $"img/flags/{country.Flag}.gif", Leagues = leagues };

    public object TicketLine(BetTicket ticket) => TicketFields(ticket);

    /// <param name="markets">How many of each match's markets are sent.</param>
    public Dictionary<string, object> Leagues(IEnumerable<Fixture> matches, int markets) => ById(
        matches.GroupBy(match => match.League),
        league => league.Key.Id,
        league => new
        {
            id = Number(league.Key.Id),
            country_id = Number(league.Key.Country.Id),
            name = league.Key.Name,
            event_count = league.Count(),
            sport_id = "1",
            Events = ById(league, match => match.Id, match => Event(match, markets)),
        });

    public object Ticket(BetTicket ticket, DateTime now)
    {
        // TicketFields builds a new dictionary at each call, so the keys added here never reach a
        // TicketLine.
        var fields = TicketFields(ticket);
        fields["part_count"] = ticket.Picks.Length;
        fields["Parts"] = ticket.Picks.Select((pick, index) => Pick(pick, index + 1, isOver: pick.Match.End <= now));
        // Paid is the last match's end plus 15 minutes, not the moment of the credit; for other
        // statuses the key is left out.
        if (ticket.Status == BetStatus.Paid)
        {
            fields["date_paid"] = Time(ticket.Paid);
        }

        return fields;
    }

    private Dictionary<string, object> TicketFields(BetTicket ticket) => new()
    {
        ["ticket_id"] = Number(ticket.Id),
        ["date"] = Time(ticket.Placed),
        ["status"] = Number((int)ticket.Status),
        ["odd"] = OddText(ticket.Odd),
        ["amount"] = club.Money(ticket.Stake),
        ["return"] = club.Money(ticket.Prize),
    };

    private string OddText(decimal odd) => Decimal(odd, club.Policy.DecimalComma);

    /// <summary>
    /// Bets holds the first markets of Market.All, so their number may not exceed its count.
    /// bet_parts_count covers all eight, whatever is sent: 3+3+2+2+2+3+9+10 = 34.
    /// </summary>
    private object Event(Fixture match, int markets) => new
    {
        id = Number(match.Id),
        active = "1",
        date = Time(match.Start),
        league_id = Number(match.League.Id),
        league_name = match.League.Name,
        sport_name = Sport,
        result = (string?)null,
        name = match.Name,
        bet_parts_count = Number(Market.All.Sum(market => market.Outcomes.Length)),
        Bets = ById(
            Enumerable.Range(0, markets).Select(market => new Outcome(match, market, 0)),
            first => first.MarketId,
            Bet),
    };

    /// <summary>
    /// Any outcome of the market will do, for its Index is replaced by each position in turn.
    /// </summary>
    private object Bet(Outcome any) => new
    {
        id = Number(any.MarketId),
        event_id = Number(any.Match.Id),
        type = any.Market.Type,
        Parts = any.Market.Outcomes.Select((_, index) => Part(any with { Index = index })),
    };

    private object Part(Outcome outcome) => new
    {
        id = Number(outcome.Id),
        bet_id = Number(outcome.MarketId),
        name = outcome.Name,
        line = outcome.Market.Line,
        odd = OddText(bookmaker.OddOf(outcome)),
    };

    /// <summary>
    /// Result and status are held back until the match's end, though both follow from its id
    /// beforehand. A pick can show as won while its ticket is still pending.
    /// </summary>
    private object Pick(Outcome pick, int number, bool isOver) => new
    {
        id = Number(number),
        event_id = Number(pick.Match.Id),
        event_date = Time(pick.Match.Start),
        event_name = pick.Match.Name,
        event_result = isOver ? $"{pick.Match.Result.Home}x{pick.Match.Result.Away}" : null,
        league_name = pick.Match.League.Name + " - ",
        sport_name = Sport,
        odd = OddText(bookmaker.OddOf(pick)),
        status = Number((int)(!isOver ? BetStatus.Pending : pick.Wins ? BetStatus.Won : BetStatus.Lost)),
        bet = Bet(pick),
        bet_part = Part(pick),
    };
}
