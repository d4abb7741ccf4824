namespace Vorl.Betting;

public sealed record LeagueInfo(int Id, string Name, IReadOnlyList<EventInfo> Events)
{
    public int CountryId { get; init; }

    public int EventCount { get; init; }

    public static List<LeagueInfo>? arrayFromJson(JsonElement o) => Json.Try(() => o.Records(Read));

    internal static LeagueInfo Read(JsonElement o)
    {
        var name = o.Need("name").Text();
        var events = o.Find("Events")?.Records(match => EventInfo.Read(match) with { LeagueName = name });
        return new LeagueInfo(o.Need("id").IntText(), name, events ?? [])
        {
            CountryId = o.Find("country_id")?.IntText() ?? 0,
            EventCount = o.Need("event_count").GetInt32(),
        };
    }
}
