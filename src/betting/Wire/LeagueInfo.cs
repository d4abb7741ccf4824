/*
 * Builds leagues with their events from the service's JSON; in arrayFromJson, one league or event
 * that fails with an error Json.Try catches makes the whole list null.
 */
namespace Vorl.Betting;

public sealed record LeagueInfo(int Id, string Name, IReadOnlyList<EventInfo> Events)
{
    public int CountryId { get; init; }

    public int SportId { get; init; }

    public string? IconUrl { get; init; }

    public int EventCount { get; init; }

    public static List<LeagueInfo>? arrayFromJson(JsonElement o) => Json.Try(() => o.Records(Read));

    internal static LeagueInfo Read(JsonElement o)
    {
        var name = o.Need("name").Text();
        var sport = o.Find("sport_id")?.IntText() ?? 0;
        // Every event takes the league's name over its own league_name, and the league's sport,
        // which is 0 when sport_id is missing.
        var events = o.Find("Events")?.Records(it => EventInfo.Read(it) with { LeagueName = name, SportId = sport });
        return new LeagueInfo(o.Need("id").IntText(), name, events ?? [])
        {
            CountryId = o.Find("country_id")?.IntText() ?? 0,
            SportId = sport,
            IconUrl = o.Find("icon_url")?.Text(),
            EventCount = o.Need("event_count").GetInt32(),
        };
    }
}
