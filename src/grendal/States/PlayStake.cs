namespace Vorl.Grendal;

/// <summary>
/// The club's answer to the part of a play's stake that was sent to it. The credits mirror the club's balance, so a
/// play whose stake the club refused was never paid for: it is played out, but it wins nothing, and its whole stake
/// goes back to the credits. What it had already counted into them leaves them again, and what it has still to count,
/// as leaving or the start after a cut would settle it, is never counted.
/// </summary>
public sealed class PlayStake
{
    private readonly StateMachine machine;
    private readonly GameController game;
    private readonly RoundBook book;
    private readonly Stake shared;
    private readonly int whole;
    private int counted;

    private PlayStake(StateMachine machine, GameController game, RoundBook book, Stake shared, int whole) =>
        (this.machine, this.game, this.book, this.shared, this.whole) = (machine, game, book, shared, whole);

    public bool Refused => shared.Refused;

    /// <summary>Makes the play just staked the machine's play in progress, and waits for the club's answer.</summary>
    /// <param name="shared">The part of the stake that the club was asked for, which the credit service notes.</param>
    /// <param name="whole">The stake that the credits gave, of which the rest was noted as the machine's own.</param>
    public static void Begin(StateMachine machine, GameController game, RoundBook book, Stake shared, int whole)
    {
        var play = new PlayStake(machine, game, book, shared, whole);
        machine.Play = play;
        shared.WhenAnswered(answer =>
        {
            if (answer.Refused)
            {
                play.Void();
            }
        });
    }

    /// <summary>The play has counted this into the credits, and been noted so. A refused one takes it back at once.</summary>
    public void Counted(int won)
    {
        counted += won;
        if (Refused)
        {
            TakeBack(0, inProgress: false);
        }
    }

    /// <summary>A late answer may come once the next play has begun, which it leaves alone.</summary>
    private void Void()
    {
        book.Refund(whole - shared.Amount, Purse.Local);
        TakeBack(whole, inProgress: machine.Play == this);
    }

    private void TakeBack(int stake, bool inProgress)
    {
        var won = counted;
        counted = 0;
        game.Meter.Unplay(stake, won, inProgress);
        if (won > 0)
        {
            book.Revoke(won, Purse.Local);
        }
    }
}
