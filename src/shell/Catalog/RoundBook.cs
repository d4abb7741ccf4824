namespace Vorl.Shell;

/// <summary>
/// What the rules of the games decided, kept apart from the credit calls so that each can be checked against the
/// other. A flow notes a stake where it accepts it and a win where the rules settle it, never where it is paid: a
/// note beside the credit call would be repeated or lost together with it. Demo play notes nothing.
/// </summary>
public sealed class RoundBook
{
    public event Action<BookNote>? Noted;

    public int Rounds { get; private set; }

    /// <summary>All stakes, of every purse, since the app started.</summary>
    public long Staked { get; private set; }

    /// <summary>All wins, of every purse, since the app started.</summary>
    public long Won { get; private set; }

    public long Rewarded { get; private set; }

    /// <summary>A bet, an extra ball, a peek or a card, also when it is paid out of a win not yet collected.</summary>
    public void Stake(long amount, Purse purse = Purse.Coins)
    {
        Staked += amount;
        Noted?.Invoke(new BookNote(BookNoteKind.Stake, amount, purse));
    }

    /// <summary>Takes back a stake that the server refused or that returns to the player unplayed.</summary>
    public void Refund(long amount, Purse purse = Purse.Coins) => Stake(-amount, purse);

    /// <summary>Takes back a stake of coins that the club refused, as its answer; no rule decided it.</summary>
    public void RefundRefused(long amount)
    {
        Staked -= amount;
        Noted?.Invoke(new BookNote(BookNoteKind.Stake, -amount, Answer: true));
    }

    /// <summary>A prize, or what a double-up adds to one.</summary>
    public void Win(long amount, Purse purse = Purse.Coins)
    {
        Won += amount;
        Noted?.Invoke(new BookNote(BookNoteKind.Win, amount, purse));
    }

    /// <summary>Takes back a win or a reward that is lost before it is paid, as in a double-up.</summary>
    public void Revoke(long amount, Purse purse = Purse.Coins) => Win(-amount, purse);

    /// <summary>Takes back a prize of coins that a stake paid for which the club refused, as its answer.</summary>
    public void RevokeRefused(long amount)
    {
        Won -= amount;
        Noted?.Invoke(new BookNote(BookNoteKind.Win, -amount, Answer: true));
    }

    /// <summary>Coins given for no stake: a gift, the daily wheel, a level reward.</summary>
    public void Reward(long amount, Purse purse = Purse.Coins)
    {
        Rewarded += amount;
        Noted?.Invoke(new BookNote(BookNoteKind.Reward, amount, purse));
    }

    /// <summary>The player earned a bonus that can be resumed after a restart. Resuming it earns nothing.</summary>
    public void EarnBonus() => Noted?.Invoke(new BookNote(BookNoteKind.BonusEarned));

    /// <summary>The whole prize of an earned bonus, resumed or not. Each earned bonus is won at most once.</summary>
    public void WinBonus(long amount, Purse purse = Purse.Coins)
    {
        Won += amount;
        Noted?.Invoke(new BookNote(BookNoteKind.BonusWon, amount, purse));
    }

    /// <summary>The round is over and the game is ready for the next.</summary>
    public void EndRound()
    {
        Rounds++;
        Noted?.Invoke(new BookNote(BookNoteKind.RoundEnded));
    }
}
