/*
 * Places the lamps in two columns beside the reels and gives them their states. Both public
 * methods go through UpdateState, which decides which lines are in play and asks its callback
 * about those alone.
 */
namespace Vorl.Grendal;

/// <summary>The 25 line lamps: thirteen left of the screen, twelve right of it.</summary>
public sealed class PrizeLineNumbersController : Node
{
    private readonly PrizeLineNumber[] prizeLineNumbers;

    public PrizeLineNumbersController()
    {
        var column = Look.Reels with { Width = 27 };
        // The columns start at x = 124 and 649. Their order sets the numbering: 1 to 13 on the
        // left, 14 to 25 on the right.
        Box[] places = [.. column.Offset(-30, 0).Rows(13, gap: 1.5f), .. column.Offset(495, 0).Rows(12, gap: 3)];
        prizeLineNumbers = [.. places.Select((place, index) => Add(new PrizeLineNumber(index + 1, place)))];
    }

    public void LightUpTo(int lines) => UpdateState(lines, _ => PrizeLineNumber.State.On);

    public void BlinkWinners(int lines, IEnumerable<EarnedPrize> prizes)
    {
        // Prizes of other kinds belong to no line and light no lamp.
        var winners = prizes.OfType<LineEarnedPrize>().Select(prize => prize.PrizeLine.Index).ToHashSet();
        UpdateState(lines,
            number => winners.Contains(number) ? PrizeLineNumber.State.Blinking : PrizeLineNumber.State.Off);
    }

    private void UpdateState(int lines, Func<int, PrizeLineNumber.State> inPlay)
    {
        for (var number = 1; number <= prizeLineNumbers.Length; number++)
        {
            // A line above the stake's count is dimmed, even if its number is among the winners.
            prizeLineNumbers[number - 1].CurrentState =
                number <= lines ? inPlay(number) : PrizeLineNumber.State.Squared;
        }
    }
}
