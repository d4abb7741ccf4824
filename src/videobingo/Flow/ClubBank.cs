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

    public override void Debit(int amount)
    {
        base.Debit(amount);
        services.CreditServer.decCred(amount);
    }

    public override void Credit(int amount)
    {
        base.Credit(amount);
        services.CreditServer.incCred(amount);
    }

    public override void StoreJackpot(int jackpot)
    {
        KeepJackpot(jackpot);
        services.Stage.Settings.Save();
    }

    public override void KeepJackpot(int jackpot) => services.Stage.Settings.SetInt(BingoMachine.JackpotKey, jackpot);

    private void rcvCred(int vlr) => Creditos = services.Config.ficCred;
}
