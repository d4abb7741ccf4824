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

    public override Stake? Debit(int amount)
    {
        base.Debit(amount);
        return services.CreditServer.decCred(amount);
    }

    public override void Credit(int amount)
    {
        base.Credit(amount);
        services.CreditServer.incCred(amount);
    }

    /// <summary>
    /// The prize counts here at once unless a stake of it is known to be refused; should one be refused later, the
    /// balance goes back to the service's, which never counted it.
    /// </summary>
    public override void Credit(int amount, IReadOnlyList<Stake> paidBy)
    {
        if (paidBy.Count == 0)
        {
            Credit(amount);
            return;
        }

        if (!RoundStakes.Drops(paidBy))
        {
            Creditos += amount;
        }

        PayAfter(amount, paidBy, 0);
    }

    /// <summary>
    /// Waits for the stakes in turn, and hands the prize to the service with the first refused or the last. The
    /// service keeps a prize that waits for its stake on disk, so the prize goes to it as soon as only the last stake
    /// may be unanswered, and a cut or a close before that answer does not lose it; an earlier stake is waited for
    /// here, since its refusal drops the prize too.
    /// </summary>
    private void PayAfter(int amount, IReadOnlyList<Stake> paidBy, int from)
    {
        if (from == paidBy.Count - 1)
        {
            services.CreditServer.incCred(amount, paidBy[from]);
            paidBy[from].WhenAnswered(FollowRefusal);
            return;
        }

        paidBy[from].WhenAnswered(stake =>
        {
            if (stake.Refused)
            {
                services.CreditServer.incCred(amount, stake);
                FollowRefusal(stake);
            }
            else
            {
                PayAfter(amount, paidBy, from + 1);
            }
        });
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
