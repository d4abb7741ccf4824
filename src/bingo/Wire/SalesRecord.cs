/*
 * Turns the "|"-separated fields of an "OK" poll reply into a round on sale, or null if a required
 * one fails; fields 13 to 16 may be absent, and the previous terms then supply the game type and
 * the fantasia.
 */
namespace Vorl.Bingo;

/// <summary>A round is on sale.</summary>
/// <param name="StartText">The start of the draw as the club wrote it.</param>
public sealed record SalesRecord(string Round, string StartText, DateTime Start, DateTime ServerTime, RoundTerms Terms)
    : RoundReply
{
    private const int FewestFields = 13;

    public IReadOnlyList<RodadaEspecial> Specials { get; init; } = [];

    public BulkDiscount? Discount { get; init; }

    internal static SalesRecord? Parse(string[] fields, RoundTerms previous)
    {
        if (fields.Length < FewestFields)
        {
            return null;
        }

        // A missing field 14 keeps the previous game type, but one that is present and unreadable
        // rejects the record.
        var gameType = fields.ElementAtOrDefault(14) is { } type ? WireValue.Integer(type) : previous.tipoJogo;
        // Null here rejects the record only in game type 1 with a line field of two or more
        // characters; otherwise ReadTerms takes 0.
        var quadra = Fields.Amount(fields.ElementAtOrDefault(13));
        var fantasia = Fantasia.Parse(fields.ElementAtOrDefault(16), '%') ?? previous.fantasia;
        var discount = fields.ElementAtOrDefault(15)?.Split('*') ?? [];
        return gameType is { } tipoJogo
            && ReadTerms(fields, quadra, tipoJogo, fantasia) is { } terms
            && WireValue.Time(fields[1], secondsOptional: true) is { } start
            && WireValue.Time(fields[11]) is { } now
            && Fields.Round(fields[9]) is { } round
                ? new SalesRecord(round, fields[1], start, now, terms)
                {
                    Specials = RodadaEspecial.ParseAll(fields[12]),
                    Discount = BulkDiscount.Parse(discount.ElementAtOrDefault(0), discount.ElementAtOrDefault(1)),
                }
                : null;
    }
}
