namespace Vorl.Shell;

/// <summary>The little that the bingo monitor takes from a reply to the round poll.</summary>
/// <param name="Round">The round's number; empty when the reply names none.</param>
/// <param name="DrawStart">Known only while the round is on sale.</param>
public sealed record RoundNews(
    RoundPhase Phase,
    string Round = "",
    DateTime? DrawStart = null,
    DateTime? ServerTime = null)
{
    private const int LongestRound = 20;

    /// <summary>Null for a sales or draw record that is cut short or whose times cannot be read.</summary>
    public static RoundNews? Parse(string reply) => reply.Trim() switch
    {
        ['O', 'K', ..] text when text.Contains("NOVA RODADA") => new(RoundPhase.ComingSoon),
        ['O', 'K', ..] text => OnSale(text.Split('|')),
        ['R', 'D', ..] text => Drawing(text.Split('@')),
        ['N', 'O', ..] => new(RoundPhase.None),
        _ => new(RoundPhase.Unknown),
    };

    private static RoundNews? OnSale(string[] fields) =>
        WireValue.Time(fields.ElementAtOrDefault(11)) is { } now
        && WireValue.Time(fields[1], secondsOptional: true) is { } start
        && fields[9].Length <= LongestRound
            ? new(RoundPhase.OnSale, fields[9], start, now)
            : null;

    private static RoundNews? Drawing(string[] fields)
    {
        var round = fields.ElementAtOrDefault(8)?.Replace("JOGANDO RODADA: ", "");
        var timeField = fields.ElementAtOrDefault(12);
        var now = WireValue.Time(timeField);
        return round is { Length: <= LongestRound } && (timeField is null || now is not null)
            ? new(RoundPhase.Drawing, round, ServerTime: now)
            : null;
    }
}
