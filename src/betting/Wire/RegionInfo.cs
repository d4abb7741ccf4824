namespace Vorl.Betting;

/// <summary>A country, or one of the date filters, which pose as regions with one league.</summary>
public sealed record RegionInfo(int Id, string Name, string? IconUrl, IReadOnlyList<LeagueInfo> Leagues)
{
    public static List<RegionInfo>? arrayFromJson(string text) => Json.Try(() =>
        Json.Parse(text.StartsWith('[') ? text[1..^1] : text).EnumerateObject().Select(Read).ToList());

    private static RegionInfo Read(JsonProperty region) => new(
        WireValue.Integer(region.Name) ?? -1,
        region.Value.Find("name")?.Text() ?? "",
        region.Value.Find("icon_url")?.Text(),
        region.Value.Find("Leagues")?.Records(LeagueInfo.Read) ?? []);
}
