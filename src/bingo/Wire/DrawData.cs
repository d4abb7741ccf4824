namespace Vorl.Bingo;

/// <summary>The balls and the cards of a draw record, which are written alike in a live one and in a replay.</summary>
public sealed record DrawData(IReadOnlyList<int> jogadaRodada, IReadOnlyList<FakeCart> Cards)
{
    private const int CardFields = 19;

    /// <summary>
    /// Null when one ball or one card is unreadable: without it the wrong card might be found to win.
    /// </summary>
    public static DrawData? Parse(string[] fields)
    {
        const StringSplitOptions Filled = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var balls = Fields.Balls(fields[9].Split(',', Filled).Select(entry => entry.Split(';')[0]));
        var records = fields[10].Split('$', Filled);
        List<FakeCart> cards = [.. records.Select(ReadCard).OfType<FakeCart>()];
        return balls is not null && cards.Count == records.Length ? new DrawData(balls, cards) : null;
    }

    private static FakeCart? ReadCard(string record) =>
        record.Split('#') is { Length: >= CardFields } fields
        && Fields.CardNumbers(fields) is { } numbers
        && WireValue.Integer(fields[15]) is { } serial
            ? new FakeCart(serial, fields[17], numbers) { isHuman = fields[18] != "1" }
            : null;
}
