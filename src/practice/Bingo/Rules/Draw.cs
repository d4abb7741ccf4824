namespace Vorl.Practice;

/// <summary>A round that has been drawn: its cards, its balls up to the first bingo, and who won what.</summary>
public sealed class Draw
{
    // How a client shows a draw, in seconds.
    private const int FirstBallDelay = 10;
    private const int PrizePause = 27;
    private const int LongListFrom = 10;
    private const int LongListPerWinner = 3;

    /// <param name="order">All ninety balls, as they would come out.</param>
    public Draw(Round round, Jackpot jackpot, IReadOnlyList<HallCard> cards, byte[] order, int ballSeconds)
    {
        (Round, Jackpot, Cards, Order, BallSeconds) = (round, jackpot, cards, order, ballSeconds);
        var turnOf = Turns(order);
        var played = Enum.GetValues<Prize>().Where(prize => prize != Prize.Quadra || round.Terms.HasQuadra);
        Awards = [.. played.Select(prize => FindAward(prize, turnOf))];
        Balls = order[..Awards[^1].Ball];
    }

    public Round Round { get; }

    public Jackpot Jackpot { get; }

    public IReadOnlyList<HallCard> Cards { get; }

    public byte[] Order { get; }

    public int BallSeconds { get; }

    public IReadOnlyList<Award> Awards { get; }

    /// <summary>The balls that were drawn.</summary>
    public byte[] Balls { get; }

    public Jackpot NextJackpot => Balls.Length <= Jackpot.BallLimit
        ? Jackpot.Opening
        : Jackpot.GrownBy(Cards.Count * Round.Terms.Price);

    /// <summary>For each number, its place in the order, counted from 1.</summary>
    public static int[] Turns(byte[] order)
    {
        var turnOf = new int[HallCard.HighestBall + 1];
        for (var i = 0; i < order.Length; i++)
        {
            turnOf[order[i]] = i + 1;
        }

        return turnOf;
    }

    /// <summary>When a client that began to show the draw at its very start shows the ball of this award.</summary>
    public DateTime ShownAt(Award award)
    {
        var pauses = Awards.TakeWhile(earlier => earlier != award).Sum(earlier => Pause(earlier) - BallSeconds);
        return Round.Start.AddSeconds(FirstBallDelay + ((award.Ball - 1) * BallSeconds) + pauses);
    }

    private static int Pause(Award award) =>
        PrizePause + (award.Winners.Count >= LongListFrom ? award.Winners.Count * LongListPerWinner : 0);

    private Award FindAward(Prize prize, int[] turnOf)
    {
        var needed = Cards.Select(card => card.BallsNeeded(prize, turnOf)).ToArray();
        var ball = needed.Min();
        var winners = Cards.Where((_, index) => needed[index] == ball).ToList();
        var withJackpot = prize == Prize.Bingo && ball <= Jackpot.BallLimit;
        var amount = Round.Terms.Amount(prize) + (withJackpot ? Jackpot.Cents : 0);

        // The club makes up the odd cent, so that nobody gets less than a client announces.
        return new Award(prize, ball, winners, (amount + winners.Count - 1) / winners.Count);
    }
}
