namespace Vorl.Bingo;

/// <summary>What the card lookup shows of a draw record.</summary>
/// <param name="numSort">The balls, in the order of the draw.</param>
/// <param name="Card">Null when the round has no such card, or a ball of the record cannot be read.</param>
public sealed record CardLookup(IReadOnlyList<int> numSort, IReadOnlyList<StatementRow> ganhadores, int[]? Card)
{
    private const int BallsField = 9;
    private const int GameTypeField = 15;
    private const int CardField = 16;

    /// <summary>Null when the reply is no draw record.</summary>
    /// <param name="needsCardField">False takes a record that ends before the card as one with no card.</param>
    /// <param name="numbered">
    /// The club numbers its prizes: the line is "PREMIO 1" in a round of line and bingo, and "PREMIO 2" in one that has a
    /// quadra; the quadra and the bingo keep their names.
    /// </param>
    public static CardLookup? Parse(string reply, bool needsCardField = true, bool numbered = false)
    {
        var fields = reply.Trim().Split('@');
        if (!fields[0].StartsWith("RD", StringComparison.Ordinal)
            || fields.Length <= (needsCardField ? CardField : GameTypeField))
        {
            return null;
        }

        var (balls, winners) = (new List<int>(), new List<StatementRow>());
        var gameType = fields[GameTypeField];
        var prize = gameType == "1" ? Prize.Quadra : Prize.Linha;
        foreach (var ball in fields[BallsField].Split(',').Take(FakeCart.HighestBall))
        {
            if (ball.Split(';') is not [var numberText, var entries, var countText, var valueText, ..]
                || WireValue.Integer(numberText) is not { } number
                || WireValue.Integer(countText) is not { } count
                || WireValue.Money(valueText) is not { } value)
            {
                return new CardLookup(balls, winners, Card: null);
            }

            balls.Add(number);
            var named = entries.Split('|').Select(entry => entry.Split('!')).Where(entry => entry.Length >= 3);
            var listed = named.Take(value <= 0 ? 0 : count > 0 ? count : int.MaxValue).ToList();
            foreach (var entry in listed)
            {
                winners.Add(new(winners.Count, entry[0], $"{Caption(prize, numbered, gameType)} ({entry[2]})", Config.toCurrency(value)));
            }

            prize += count > 0 && listed.Count == count ? 1 : 0;
        }

        var card = fields.ElementAtOrDefault(CardField)?.Split('|') ?? [];
        return new CardLookup(balls, winners, Fields.CardNumbers(card));
    }

    private static string Caption(Prize prize, bool numbered, string gameType) => prize switch
    {
        Prize.Quadra => "QUADRA",
        Prize.Linha when numbered => gameType == "0" ? "PREMIO 1" : "PREMIO 2",
        Prize.Linha => "LINHA",
        _ => "BINGO",
    };
}
