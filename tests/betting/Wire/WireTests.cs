/*
 * Pins how JSON replies become regions, events, outcomes, users and tickets, and how a slip is
 * written back as JSON. Further tests cover what is worked out from such data: the date filters,
 * the order of regions and the slip's totals under the user's limits. The tests keep no state
 * between them; they share only the fixed clock Now and the helper Event, which builds its event
 * through EventInfo's own parser.
 */
namespace Vorl.Betting.Tests;

public class WireTests
{
    private static readonly DateTime Now = new(2026, 3, 5, 9, 7, 0);

    /// <summary>
    /// Three parts leave both names null, as no pair can be told from them.
    /// </summary>
    [Theory]
    [InlineData("A - B", "A", "B")]
    [InlineData("A:B", "A", "B")]
    [InlineData("A", "A", null)]
    [InlineData("A - B - C", null, null)]
    public void An_event_names_at_most_two_teams(string name, string? first, string? second)
    {
        var match = Event(7, name);
        Assert.Equal((first, second), (match.Team1Name, match.Team2Name));
    }

    /// <summary>
    /// A single bar cuts the name, so Over|br gives Over, while a|b|c with two bars stays whole.
    /// The line comes from the text 2,5 but is 0 for the bare number 2.5; odd and id take either
    /// form and fall to 0 when unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"Over|br","line":"2,5","odd":1.85,"id":3}""", "Over", 2.5f, 1.85f, 3)]
    [InlineData("""{"name":"a|b|c","line":2.5,"odd":"1.85","id":"3"}""", "a|b|c", 0, 1.85f, 3)]
    [InlineData("""{"name":"1","odd":"NaN","id":"x"}""", "1", 0, 0, 0)]
    public void An_outcome_is_read_from_numbers_or_texts(string json, string name, float line, float odd, int id)
    {
        var part = BetPartInfo.fromJson(Json.Parse(json));
        Assert.Equal((name, line, odd, id), (part.BetPartName, part.Line, part.Odd, part.Id));
    }

    /// <summary>
    /// The region's id is its key, or -1 when the key is no number, as with x. Single would throw
    /// on an empty result, so an expected null means that arrayFromJson itself returned null, even
    /// where just one league inside is incomplete.
    /// </summary>
    [Theory]
    [InlineData("""[{"x":{"name":"Brasil"}}]""", -1)]
    [InlineData("""{"12":{}}""", 12)]
    [InlineData("[]", null)]
    [InlineData("[", null)]
    [InlineData("""{"12":{"Leagues":{"1":{"id":1,"name":"L","event_count":0}}}}""", null)]
    public void Regions_may_come_in_brackets_and_fail_as_a_whole(string text, int? id) =>
        Assert.Equal(id, RegionInfo.arrayFromJson(text)?.Single().Id);

    [Fact]
    public void A_user_takes_defaults_for_what_the_login_leaves_out()
    {
        var user = UserInfo.fromJson(Json.Parse("""
            {"id":"1","group_id":"2","username":"ana","balance":"3.5","app_show_all_options":"0",
            "ticketMessage":"a<br/>b","showAppUserBalance":0,"showAppPayTicketButton":1}
            """));

        // The reply names no minimum stake and no odds limit, so 0 and 100 come from UserInfo
        // itself.
        Assert.Equal((0f, 100f, true), (user.minBet, user.maxOddsMultiplier, user.ShowWeekOptions));
        Assert.Equal(("a\nb", false), (user.TicketMessage, user.ShowUserBalance));
        // The list holds the keys of the options set to 1; showAppUserBalance came as 0 and is
        // left out.
        Assert.Equal(["showAppPayTicketButton"], user.EnabledMenuOptions);
    }

    /// <summary>
    /// A float would hold 1234566.96 as 1234567 and 99999999.06 as 100000000, so these sums expose
    /// any step through single precision. They also mix point and comma, and quoted and bare
    /// amounts.
    /// </summary>
    [Theory]
    [InlineData("1234567.89", "\"1234567.89\"", "1.234.567,89")]
    [InlineData("1234566,96", "1234566.96", "1.234.566,96")]
    [InlineData("99999999.06", "\"99999999,06\"", "99.999.999,06")]
    public void Money_from_the_service_stays_exact_to_the_cent_at_any_size(string balance, string amount, string shown)
    {
        var user = UserInfo.fromJson(Json.Parse(
            "{\"id\":\"1\",\"group_id\":\"2\",\"username\":\"ana\",\"app_show_all_options\":\"0\",\"balance\":\"" + balance + "\"}"));
        var ticket = TicketPage.fromJson(Json.Parse(
            "{\"total\":1,\"quantity\":1,\"Tickets\":{\"5\":{\"amount\":" + amount + ",\"return\":" + amount + "}}}"))
            .Tickets.Single();

        Assert.Equal(
            (shown, shown, shown),
            (Text(user.Balance), Text(ticket.Amount), Text(ticket.Return)));
        static string Text(decimal amount) => Globals.MoneyText(amount).Trim();
    }

    [Fact]
    public void A_slip_is_written_key_by_key_with_widened_single_precision()
    {
        var slip = new Betslip(Now) { BetValue = 10 };
        var (match, outcome) = (Event(7, "São - B"), new BetPartInfo(3, 2, "Over", 2.1f, 1.85f));
        // The next pick is on the same match 7 and takes this one's place, so neither odd 9 nor
        // market 9 may turn up in the expected JSON.
        slip.addBet(match, new BetInfo(9, 7, "1X2", []), outcome with { Odd = 9 });
        Assert.Equal(0, slip.addBet(match, new BetInfo(2, 7, "Under/Over", [outcome]), outcome));

        // 1.85f widened to double reads 1.850000023841858, and odds are written so, whereas the
        // line stays 2.1. The text serves twice below, as the chosen part and within its market's
        // Parts.
        const string Outcome = """{"id":3,"bet_id":2,"name":"Over","line":2.1,"odd":1.850000023841858}""";
        var expected = $$"""
            {"ticket_id":-1,"user_id":42,"odd":1.850000023841858,"amount":10.0,"return":18.5,"type":1,
            "agent_name":null,"player_name":null,"player_phone":null,"Parts":[{"id":0,"event_id":7,
            "bet_part":{{Outcome}},"odd":1.850000023841858,"event_date":"2026-03-05 09:07:00","event_result":null,
            "event_name":"São - B","status":0,"bet":{"id":2,"event_id":7,"type":"Under/Over","Parts":[{{Outcome}}]}
            }]}
            """;
        Assert.Equal(expected.Replace("\n", ""), slip.toJson(42, pretty: false));
        Assert.StartsWith(
            "{\n\t\"ticket_id\": -1,\n\t\"user_id\": 42,\n\t\"odd\": 1.85",
            slip.toJson(42, pretty: true));
    }

    [Fact]
    public void A_ticket_takes_nested_picks_and_skips_unreadable_ones()
    {
        // Bet and BetPart are JSON held inside strings, while League and Event are plain objects;
        // both forms must be read. The 7 in Parts is no object and is skipped, and the date "soon"
        // gives way to the time passed in.
        const string Reply = """
            {"id":15,"amount":"2","odd":3,"return":"6","status":"-1","date":"soon","Parts":[7,{
              "Bet":"{\"type\":\"HT/FT\"}","BetPart":"{\"name\":\"1/X\",\"odd\":\"3\"}","League":{"name":"L"},
              "Event":{"id":4,"date":"2026-03-01 10:00:00","name":"A - B","result":"","status":-2}}]}
            """;
        var ticket = Betslip.fromJson(Reply, Now)!;
        var pick = Assert.Single(ticket.Parts);

        Assert.Equal((15, TicketStatus.LOST, Now), (ticket.Id, ticket.Status, ticket.mDate));
        Assert.Equal(("L", 4, 3f, "Cancelado"), (pick.LeagueName, pick.EventId, pick.Odd, pick.getStatusString()));
        // Unlike a bad pick, a missing amount costs the whole ticket.
        Assert.Null(Betslip.fromJson(Reply.Replace("amount", "sum"), Now));
    }

    /// <summary>
    /// Minutes count whole, so 120.5 is still within two hours and 121 is not. An event begun ten
    /// minutes ago stays under HOJE alone. From 23:50, 40 minutes lead to 00:30 the next day, and
    /// then no hour filter holds although the start is near.
    /// </summary>
    [Theory]
    [InlineData("12:00", 30, "HOJE,PROX. HORA,PROX. 2 HORAS,UMA SEMANA")]
    [InlineData("12:00", -10, "HOJE")]
    [InlineData("12:00", 120.5, "HOJE,PROX. 2 HORAS,UMA SEMANA")]
    [InlineData("12:00", 121, "HOJE,UMA SEMANA")]
    [InlineData("23:50", 40, "AMANHÃ,UMA SEMANA")]
    [InlineData("12:00", 8 * 24 * 60, "")]
    public void An_event_joins_the_date_filters_that_its_start_meets(string time, double minutesAhead, string expected)
    {
        var now = Now.Date + TimeSpan.Parse(time);
        var joined = DateFilter.All.Where(filter => filter.Holds(now.AddMinutes(minutesAhead), now));
        Assert.Equal(expected, string.Join(',', joined.Select(filter => filter.Name)));
    }

    [Fact]
    public void Brazil_changes_places_with_the_first_region()
    {
        // Moving Brasil to the front of an alphabetical list would put Alemanha second; the
        // expected order has it last.
        var regions = new[] { "Brasil", "Áustria", "Alemanha" }.Select(name => new RegionInfo(0, name, null, []));
        Assert.Equal(["Brasil", "Áustria", "Alemanha"], RegionOrder.ForDisplay(regions).Select(region => region.Name));
    }

    /// <summary>
    /// The odds multiply to 1.5 * 2 * 3 = 9, and the stake of 2 makes 18. An odds limit of 5 also
    /// lowers the win, to 5 * 2 = 10, but a win limit of 12 leaves the odd at 9; only the figure
    /// whose own limit was hit turns red.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "Odd:  9,00", "Possível Ganho:  18,00", false, false)]
    [InlineData(5, 100, "Odd:  5,00", "Possível Ganho:  10,00", true, false)]
    [InlineData(100, 12, "Odd:  9,00", "Possível Ganho:  12,00", false, true)]
    public void Totals_are_held_to_the_limits(
        float mostOdd, float mostWin, string odd, string win, bool redOdd, bool redWin)
    {
        var user = new UserInfo(1, 1, "ana") { maxOddsMultiplier = mostOdd, maxWin = mostWin };
        Assert.Equal(new SlipTotals(odd, win, redOdd, redWin), SlipTotals.Of([1.5f, 2, 3], 2, user));
    }

    /// <summary>
    /// The name goes into the JSON unescaped, so it must hold no quotes or backslashes. The date
    /// equals Now, and the slip test expects it as event_date.
    /// </summary>
    private static EventInfo Event(int id, string name) => EventInfo.arrayFromJson(Json.Parse($$$"""
        {"0":{"id":"{{{id}}}","active":"1","date":"2026-03-05 09:07:00","league_id":"1","result":null,
        "name":"{{{name}}}"}}
        """))!.Single();
}
