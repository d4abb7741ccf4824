namespace Vorl.VideoBingo;

/// <summary>
/// The stakes that paid for the game in play, and what each one bought: the game's own stake its draw, and an extra
/// ball's instalments that ball. A part of the win is paid only when the club took, or left unanswered, every stake it
/// rests on. A refused stake wins nothing, and neither does any ball after it, which plays on the marks that the
/// refused one left: the game pays the win as it stood before the refused ball, or the lowest figure to which it came
/// from then on, and nothing at all when the game's own stake was refused. A ball that lowers the win and then raises
/// it again, as a figure that replaces a bigger one and opens a bonus, lowers it to the least it stood at: what its
/// bonus brings back is that ball's.
/// </summary>
internal sealed class RoundStakes
{
    /// <summary>The stakes of each ball: first the game's own, then each extra ball's.</summary>
    private readonly List<List<Stake>> balls = [[]];

    /// <summary>What each ball brought to the win, in balance units; a ball may also lower it.</summary>
    private readonly List<int> brought = [0];

    /// <summary>What has been credited of each ball's share.</summary>
    private readonly List<int> paid = [0];

    /// <summary>The least that each ball's share has stood at while the ball was played; null when never below.</summary>
    private readonly List<int?> lowestShare = [null];

    private readonly Action<RoundStakes> refused;

    /// <summary>The win that has been shared among the balls.</summary>
    private int shared;

    /// <summary>The ball that earned the last bonus to be played after the balls, if any.</summary>
    private int? bonusBall;

    /// <summary>The ball that earned the last free game to follow this one, if any.</summary>
    private int? freeGamesBall;

    /// <summary>The ball to which what the win gains from now on belongs, when not the last one bought.</summary>
    private int? gainsGoTo;

    /// <param name="paidBy">The game's own stake, or for a free game the stake of the game that gave it.</param>
    /// <param name="refused">Told once for each stake that the club refuses.</param>
    public RoundStakes(IEnumerable<Stake> paidBy, Action<RoundStakes> refused)
    {
        this.refused = refused;
        foreach (var stake in paidBy)
        {
            Add(stake);
        }
    }

    /// <summary>
    /// What pays for a free game that follows: the stakes up to the ball that earned the last free game, so that free
    /// games that a refused ball brought win nothing; the game's own when it earned none and passes on a series.
    /// </summary>
    public IReadOnlyList<Stake> FreeGameStakes =>
        freeGamesBall is { } ball ? [.. balls.Take(ball + 1).SelectMany(stakes => stakes)] : balls[0];

    /// <summary>Every stake of this game, which its record names.</summary>
    public IReadOnlyList<Stake> All => [.. balls.SelectMany(stakes => stakes)];

    /// <summary>The club has refused a stake of this game.</summary>
    public bool IsRefused => balls.Exists(Stake.AnyRefused);

    /// <summary>Adds a stake to the ball that is being bought: the next extra ball, or the draw.</summary>
    public void Add(Stake? stake)
    {
        if (stake is not null)
        {
            balls[^1].Add(stake);
            stake.WhenAnswered(answered =>
            {
                if (answered.Refused)
                {
                    refused(this);
                }
            });
        }
    }

    /// <summary>An extra ball is bought: what came before it belongs to the balls before it.</summary>
    /// <param name="win">The game's win so far, in balance units.</param>
    public void NextBall(int win)
    {
        Share(win);
        balls.Add([]);
        brought.Add(0);
        paid.Add(0);
        lowestShare.Add(null);
    }

    /// <summary>
    /// The win as a move of the game left it, between the ball's test and its end: a fall that the same ball then makes
    /// up for still lowers what the balls before it are paid.
    /// </summary>
    /// <param name="win">The game's win now, in balance units.</param>
    public void Track(int win)
    {
        var ball = gainsGoTo ?? brought.Count - 1;
        var share = brought[ball] + win - shared;
        if (share < (lowestShare[ball] ?? 0))
        {
            lowestShare[ball] = share;
        }
    }

    /// <summary>The last ball played has earned a bonus that is played once the balls are over.</summary>
    public void BonusEarned() => bonusBall = balls.Count - 1;

    /// <summary>The last ball played has earned a free game that follows this one.</summary>
    public void FreeGameEarned() => freeGamesBall = balls.Count - 1;

    /// <summary>
    /// The balls are over and the bonuses are played: what they add belongs to the ball that earned the last of them,
    /// which may have come before a refused one.
    /// </summary>
    /// <param name="win">The game's win before the bonuses, in balance units.</param>
    public void PlayBonuses(int win)
    {
        Share(win);
        gainsGoTo = bonusBall;
    }

    /// <summary>
    /// Splits a credit of the win into the parts that each set of stakes paid for, lowest first. The win as it stands
    /// must have been credited up to this credit before: a loan, then the rest.
    /// </summary>
    /// <param name="win">The game's whole win, in balance units, this credit included.</param>
    public List<(int Amount, IReadOnlyList<Stake> PaidBy)> Pay(int credit, int win)
    {
        Share(win);
        var parts = Parts(credit, win);
        foreach (var (ball, amount) in parts)
        {
            paid[ball] += amount;
        }

        return [.. parts.Select(part =>
            (part.Amount, (IReadOnlyList<Stake>)[.. balls.Take(part.Ball + 1).SelectMany(stakes => stakes)]))];
    }

    /// <summary>What the pay-out of the win would credit now, leaving out the parts that a lost stake paid for.</summary>
    /// <param name="win">The game's whole win, in balance units, what has been credited of it included.</param>
    public int Payable(int win)
    {
        var lost = balls.FindIndex(Stake.AnyLost);
        return Parts(win - paid.Sum(), win).Where(part => lost < 0 || part.Ball < lost).Sum(part => part.Amount);
    }

    /// <summary>The shares of a credit that each ball's stakes, and those before them, paid for.</summary>
    private List<(int Ball, int Amount)> Parts(int credit, int win)
    {
        // The win as it stood after each ball, what it gains from now on counted in, and the least it stood at from
        // then on, also while a later ball was played: a ball that lowered the win lowers what the balls before it are
        // paid.
        var lowest = new int[brought.Count];
        var dips = new int[brought.Count];
        var sum = 0;
        for (var ball = 0; ball < brought.Count; ball++)
        {
            dips[ball] = sum + (lowestShare[ball] ?? 0);
            sum += brought[ball] + (ball == (gainsGoTo ?? brought.Count - 1) ? win - shared : 0);
            lowest[ball] = sum;
        }

        for (var ball = lowest.Length - 2; ball >= 0; ball--)
        {
            lowest[ball] = Math.Min(lowest[ball], Math.Min(dips[ball + 1], lowest[ball + 1]));
        }

        var parts = new List<(int, int)>();
        var left = credit;
        var below = 0;
        for (var ball = 0; ball < lowest.Length && left > 0; ball++)
        {
            var level = Math.Max(below, lowest[ball]);
            var part = ball == lowest.Length - 1 ? left : Math.Min(left, Math.Max(0, level - below - paid[ball]));
            below = level;
            if (part > 0)
            {
                left -= part;
                parts.Add((ball, part));
            }
        }

        return parts;
    }

    private void Share(int win)
    {
        brought[gainsGoTo ?? brought.Count - 1] += win - shared;
        shared = win;
    }
}
