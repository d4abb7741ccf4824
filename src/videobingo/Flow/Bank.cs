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

    public virtual void Debit(int amount) => Creditos -= amount;

    public virtual void Credit(int amount) => Creditos += amount;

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
