namespace Vorl.Bingo;

/// <summary>A special round that the poll announces. Its amounts are money texts.</summary>
/// <param name="preco">The price in advance.</param>
/// <param name="valorDia">The price on the day.</param>
public sealed record RodadaEspecial(
    string rodada, string dataHora, string preco, string valorDia,
    string valorQuadra, string valorLinha, string valorBingo)
{
    private const int FewestFields = 7;

    public BulkDiscount? Discount { get; init; }

    public bool IsReduced { get; init; }

    /// <summary>The readable ones of some records joined by "@".</summary>
    public static IReadOnlyList<RodadaEspecial> ParseAll(string records) =>
        [.. records.Split('@').Select(record => pegaEspecial(record.Split('#'))).OfType<RodadaEspecial>()];

    private static RodadaEspecial? pegaEspecial(string[] fields) =>
        fields.Length >= FewestFields
        && Fields.Amount(fields[1]) is { } price
        && Fields.Amount(fields.ElementAtOrDefault(7) ?? fields[1]) is { } onTheDay
        && Money(fields[5]) is { } quadra
        && Money(fields[2]) is { } line
        && Money(fields[3]) is { } bingo
            ? new(fields[4], fields[0], Config.toCurrency(price), Config.toCurrency(onTheDay), quadra, line, bingo)
            {
                Discount = BulkDiscount.Parse(fields.ElementAtOrDefault(8), fields.ElementAtOrDefault(9)),
                IsReduced = onTheDay != price,
            }
            : null;

    private static string? Money(string field) => Fields.Amount(field) is { } value ? Config.toCurrency(value) : null;
}
