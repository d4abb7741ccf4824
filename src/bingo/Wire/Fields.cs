using System.Text.Json;

namespace Vorl.Bingo;

/// <summary>Reads the pieces that the club's records have in common. Whatever is not one gives null.</summary>
public static class Fields
{
    private const int LongestRound = 20;
    private const decimal HighestAmount = 1_000_000_000_000m;

    /// <summary>A price or a prize; one below 0 counts as none.</summary>
    public static decimal? Amount(string? text) =>
        WireValue.Money(text) is { } value and < HighestAmount ? Math.Max(0, value) : null;

    public static string? Round(string? text) =>
        text?.Trim() is { Length: > 0 and <= LongestRound } round ? round : null;

    /// <summary>Bingo numbers: each from 1 to 90, and none twice.</summary>
    public static int[]? Balls(IEnumerable<string?> texts)
    {
        Span<bool> seen = stackalloc bool[FakeCart.HighestBall + 1];
        var balls = new List<int>(FakeCart.Cells);
        foreach (var text in texts)
        {
            if (WireValue.Integer(text) is not ({ } ball and >= 1 and <= FakeCart.HighestBall) || seen[ball])
            {
                return null;
            }

            seen[ball] = true;
            balls.Add(ball);
        }

        return [.. balls];
    }

    /// <summary>The first fifteen texts, as the numbers of a card.</summary>
    public static int[]? CardNumbers(IEnumerable<string?> texts) =>
        Balls(texts.Take(FakeCart.Cells)) is { Length: FakeCart.Cells } numbers ? numbers : null;

    /// <summary>The members "n01" to "n15".</summary>
    public static int[]? CardNumbers(JsonElement card) =>
        CardNumbers(Enumerable.Range(1, FakeCart.Cells).Select(cell => AccountReply.Member(card, $"n{cell:00}")));

    public static int? Integer(this JsonElement owner, string name) =>
        WireValue.Integer(AccountReply.Member(owner, name));
}
