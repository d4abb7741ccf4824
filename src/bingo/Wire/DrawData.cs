namespace Vorl.Bingo;

/// <summary>The balls and the cards of a draw record, which are written alike in a live one and in a replay.</summary>
public sealed record DrawData(IReadOnlyList<int> jogadaRodada, IReadOnlyList<FakeCart> Cards)
{
    private const int CardFields = 19;
    private const StringSplitOptions Filled = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>
    /// Null when one ball or one card is unreadable: without it the wrong card might be found to win.
    /// </summary>
    public static DrawData? Parse(string[] fields)
    {
        var balls = Fields.Balls(fields[9].Split(',', Filled).Select(entry => entry.Split(';')[0]));
        return balls is not null && pegaCartelas(fields[10]) is { } cards ? new DrawData(balls, cards) : null;
    }

    private static List<FakeCart>? pegaCartelas(string field)
    {
        var records = field.Split('$', Filled);
        List<FakeCart> cards = [.. records.Select(ReadCard).OfType<FakeCart>()];
        return cards.Count == records.Length ? cards : null;
    }

    private static FakeCart? ReadCard(string record) =>
        record.Split('#') is { Length: >= CardFields } fields
        && Fields.CardNumbers(fields) is { } numbers
        && WireValue.Integer(fields[15]) is { } serial
            ? new FakeCart(serial, fields[17], numbers) { isHuman = fields[18] != "1" }
            : null;
}
