/*
 * Reads an outcome from JSON, splitting an icon code off its name where there is one, and
 * translates the common outcomes for display.
 */
namespace Vorl.Betting;

/// <summary>An outcome of a market.</summary>
public sealed record BetPartInfo(int Id, int BetId, string BetPartName, float Line, float Odd)
{
    public string? BetPartIconUri { get; init; }

    public static List<BetPartInfo> arrayFromJson(JsonElement a) => [.. a.EnumerateArray().Select(fromJson)];

    public static BetPartInfo fromJson(JsonElement o)
    {
        var name = o.Need("name").Text();
        // "Brazil|br" gives the name "Brazil" and an icon address ending in "br.gif". With no bar,
        // or more than one, the name stays whole and there is no icon.
        var pieces = name.Split('|');
        // Only a line sent as text is read; a missing one or a JSON number ends as 0.
        var line = o.Find("line") is { IsText: true } text ? Json.Decimal(text.Text()) : null;
        return new BetPartInfo(
            o.Find("id")?.AnyInt() ?? 0,
            o.Find("bet_id")?.AnyInt() ?? 0,
            pieces.Length == 2 ? pieces[0] : name,
            line ?? 0,
            o.Find("odd")?.AnyDecimal() ?? 0)
        {
            BetPartIconUri = pieces.Length == 2 ? $"theme/redesign/img/flags/{pieces[1]}.gif" : null,
        };
    }

    /// <summary>
    /// "Over" gives "Acima"; names not listed, such as a team's, pass unchanged.
    /// </summary>
    public string getFriendlyName() => BetPartName switch
    {
        "Yes" => "Sim",
        "No" => "Não",
        "Odd" => "Impar",
        "Even" => "Par",
        "Under" => "Abaixo",
        "Over" => "Acima",
        _ => BetPartName,
    };
}
