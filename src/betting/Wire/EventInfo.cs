namespace Vorl.Betting;

/// <summary>A match. Its date is in UTC.</summary>
public sealed record EventInfo(int Id, int LeagueId, DateTime Date, IReadOnlyList<BetInfo> Bets)
{
    public bool Active { get; init; }

    public string? Result { get; init; }

    public string? SportName { get; init; }

    public string? LeagueName { get; init; }

    public int SportId { get; init; }

    public int BetPartsCount { get; init; }

    public string? Team1Name { get; init; }

    public string? Team2Name { get; init; }

    /// <summary>The id of the event's region, once it is filed under a date filter.</summary>
    public int leagueIcon { get; init; }

    /// <summary>Whether its first market has the home, draw and away outcomes that an event row shows.</summary>
    public bool HasMainMarket =>
        Bets is [var first, ..] && MainOutcomes.All(name => first.getBetPartByName(name) is not null);

    public static IReadOnlyList<string> MainOutcomes { get; } = ["1", "X", "2"];

    public static List<EventInfo>? arrayFromJson(JsonElement o) => Json.Try(() => o.Records(Read));

    /// <summary>The market of an outcome. Names do not tell markets apart: two may share one.</summary>
    public BetInfo? MarketOf(BetPartInfo outcome) => Bets.FirstOrDefault(bet => bet.Id == outcome.BetId);

    internal static EventInfo Read(JsonElement o)
    {
        var teams = o.Need("name").Text().Replace(" - ", ":").Split(':');
        return new EventInfo(
            o.Need("id").IntText(),
            o.Need("league_id").IntText(),
            Globals.srtToDateTime(o.Need("date").Text()),
            o.Find("Bets") is { } bets ? BetInfo.arrayFromJson(bets) : [])
        {
            Active = o.Need("active").IntText() == 1,
            Result = o.Need("result").GetString(),
            SportName = o.Find("sport_name")?.Text(),
            LeagueName = o.Find("league_name")?.Text(),
            BetPartsCount = o.Find("bet_parts_count")?.IntText() ?? 0,
            Team1Name = teams.Length <= 2 ? teams[0] : null,
            Team2Name = teams.Length == 2 ? teams[1] : null,
        };
    }
}
