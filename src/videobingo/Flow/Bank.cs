namespace Vorl.VideoBingo;

/// <summary>The money behind a machine. This one is play money: it tells nobody and stores nothing.</summary>
public class Bank(RoundBook book)
{
    public event Action? Changed;

    /// <summary>The machine's own copy of the balance, in balance units.</summary>
    public int Creditos
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public RoundBook Book => book;

    /// <summary>Whether a stake can be made now; a machine takes none while it cannot.</summary>
    public virtual bool CanStake => true;

    /// <summary>Takes a stake, and returns it on its way to the club; null for money that tells nobody.</summary>
    /// <param name="record">
    /// The record of the game that the stake pays for, under its key, with the game's stakes before this one, which is
    /// stored in the save that makes the debit and names it; null for none.
    /// </param>
    /// <param name="made">Called with the stake before the save that makes it, as to tell it what it fed.</param>
    public virtual Stake? Debit(
        int amount, (string Key, string Text, IReadOnlyList<Stake> Stakes)? record = null, Action<Stake>? made = null)
    {
        Creditos -= amount;
        return null;
    }

    /// <summary>Credits what no stake of this run paid for: a reward, a game that a cut broke off.</summary>
    public virtual void Credit(int amount) => Creditos += amount;

    /// <summary>Credits a prize once the stakes that paid for it are answered, and nothing if one was refused.</summary>
    public virtual void Credit(int amount, IReadOnlyList<Stake> paidBy) => Credit(amount);

    /// <summary>
    /// Counts a prize that goes to the credit service in the save that ends the game's record, as
    /// <see cref="Credit(int, IReadOnlyList{Stake})"/> counts the one that it sends.
    /// </summary>
    public virtual void Count(int amount, IReadOnlyList<Stake> paidBy) => Creditos += amount;

    public virtual void StoreJackpot(int jackpot)
    {
    }

    /// <summary>Puts the jackpot into the store for its next save: the record of the stake that raised it.</summary>
    public virtual void KeepJackpot(int jackpot)
    {
    }

    /// <summary>Ties the bank to the life of its machine.</summary>
    public virtual void Open(Element owner)
    {
    }
}
