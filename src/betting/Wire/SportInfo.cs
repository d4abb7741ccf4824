/*
 * Reads sports from JSON: an id or name that is missing or of the wrong kind makes the whole list
 * null through Json.Try, while an unreadable count becomes 0.
 */
namespace Vorl.Betting;

public sealed record SportInfo(int Id, string Name)
{
    public string? IconUrl { get; init; }

    public int EventCount { get; init; }

    public int LeagueCount { get; init; }

    public static List<SportInfo>? arrayFromJson(JsonElement o) => Json.Try(() => o.Records(Read));

    private static SportInfo Read(JsonElement o) => new(o.Need("id").IntText(), o.Need("name").Text())
    {
        IconUrl = o.Find("icon_url")?.Text(),
        EventCount = o.Find("event_count")?.AnyInt() ?? 0,
        LeagueCount = o.Find("league_count")?.AnyInt() ?? 0,
    };
}
