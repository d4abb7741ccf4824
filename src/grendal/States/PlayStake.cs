namespace Vorl.Grendal;

/// <summary>
/// The club's answer to the part of a play's stake that was sent to it. The credits mirror the club's balance, so a
/// play whose stake the club refused was never paid for: it is played out, but it wins nothing, and its whole stake
/// goes back to the credits. What it had already counted into them leaves them again.
/// </summary>
public sealed class PlayStake
{
    private readonly GameController game;
    private readonly RoundBook book;
    private readonly Stake shared;
    private readonly int whole;
    private int counted;

    /// <param name="shared">The part of the stake that the club was asked for, which the credit service notes.</param>
    /// <param name="whole">The stake that the credits gave, of which the rest was noted as the machine's own.</param>
    public PlayStake(GameController game, RoundBook book, Stake shared, int whole)
    {
        (this.game, this.book, this.shared, this.whole) = (game, book, shared, whole);
        shared.WhenAnswered(answer =>
        {
            if (answer.Refused)
            {
                Void();
            }
        });
    }

    public bool Refused => shared.Refused;

    /// <summary>The play has counted this into the credits, and been noted so. A refused one takes it back at once.</summary>
    public void Counted(int won)
    {
        counted += won;
        if (Refused)
        {
            TakeBack(0);
        }
    }

    private void Void()
    {
        book.Refund(whole - shared.Amount, Purse.Local);
        TakeBack(whole);
    }

    private void TakeBack(int stake)
    {
        var won = counted;
        counted = 0;
        game.Unplay(stake, won);
        if (won > 0)
        {
            book.Revoke(won, Purse.Local);
        }
    }
}
