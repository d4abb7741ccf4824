namespace Vorl.Bingo;

/// <summary>One row of the list of scheduled rounds, as its cells show it.</summary>
/// <param name="Prizes">The quadra, the line and the bingo.</param>
public sealed record ScheduledRow(string DataHora, string Preco, string Rodada, IReadOnlyList<string> Prizes)
{
    private const int FewestFields = 8;
    private const string NoRound = "SEM";

    public BulkDiscount? Discount { get; init; }

    /// <summary>The price of a card; null in a row that is no round, which therefore cannot be bought, as one at 0,00.</summary>
    public decimal? ValorFloat { get; init; }

    /// <summary>The row only says that there are no rounds.</summary>
    public bool IsEmpty { get; init; }

    /// <summary>
    /// The row holds the discount's fields: the percentage, a whole number also in a row that is no round, and the card
    /// count when the percentage is above 0.
    /// </summary>
    public bool HasDiscountFields { get; init; }

    public CardOffer? Offer =>
        ValorFloat is { } price && CardOffer.IsShownPriced(price) ? new(Rodada, DataHora, price, Prizes, isProg: true) : null;

    public static ScheduledRow From(RodadaEspecial round) =>
        new(round.dataHora, round.preco, round.rodada, [round.valorQuadra, round.valorLinha, round.valorBingo])
        {
            Discount = round.Discount,
        };

    /// <summary>Every row of a reply, with null for each that cannot be read.</summary>
    /// <param name="skipsEmpty">Rows that say that there are no rounds are passed over unread.</param>
    public static IEnumerable<ScheduledRow?> ParseAll(string reply, bool skipsEmpty = false) => reply.Trim()
        .Split('!')
        .Select(row => row.Split('|'))
        .Where(fields => !skipsEmpty || fields[0] != NoRound)
        .Select(Parse);

    private static ScheduledRow? Parse(string[] fields)
    {
        if (fields.Length < FewestFields)
        {
            return null;
        }

        var hasDiscount = fields.Length > FewestFields
            && WireValue.Integer(fields[FewestFields]) is { } percent
            && (percent <= 0 || fields.Length > FewestFields + 1);
        if (fields[0] == NoRound)
        {
            return new("SEM???", fields[1], fields[4], [fields[7], fields[2], fields[3]])
            {
                IsEmpty = true,
                HasDiscountFields = hasDiscount,
            };
        }

        var named = fields is [_, _, _, _, _, _, _, _, _, _, _, _, _, "1", ..];
        return Cell(fields[1], "Preco") is { } price
            && Cell(fields[7], "Quadra") is { } quadra
            && Cell(fields[2], "Linha") is { } line
            && Cell(fields[3], "Bingo") is { } bingo
            && (fields.Length == FewestFields || WireValue.Integer(fields[8]) is not null)
                ? new(fields[0], price, fields[4], named ? fields[10..13] : [quadra, line, bingo])
                {
                    ValorFloat = Fields.Amount(fields[1]),
                    Discount = BulkDiscount.Parse(fields.ElementAtOrDefault(8), fields.ElementAtOrDefault(9)),
                    HasDiscountFields = hasDiscount,
                }
                : null;
    }

    private static string? Cell(string field, string caption) =>
        field == caption ? caption : Fields.Amount(field) is { } value ? Config.toCurrency(value) : null;
}
