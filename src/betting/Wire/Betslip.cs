namespace Vorl.Betting;

/// <summary>Picks of different events under one stake: a slip to be placed, or a placed ticket.</summary>
public sealed class Betslip(DateTime created)
{
    private readonly List<TicketPartInfo> parts = [];

    public int Id { get; private init; } = -1;

    public DateTime mDate { get; } = created;

    public DateTime? DatePaid { get; private init; }

    public IReadOnlyList<TicketPartInfo> Parts => parts;

    public float BetValue { get; init; } = 1;

    public float Odd { get; private set; } = 1;

    public float Return { get; private set; }

    public string? AgentName { get; private init; }

    public string? PlayerName { get; private init; }

    public string? PlayerPhone { get; private init; }

    public TicketStatus Status { get; private init; }

    /// <summary>The number of picks as the service reports it; 0 when it does not.</summary>
    public int PartCount { get; private init; }

    public bool Paid { get; private init; }

    /// <summary>Null when the ticket cannot be read. A pick that cannot be read is left out.</summary>
    public static Betslip? fromJson(string text, DateTime now) => Json.Try(() =>
    {
        var o = Json.Parse(text);
        var ticket = new Betslip(DateAt(o, "date") ?? now)
        {
            Id = o.Find("ticket_id")?.AnyInt() ?? o.Need("id").GetInt32(),
            BetValue = o.Need("amount").AnyDecimal(),
            DatePaid = DateAt(o, "date_paid"),
            Odd = o.Need("odd").AnyDecimal(),
            Return = o.Need("return").AnyDecimal(),
            PlayerName = o.Find("player_name")?.Text(),
            PlayerPhone = o.Find("player_phone")?.Text(),
            AgentName = o.Find("agent_name")?.Text(),
            PartCount = o.Find("part_count")?.GetInt32() ?? 0,
            Paid = o.Find("paid")?.IsOne ?? false,
            Status = StatusOf(o.Need("status").AnyInt()),
        };
        ticket.parts.AddRange(
            o.Find("Parts")?.EnumerateArray().Select(TicketPartInfo.fromJson).OfType<TicketPartInfo>() ?? []);
        return ticket;
    });

    /// <summary>Adds a pick, or replaces the slip's pick for the same event. Gives its position.</summary>
    public int addBet(EventInfo pEvent, BetInfo pBet, BetPartInfo Part)
    {
        var position = parts.FindIndex(pick => pick.EventId == pEvent.Id);
        if (position < 0)
        {
            position = parts.Count;
            parts.Add(TicketPartInfo.Of(pEvent, pBet, Part));
        }
        else
        {
            parts[position] = TicketPartInfo.Of(pEvent, pBet, Part);
        }

        Odd = getOdd();
        Return = Odd * BetValue;
        return position;
    }

    public float getOdd() => parts.Aggregate(1f, (product, pick) => product * pick.Odd);

    /// <param name="pretty">Indented with tabs, as a placement sends it; otherwise with no whitespace.</param>
    public string toJson(int userId, bool pretty) => SlipJson.Write(this, userId, pretty);

    private static DateTime? DateAt(JsonElement o, string key) => Globals.ReadDate(o.Find(key)?.ToString());

    private static TicketStatus StatusOf(int serviceStatus) => serviceStatus switch
    {
        1 => TicketStatus.WON,
        -1 => TicketStatus.LOST,
        -2 => TicketStatus.CANCELLED,
        2 => TicketStatus.PAID,
        3 => TicketStatus.RETURNED,
        _ => TicketStatus.PENDING,
    };
}
