/*
 * Reads a market and its outcomes from the service's JSON and keeps the service's own type in
 * BetName. That raw name decides the display name in getFriendlyName, so it must not be translated
 * when read.
 */
namespace Vorl.Betting;

/// <summary>A market of an event, named in English by its type.</summary>
public sealed record BetInfo(int Id, int EventId, string BetName, IReadOnlyList<BetPartInfo> Parts)
{
    public static List<BetInfo> arrayFromJson(JsonElement o) => o.Records(fromJson);

    /// <summary>
    /// A missing id becomes 0 and missing "Parts" an empty list, but "type" is read as required.
    /// </summary>
    public static BetInfo fromJson(JsonElement o) => new(
        o.Find("id")?.AnyInt() ?? 0,
        o.Find("event_id")?.AnyInt() ?? 0,
        o.Need("type").Text(),
        o.Find("Parts") is { } parts ? BetPartInfo.arrayFromJson(parts) : []);

    /// <summary>
    /// Compares exactly, case included, with the untranslated name, from which BetPartInfo has cut
    /// any icon code; null if none matches.
    /// </summary>
    public BetPartInfo? getBetPartByName(string name) => Parts.FirstOrDefault(part => part.BetPartName == name);

    /// <summary>A display name, or a key of <see cref="TradStrings"/>.</summary>
    public string getFriendlyName() => BetName switch
    {
        "Under/Over" => "acima_abaixo_1f",
        "Under/Over 2nd Period" => "Acima/Abaixo 2º Tempo",
        "Double Chance Halftime" => "Dupla Chance 1º Tempo",
        "Correct Score" => "placar_correto",
        "2nd Period Winner" => "Ganha 2º Tempo",
        "Odd/Even" => "par_mpar",
        "12" => "empate_sem_aposta",
        "European Handicap" => "Handicap",
        "Double Chance" => "dupla_chance",
        "HT/FT" => "1º Tempo/Tempo Total",
        "1st Period Winner" => "Ganha 1º Tempo",
        "Both Teams To Score" => "ambos_marcam",
        "Odd/Even halftime" => "Par/Impar 1º Tempo",
        _ => BetName,
    };
}
