/*
 * Turns a drawn screen into the list of prizes that it earned. Evaluate counts figures along the
 * played lines and over the screen, and Find matches each count to an enabled prize with exactly
 * that figure, target and check type. UpdateFreeGamePrizes sets which free-game prizes are
 * enabled, and Evaluate goes by its last call, so it must run before the first screen of a new
 * mode is evaluated.
 */
namespace Vorl.Grendal;

/// <summary>What each figure pays, and the search for prizes on a screen.</summary>
public sealed class PrizeTable
{
    public const int ShortestRun = 3;

    /// <summary>For three, four and five in a row, in the order of the figures.</summary>
    private static readonly int[][] Rewards =
    [
        [2, 20, 250], [5, 50, 500], [10, 75, 750], [15, 150, 1000], [20, 200, 1500],
        [30, 250, 2000], [40, 300, 2500], [50, 400, 3000], [100, 1000, 4500], [250, 2000, 6000],
    ];

    /// <summary>
    /// Each row of Rewards gives three prizes, with targets 3, 4 and 5. The enabled flags here
    /// agree with freeGameOnScreen being false at the start.
    /// </summary>
    private readonly Prize[] prizes =
    [
        .. Rewards.SelectMany((pays, figure) =>
            pays.Select((reward, extra) => new RewardPrize((Figure)figure, ShortestRun + extra, reward))),
        new SpecialPrize(Figure.FreeGame, 3, PrizeCheckType.SeparatedInLine),
        new SpecialPrize(Figure.FreeGame, 4, PrizeCheckType.SeparatedInLine),
        new SpecialPrize(Figure.FreeGame, 5, PrizeCheckType.SeparatedInLine),
        new SpecialPrize(Figure.FreeGame, 3, PrizeCheckType.OnScreen) { Enabled = false },
        new SpecialPrize(Figure.Jackpot, 3, PrizeCheckType.OnScreen),
    ];

    private bool freeGameOnScreen;

    /// <summary>
    /// Takes a count from 3 to 5 and a figure that has a row in Rewards; others fall outside the
    /// arrays. For the figure of value 0, a count of 4 reads index 1 and gives 20.
    /// </summary>
    public static int RewardOf(Figure figure, int count) => Rewards[(int)figure][count - ShortestRun];

    public static int CountOnScreen(Figure[,] screen, Figure figure)
    {
        var count = 0;
        foreach (var shown in screen)
        {
            count += shown == figure ? 1 : 0;
        }

        return count;
    }

    /// <summary>During a free game its figure counts anywhere on the screen; otherwise it counts on a line.</summary>
    public void UpdateFreeGamePrizes(bool duringFreeGame)
    {
        freeGameOnScreen = duringFreeGame;
        foreach (var prize in prizes.Where(prize => prize.Figure == Figure.FreeGame))
        {
            prize.Enabled = (prize.CheckType == PrizeCheckType.OnScreen) == duringFreeGame;
        }
    }

    /// <summary>
    /// The runs of the first <paramref name="lines"/> lines, then their free games, then the screen's prizes.
    /// </summary>
    public List<EarnedPrize> Evaluate(Figure[,] screen, int lines)
    {
        var earned = new List<EarnedPrize>();
        for (var i = 0; i < lines; i++)
        {
            AddRun(earned, screen, PrizeLine.All[i]);
        }

        for (var i = 0; i < lines && !freeGameOnScreen; i++)
        {
            AddSeparated(earned, screen, PrizeLine.All[i]);
        }

        AddOnScreen(earned, screen, Figure.FreeGame);
        AddOnScreen(earned, screen, Figure.Jackpot);
        return earned;
    }

    private static SlotIndex[] Holding(Figure figure, Figure[,] screen, IEnumerable<SlotIndex> cells) =>
        [.. cells.Where(cell => screen[cell.Line, cell.Row] == figure)];

    /// <summary>
    /// A run may start on any reel. A free-game figure that counts on lines ends the scan, and drops the open run.
    /// </summary>
    private void AddRun(List<EarnedPrize> earned, Figure[,] screen, PrizeLine line)
    {
        // On return from the loop, the run covers the reels from start up to, but not including,
        // row. For figures A B B B C, start is 1 and row is 4, so the count is 3.
        var (run, start, row) = (screen[line.Lines[0], 0], 0, 0);
        for (; row < SlotIndex.Rows; row++)
        {
            var figure = screen[line.Lines[row], row];
            if (figure == Figure.FreeGame && !freeGameOnScreen)
            {
                // A A A followed by a free-game figure earns no run, while in A A A B the B has
                // already closed the run before a free-game figure on the last reel is reached.
                return;
            }

            if (figure != run)
            {
                // Only figures below FreeGame have run prizes. A paying run stops the scan here,
                // and the reels left over are too few for another.
                if (row - start >= ShortestRun && run < Figure.FreeGame)
                {
                    break;
                }

                (run, start) = (figure, row);
            }
        }

        if (Find(run, row - start, PrizeCheckType.TogetherInLine) is { } prize)
        {
            earned.Add(new LineEarnedPrize(prize, [.. line.Cells().Take(start..row)], line));
        }
    }

    private void AddSeparated(List<EarnedPrize> earned, Figure[,] screen, PrizeLine line)
    {
        if (Find(Figure.FreeGame, line.Count(screen, Figure.FreeGame), PrizeCheckType.SeparatedInLine) is { } prize)
        {
            earned.Add(new LineEarnedPrize(prize, Holding(Figure.FreeGame, screen, line.Cells()), line));
        }
    }

    private void AddOnScreen(List<EarnedPrize> earned, Figure[,] screen, Figure figure)
    {
        // The screen prizes have a target of 3 only, so a higher count is cut to 3 to match. Five
        // figures still earn one prize, which lists all five cells.
        if (Find(figure, Math.Min(ShortestRun, CountOnScreen(screen, figure)), PrizeCheckType.OnScreen) is { } prize)
        {
            earned.Add(new ScreenEarnedPrize(prize, Holding(figure, screen, SlotIndex.All)));
        }
    }

    private Prize? Find(Figure figure, int count, PrizeCheckType type)
    {
        if (count < ShortestRun)
        {
            return null;
        }

        foreach (var prize in prizes)
        {
            if (prize.Enabled && prize.Figure == figure && prize.FigureTarget == count && prize.CheckType == type)
            {
                return prize;
            }
        }

        return null;
    }
}
