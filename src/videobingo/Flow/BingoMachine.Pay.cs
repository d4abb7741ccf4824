namespace Vorl.VideoBingo;

// The pay-out, counted onto the meter.
public abstract partial class BingoMachine : ISteps
{
    private const float RestAfterGame = 1;

    private bool quebraPg;

    /// <summary>The balance as the meter shows it, in credits.</summary>
    public int ShownCredits => Math.Max(0, Creditos - count.Uncounted) / Game.Rules.CreditUnit;

    /// <summary>What the win meter reads.</summary>
    public virtual string WinText => Phase switch
    {
        Phase.Clean or Phase.Restarting => Habits.IdleText,
        Phase.Drawing when WishesLuck => "BOA SORTE",
        Phase.Paying => Habits.PayingText ?? AmountText(Game.ToCredits(count.Paying)),
        _ when money.IsRefused => RefusedWinText,
        _ => AmountText(Game.ToCredits(Game.Ganho)),
    };

    /// <summary>
    /// The win of a game whose stake the club refused: what the stakes taken before it paid for, or, where the whole
    /// win goes with the refusal, that it is not paid.
    /// </summary>
    private string RefusedWinText => NotPaidText ?? AmountText(Game.ToCredits(money.Payable / Game.Rules.PrizeUnit));

    /// <summary>
    /// That the win is not paid, in the screen's language, where a refused stake loses all of it; otherwise null. The
    /// meter and the cards that won say it in place of their amount.
    /// </summary>
    public string? NotPaidText => money.IsRefused && Game.Ganho > 0 && money.Payable / Game.Rules.PrizeUnit == 0
        ? MoneyWords.PrizeNotPaidBrief(ScreenLanguage.InFront(Services))
        : null;

    /// <inheritdoc cref="RoundMoney.WouldPay"/>
    public bool WouldPay(int prize) => money.WouldPay(prize);

    private bool WishesLuck => Game.curBall <= Habits.LuckBalls || !(Habits.ShowsRunningWin || Game.DrawIsOver);

    /// <summary>How the win and the jackpot are written.</summary>
    public virtual string AmountText(int credits) => Numbers.Grouped(credits);

    public virtual void OnStep()
    {
        quebraPg |= Phase == Phase.Paying && Stage.Input.PointerWasPressed;
    }

    /// <summary>
    /// The loan: credits the win so far, once, and the game goes on. The record learns of it in the save that lets go
    /// of its coins, and the credit follows that save.
    /// </summary>
    protected void pagaLogo() => money.Lend();

    /// <summary>The key that skips the count, as a press anywhere does.</summary>
    private void SkipCount() => quebraPg |= Phase == Phase.Paying;

    /// <summary>
    /// The win is credited first and only then counted, so nothing that cuts the count short can lose it. What a
    /// refused stake loses is neither counted nor cheered.
    /// </summary>
    private IEnumerator<Wait> Paga()
    {
        var unit = Game.Rules.PrizeUnit;
        quebraPg = modoAuto;
        var win = money.PayOff() / unit;
        count.Begin(win, unit, Habits);
        Enter(Phase.Paying);
        if (win > 0)
        {
            View.BeginCount(win);
        }

        while (count.Uncounted > 0)
        {
            count.Step(quebraPg);
            Announce();
            yield return Wait.NextStep;
        }

        View.EndCount();
        yield return Wait.Seconds(RestAfterGame);
        reset();
    }

    private IEnumerator<Wait> resetPaga()
    {
        if (Game.Ganho > 0)
        {
            yield return Wait.For(Paga());
            yield break;
        }

        yield return Wait.Seconds(RestAfterGame);
        if (Habits.ClearsAfterClose)
        {
            reset();
        }
        else
        {
            Enter(Phase.Finished);
        }
    }
}
