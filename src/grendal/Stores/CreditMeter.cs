namespace Vorl.Grendal;

/// <summary>
/// The machine's credit meter and the books of what passes through it: the stakes taken from it, the wins counted
/// into it, the cash-outs, and the credits given back for a play never paid for. Each change of the meter is saved at
/// once with its entry in the books.
/// </summary>
/// <param name="fed">
/// Told each change that a stake or a win made to the sums of what plays staked and won, by key and as it was made:
/// those sums steer the outcomes, and what a play added to them is its stake's, undone with it when the club refuses
/// it (<see cref="GameController.OwnedBy"/>).
/// </param>
public sealed class CreditMeter(Databases stores, Action<string, long>? fed = null)
{
    /// <summary>The machine's own meter. Only stakes are also taken from the club's balance.</summary>
    public int Credits
    {
        get => stores.Player.GetInt(PlayerKey.Credits);
        set => stores.Player.SetInt(PlayerKey.Credits, value);
    }

    /// <inheritdoc cref="Database.IntKey.PlayCounted"/>
    public int Counted => stores.Grendal.GetInt(GameKey.PlayCounted);

    /// <summary>Takes the stake of a paid spin; the play that it pays for has not been refused yet.</summary>
    public void TakeStake(int stake)
    {
        using var take = stores.Grendal.Together();
        Credits -= stake;
        Sum(GameKey.Apostado, stake);
        Sum(GameKey.ApostadoVirtual, stake);
        stores.Grendal.Unpaid = false;
        stores.Grendal.SetInt(GameKey.PlayCounted, 0);
    }

    /// <summary>Counts a win of the play into the credits, in one save with the record of it.</summary>
    public void Pay(int won)
    {
        using var pay = stores.Grendal.Together();
        stores.Player.IncreaseInt(PlayerKey.Credits, won);
        Sum(GameKey.Premiado, won);
        Sum(GameKey.PremiadoVirtual, won);
        stores.Grendal.IncreaseInt(GameKey.PlayCounted, won);
    }

    /// <summary>
    /// Marks the play in progress as never paid for, in the caller's save: settling it, now or after a cut, counts
    /// nothing more. It is no change that a stake fed: it holds for whichever play is in progress, which the next paid
    /// spin replaces, while a refusal may come for a play that the machine has long played past.
    /// </summary>
    public void Unplay() => stores.Grendal.Unpaid = true;

    /// <summary>
    /// Gives the credits what a play taken back took from them and did not give; never below nothing. This is the
    /// stake's own money coming back, not a change that it fed: how much returns depends on the meter since, which
    /// a fresh start from the club's balance replaces, so it cannot be undone as an amount once added.
    /// </summary>
    /// <param name="throughBalance">
    /// It returns as the club's balance gets it back, since the meter started from that balance: it makes up first
    /// what the meter started short of.
    /// </param>
    public void Return(int credits, bool throughBalance)
    {
        using var back = stores.Player.Together();
        if (throughBalance && credits > 0)
        {
            var madeUp = Math.Min(credits, stores.Player.GetInt(PlayerKey.CreditsShort));
            stores.Player.IncreaseInt(PlayerKey.CreditsShort, -madeUp);
            credits -= madeUp;
        }

        Credits = (int)Math.Clamp((long)Credits + credits, 0, int.MaxValue);
    }

    public void CashOut()
    {
        stores.Grendal.AddCashOut(Credits);
        Credits = 0;
    }

    /// <summary>Adds to a sum of stakes or wins, and tells what it added: a full sum may take less.</summary>
    private void Sum(string key, int amount)
    {
        var was = stores.Grendal.GetInt(key);
        stores.Grendal.IncreaseInt(key, amount);
        fed?.Invoke(key, (long)stores.Grendal.GetInt(key) - was);
    }
}
