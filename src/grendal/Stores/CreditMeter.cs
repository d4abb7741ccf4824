namespace Vorl.Grendal;

/// <summary>
/// The machine's credit meter and the books of what passes through it: the stakes taken from it, the wins counted
/// into it, the cash-outs, and the plays taken back because they were never paid for. Each change of the meter is
/// saved at once with its entry in the books.
/// </summary>
public sealed class CreditMeter(Databases stores)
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
        stores.Grendal.AddStake(stake);
        stores.Grendal.Unpaid = false;
        stores.Grendal.SetInt(GameKey.PlayCounted, 0);
    }

    /// <summary>Counts a win of the play into the credits, in one save with the record of it.</summary>
    public void Pay(int won)
    {
        using var pay = stores.Grendal.Together();
        stores.Player.IncreaseInt(PlayerKey.Credits, won);
        stores.Grendal.AddWin(won);
        stores.Grendal.IncreaseInt(GameKey.PlayCounted, won);
    }

    /// <summary>
    /// Takes back a play that was never paid for: its stake returns to the credits and what it counted into them leaves
    /// them, with the totals, in one save.
    /// </summary>
    /// <param name="inProgress">It is the play in progress, or the last one: settling it, now or after a cut, counts
    /// nothing more.</param>
    public void Unplay(int stake, int won, bool inProgress)
    {
        using var back = stores.Grendal.Together();
        if (inProgress)
        {
            stores.Grendal.Unpaid = true;
            stores.Grendal.IncreaseInt(GameKey.PlayCounted, -won);
        }

        Credits = (int)Math.Clamp((long)Credits + stake - won, 0, int.MaxValue);
        stores.Grendal.AddStake(-stake);
        stores.Grendal.AddWin(-won);
    }

    public void CashOut()
    {
        stores.Grendal.AddCashOut(Credits);
        Credits = 0;
    }
}
