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
    /// Takes back, from the totals, a play that was never paid for: its stake and what it counted. The credits change
    /// apart (<see cref="Return"/>), in the caller's save.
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

        stores.Grendal.AddStake(-stake);
        stores.Grendal.AddWin(-won);
    }

    /// <summary>Gives the credits what a play taken back took from them and did not give; never below nothing.</summary>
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
}
