namespace Vorl.VideoBingo;

/// <summary>
/// The player's coins at the club. Each change is made here first, because the credit service ignores changes until
/// its first balance reply; whenever the service speaks, its balance replaces this one.
/// </summary>
public sealed class ClubBank(ShellServices services) : Bank(services.Book)
{
    public override void Open(Element owner)
    {
        Creditos = services.Config.ficCred;
        services.CreditServer.Follow(owner, rcvCred);
    }

    /// <summary>
    /// Until the club has answered this player's balance the credit service makes no change: a game staked then would
    /// cost nothing, and the club would pay its prize should the answer come before the pay-out.
    /// </summary>
    public override bool CanStake => services.PlayRecords.CanSettle;

    /// <summary>Every stake of the club's coins is made in the save that stores the record of its game.</summary>
    public override Stake? Debit(
        int amount, (string Key, string Text, IReadOnlyList<Stake> Stakes)? record = null, Action<Stake>? made = null)
    {
        if (record is not var (key, text, stakes))
        {
            throw new InvalidOperationException($"A stake of {amount} coins came with no record of its game.");
        }

        base.Debit(amount, record, made);
        return services.PlayRecords.Stake(key, amount, text, stakes, made);
    }

    public override void Credit(int amount)
    {
        base.Credit(amount);
        services.CreditServer.incCred(amount);
    }

    /// <summary>
    /// The prize counts here at once unless a stake of it is known to be lost, and goes to the service with all its
    /// stakes, which pays it once the club has answered them all; should one be refused later, the balance goes back
    /// to the service's, which never counted it.
    /// </summary>
    public override void Credit(int amount, IReadOnlyList<Stake> paidBy)
    {
        Count(amount, paidBy);
        services.CreditServer.incCred(amount, paidBy);
    }

    public override void Count(int amount, IReadOnlyList<Stake> paidBy)
    {
        if (!Stake.AnyLost(paidBy))
        {
            Creditos += amount;
        }

        foreach (var stake in paidBy)
        {
            stake.WhenAnswered(FollowRefusal);
        }
    }

    /// <summary>A refused stake's prize never counted at the service, whose balance the machine then shows.</summary>
    private void FollowRefusal(Stake stake)
    {
        if (stake.Refused)
        {
            Creditos = services.Config.ficCred;
        }
    }

    public override void StoreJackpot(int jackpot)
    {
        KeepJackpot(jackpot);
        services.Stage.Settings.Save();
    }

    public override void KeepJackpot(int jackpot) => services.Stage.Settings.SetInt(BingoMachine.JackpotKey, jackpot);

    private void rcvCred(int vlr) => Creditos = services.Config.ficCred;
}
