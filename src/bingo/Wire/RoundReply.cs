namespace Vorl.Bingo;

/// <summary>A reply to the round poll. A record is taken whole or not at all.</summary>
public abstract record RoundReply
{
    /// <summary>
    /// Null for a reply of no known kind, and for a record with a field that is missing or unreadable.
    /// </summary>
    /// <param name="previous">The terms on screen, from which a record keeps the optional fields that it lacks.</param>
    public static RoundReply? Parse(string reply, RoundTerms previous) => reply.Trim() switch
    {
        ['O', 'K', ..] text when text.Contains("NOVA RODADA") => new ComingSoonRecord(),
        ['O', 'K', ..] text => SalesRecord.Parse(text.Split('|'), previous),
        ['R', 'D', ..] text => DrawRecord.Parse(text.Split('@'), previous),
        ['N', 'O', ..] text => NoRoundRecord.Parse(text.Split('|')),
        _ => null,
    };

    /// <summary>Fields 2 to 6, which the sales record and the draw record have in common.</summary>
    private protected static RoundTerms? ReadTerms(string[] fields, decimal? quadra, int tipoJogo, Fantasia fantasia)
    {
        // A line field of a single character stands for a round that pays neither line nor quadra.
        var paysRows = fields[3].Length >= 2;
        return Fields.Amount(fields[2]) is { } price
            && (paysRows ? Fields.Amount(fields[3]) : 0) is { } line
            && Fields.Amount(fields[4].Replace("%", "")) is { } bingo
            && Fields.Amount(fields[5]) is { } accumulated
            && WireValue.Integer(fields[6]) is { } limit
            && (paysRows && tipoJogo == 1 ? quadra : 0) is { } four
                ? new RoundTerms
                {
                    preco = price,
                    vQuadra = four,
                    vLinha = line,
                    vBingo = bingo,
                    vAcumulado = accumulated,
                    acuMax = limit,
                    tipoJogo = tipoJogo,
                    fantasia = fantasia,
                }
                : null;
    }
}
