namespace Vorl.Grendal;

/// <summary>
/// The club's answer to the part of a play's stake that was sent to it. The credits mirror the club's balance, so a
/// play whose stake the club refused was never paid for: it is played out, but it wins nothing, and its whole stake
/// goes back to the credits. What it had already counted into them leaves them again, and what it has still to count,
/// as leaving or the start after a cut would settle it, is never counted.
/// </summary>
public sealed class PlayStake
{
    private readonly StakeRecord record;
    private readonly GameController game;
    private readonly RoundBook book;
    private readonly Stake shared;
    private readonly int whole;
    private int counted;

    private PlayStake(StakeRecord record, GameController game, RoundBook book, Stake shared, int whole) =>
        (this.record, this.game, this.book, this.shared, this.whole) = (record, game, book, shared, whole);

    public bool Refused => shared.Refused;

    /// <summary>Makes the play just staked the machine's play in progress, and waits for the club's answer.</summary>
    /// <param name="shared">The part of the stake that the club was asked for, which the credit service notes.</param>
    /// <param name="whole">The stake that the credits gave, of which the rest was noted as the machine's own.</param>
    /// <param name="record">The record of the play's stake, which the play is now the play of.</param>
    public static void Begin(
        StateMachine machine, StakeRecord record, GameController game, RoundBook book, Stake shared, int whole)
    {
        var play = new PlayStake(record, game, book, shared, whole);
        machine.Play = record.Current = play;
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

    /// <summary>
    /// A late answer may come once the next play has begun, which it leaves alone, with the record that the next play
    /// has made its own. The record of this play ends in the save that takes it back: a cut finds it taken back, or
    /// finds the record, whose refused stake the next start takes it back for.
    /// </summary>
    private void Void()
    {
        book.Refund(whole - shared.Amount, Purse.Local);
        TakeBack(whole, inProgress: record.Current == this);
    }

    private void TakeBack(int stake, bool inProgress)
    {
        var won = counted;
        counted = 0;
        using (game.Stores.Grendal.Together())
        {
            game.Meter.Unplay(stake, won, inProgress);
            if (inProgress)
            {
                record.End();
            }
        }

        if (won > 0)
        {
            book.Revoke(won, Purse.Local);
        }
    }
}
