namespace Vorl.Bingo;

/// <summary>
/// The draw record of a past round. Unlike the live one, its line prize is the first of a list, its bingo prize has
/// no percent sign, and its named prizes are joined by "%".
/// </summary>
public sealed record ReplayRecord(RoundTerms Terms, DrawData Data)
{
    /// <summary>Null for a record that cannot be read, and for a round without cards or balls.</summary>
    public static ReplayRecord? Parse(string reply, RoundTerms previous) =>
        reply.Trim().Split('@') is { Length: >= DrawRecord.FewestFields } fields
        && Fields.Amount(fields[2]) is { } price
        && Fields.Amount(fields[3].Split('¨')[0]) is { } line
        && Fields.Amount(fields[4]) is { } bingo
        && Fields.Amount(fields[5]) is { } accumulated
        && WireValue.Integer(fields[6]) is { } limit
        && Fields.Amount(fields[14]) is { } quadra
        && WireValue.Integer(fields[15]) is { } gameType
        && DrawData.Parse(fields) is { Cards.Count: > 0, jogadaRodada.Count: > 0 } data
            ? new ReplayRecord(
                new RoundTerms
                {
                    preco = price,
                    vQuadra = quadra,
                    vLinha = line,
                    vBingo = bingo,
                    vAcumulado = accumulated,
                    acuMax = limit,
                    tipoJogo = gameType,
                    fantasia = Fantasia.Parse(fields.ElementAtOrDefault(16), '%') ?? previous.fantasia,
                },
                data)
            : null;
}
