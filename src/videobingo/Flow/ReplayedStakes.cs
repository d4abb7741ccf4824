namespace Vorl.VideoBingo;

/// <summary>
/// Follows a game that is played again from its record, as <see cref="RoundMoney"/> follows one in play, so that a game
/// settled from its record is paid by the same rule (<see cref="RoundStakes"/>): each ball's share of the win is paid
/// when the club took, or left unanswered, every stake up to that ball. The record names the stakes in the order in
/// which they were made, the game's own first and then each instalment of an extra ball; those of a free game are the
/// stakes of the game that gave it, which all come before its instalments.
/// </summary>
internal sealed class ReplayedStakes
{
    private readonly BingoGame game;

    /// <summary>What the game in play told its stakes, in order; whether it was that an extra ball was bought.</summary>
    private readonly List<(Action<RoundStakes> Tell, bool NextBall)> told = [];

    /// <summary>The instalments paid for each ball: none for the draw, and one stake each for an extra ball.</summary>
    private readonly List<int> instalments = [0];

    private int paidInstalments;
    private int bonusesEarned;
    private int freeGamesEarned;
    private int lent;
    private bool ballsOver;

    /// <summary>Follows the game from its fresh start: call before it is brought back from its record.</summary>
    public ReplayedStakes(BingoGame game)
    {
        this.game = game;
        game.Recorded += Follow;
    }

    /// <summary>
    /// The balls are over, and what was paid for has been drawn: what the bonuses add from now on belongs to the ball
    /// that earned them.
    /// </summary>
    public void BallsOver()
    {
        NoteEarnings();
        if (!ballsOver)
        {
            ballsOver = true;
            var win = MachineRecord.WinOf(game);
            told.Add((round => round.PlayBonuses(win), false));
        }
    }

    /// <summary>
    /// Takes what the game has won and not paid off the table, and splits it into the parts that each ball's stakes
    /// paid for, as the game in play would have credited it.
    /// </summary>
    /// <param name="named">The stakes that the record names, in the order in which they were made.</param>
    public List<(int Amount, IReadOnlyList<Stake> PaidBy)> PayOff(IReadOnlyList<Stake> named)
    {
        BallsOver();
        game.Recorded -= Follow;
        var win = MachineRecord.WinOf(game);
        var coins = game.Collect();
        if (coins <= 0)
        {
            return [];
        }

        // The last stakes are the extra balls' instalments. One that was never sent, as while the credit gate was
        // shut, is not named, and it was taken: the balls before it are short of stakes, which costs them nothing.
        var stakesOf = new List<Stake>[instalments.Count];
        var end = named.Count;
        for (var extra = instalments.Count - 1; extra > 0; extra--)
        {
            var start = Math.Max(0, end - instalments[extra]);
            stakesOf[extra] = [.. named.Skip(start).Take(end - start)];
            end = start;
        }

        stakesOf[0] = [.. named.Take(end)];
        var round = new RoundStakes(stakesOf[0], _ => { });
        var ball = 0;
        foreach (var (tell, nextBall) in told)
        {
            tell(round);
            if (nextBall)
            {
                stakesOf[++ball].ForEach(round.Add);
            }
        }

        return round.Pay(coins, win);
    }

    /// <summary>A move of the game has been made again.</summary>
    private void Follow()
    {
        NoteEarnings();
        if (game.PaidInstalments > paidInstalments)
        {
            if (paidInstalments == 0)
            {
                var win = MachineRecord.WinOf(game);
                told.Add((round => round.NextBall(win), true));
                instalments.Add(0);
            }

            instalments[^1] += game.PaidInstalments - paidInstalments;
        }

        paidInstalments = game.PaidInstalments;
        var now = MachineRecord.WinOf(game);
        told.Add((round => round.Track(now), false));
        if (game.Emprestimo > lent)
        {
            // The loan was credited in play, in parts as the stakes stood then.
            var (loan, win) = ((game.Emprestimo - lent) * game.Rules.PrizeUnit, MachineRecord.WinOf(game));
            told.Add((round => round.Pay(loan, win), false));
            lent = game.Emprestimo;
        }

        if (game.DrawIsOver && !game.temExtra)
        {
            BallsOver();
        }
    }

    private void NoteEarnings()
    {
        if (game.BonusesEarned > bonusesEarned)
        {
            bonusesEarned = game.BonusesEarned;
            told.Add((round => round.BonusEarned(), false));
        }

        if (game.FreeGamesEarned > freeGamesEarned)
        {
            freeGamesEarned = game.FreeGamesEarned;
            told.Add((round => round.FreeGameEarned(), false));
        }
    }
}
