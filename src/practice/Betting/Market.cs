/*
 * Defines the markets, each with its outcomes and the rule that decides them. Bookmaker sums
 * chances by that rule and Outcome.Wins settles by it, so price and result agree. Outcome ids hold
 * the positions in All and in Outcomes, one decimal digit each, so neither list may pass ten
 * entries or be reordered while tickets refer to them.
 */
namespace Vorl.Practice;

/// <summary>A kind of bet that every match offers.</summary>
/// <param name="Wins">Whether an outcome, by its name, came true.</param>
internal sealed record Market(string Type, string[] Outcomes, Func<Score, string, bool> Wins, string Line = "")
{
    /// <summary>
    /// Must stand above All, which reads it on initialisation; the texts match those of
    /// Score.Winner.
    /// </summary>
    private static readonly string[] Signs = ["1", "X", "2"];

    /// <summary>The first is the one that event lists carry.</summary>
    public static IReadOnlyList<Market> All { get; } =
    [
        new("1X2", Signs, (score, pick) => score.Winner == pick),
        new("Double Chance", ["1X", "12", "X2"], (score, pick) => pick.Contains(score.Winner)),
        new("Under/Over", ["Over", "Under"], (score, pick) => (score.Goals > 2) == (pick == "Over"), "2,5"),
        new(
            "Both Teams To Score",
            ["Yes", "No"],
            (score, pick) => (score is { Home: > 0, Away: > 0 }) == (pick == "Yes")),
        new("Odd/Even", ["Odd", "Even"], (score, pick) => int.IsOddInteger(score.Goals) == (pick == "Odd")),
        new("1st Period Winner", Signs, (score, pick) => score.HalfWinner == pick),
        new(
            "HT/FT",
            [.. Signs.SelectMany(half => Signs.Select(full => $"{half}/{full}"))],
            (score, pick) => pick == $"{score.HalfWinner}/{score.Winner}"),
        new(
            "Correct Score",
            ["1:0", "2:0", "2:1", "3:1", "0:0", "1:1", "2:2", "0:1", "0:2", "1:2"],
            (score, pick) => pick == $"{score.Home}:{score.Away}"),
    ];
}
