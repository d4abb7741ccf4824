namespace Vorl.Bingo;

/// <summary>A row of three texts in an account screen's list.</summary>
/// <param name="itemID">Its place in the club's reply, which chooses its background.</param>
public sealed record StatementRow(int itemID, string First, string Second, string Amount)
{
    /// <summary>The movements of a reply, up to the first that cannot be read.</summary>
    public static IEnumerable<StatementRow> Movements(string reply)
    {
        foreach (var (index, row) in reply.Trim().Split('!').Index())
        {
            switch (row.Split('|'))
            {
                case [var date, var description, "VALOR", ..]:
                    yield return new(index, date, description, "VALOR");
                    break;
                case [_, _, "NaN", ..]:
                    break;
                case [var date, var description, var text, ..] when WireValue.Money(text) is { } value:
                    yield return new(index, date, description, Config.toCurrency(value));
                    break;
                default:
                    yield break;
            }
        }
    }
}
