namespace Vorl.VideoBingo;

public abstract partial class BingoMachine : ISteps
{
    private const float RestAfterGame = 1;

    /// <summary>The win of this game as the book knows it, in balance units.</summary>
    private int notedWin;

    private bool quebraPg;

    /// <summary>The balance as the meter shows it, in credits.</summary>
    public int ShownCredits => Math.Max(0, Creditos - count.Uncounted) / Game.Rules.CreditUnit;

    /// <summary>What the win meter reads.</summary>
    public virtual string WinText => Phase switch
    {
        Phase.Clean or Phase.Restarting => Habits.IdleText,
        Phase.Drawing when WishesLuck => "BOA SORTE",
        Phase.Paying => Habits.PayingText ?? AmountText(Game.ToCredits(count.Paying)),
        _ => AmountText(Game.ToCredits(Game.Ganho)),
    };

    private bool WishesLuck => Game.curBall <= Habits.LuckBalls || !(Habits.ShowsRunningWin || Game.DrawIsOver);

    /// <summary>How the win and the jackpot are written.</summary>
    public virtual string AmountText(int credits) => Numbers.Grouped(credits);

    private bool payingOff;

    /// <summary>The coins of a loan whose record is being saved; they are credited right after that save.</summary>
    private int lending;

    /// <summary>The stakes of the game on the table, or of the last one; null before the first.</summary>
    private RoundStakes? round;

    public virtual void OnStep()
    {
        quebraPg |= Phase == Phase.Paying && Stage.Input.PointerWasPressed;
    }

    /// <summary>
    /// The loan: credits the win so far, once, and the game goes on. The record learns of it in the save that lets go
    /// of its coins, and the credit follows that save.
    /// </summary>
    protected void pagaLogo()
    {
        NoteWin();
        if (Game.Ganho > 0)
        {
            lending = Game.Ganho * Game.Rules.PrizeUnit;
            var loan = Game.Collect();
            lending = 0;
            Credit(loan);
        }
    }

    /// <summary>
    /// Credits what the game has won and not paid, in the save that drops its record: each part goes to the credit
    /// service with the stakes that paid for it, so that a cut can neither lose the credit nor pay it twice.
    /// </summary>
    /// <returns>What is credited, but for what a refused stake is already known to lose.</returns>
    private int PayOff()
    {
        payingOff = true;
        NoteWin();
        var win = Game.Collect();
        List<(int Amount, IReadOnlyList<Stake> PaidBy)> parts = win > 0 ? Parts(win) : [];
        if (recorded && Recording is { } recording && !cutWaits)
        {
            foreach (var (amount, paidBy) in parts)
            {
                Bank.Count(amount, paidBy);
            }

            Services.PlayRecords.Settle(recording.Key, parts);
        }
        else
        {
            foreach (var (amount, paidBy) in parts)
            {
                Bank.Credit(amount, paidBy);
            }
        }

        recorded = false;
        payingOff = false;
        return Kept(parts);
    }

    /// <summary>Credits a part of this game's win, each share with the stakes that paid for it.</summary>
    /// <returns>What is credited, but for what a refused stake is already known to lose.</returns>
    private int Credit(int coins)
    {
        var parts = Parts(coins);
        foreach (var (amount, paidBy) in parts)
        {
            Bank.Credit(amount, paidBy);
        }

        return Kept(parts);
    }

    /// <summary>The shares of a credit of this game's win, each with the stakes that paid for it.</summary>
    private List<(int Amount, IReadOnlyList<Stake> PaidBy)> Parts(int coins) =>
        round is null ? [(coins, [])] : round.Pay(coins, WinOf(Game));

    private static int Kept(List<(int Amount, IReadOnlyList<Stake> PaidBy)> parts) =>
        parts.Where(part => !Stake.AnyLost(part.PaidBy)).Sum(part => part.Amount);

    /// <summary>
    /// The win is credited first and only then counted, so nothing that cuts the count short can lose it. What a
    /// refused stake loses is neither counted nor cheered.
    /// </summary>
    private IEnumerator<Wait> Paga()
    {
        var unit = Game.Rules.PrizeUnit;
        quebraPg = modoAuto;
        var win = PayOff() / unit;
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

    /// <summary>
    /// Brings the book up to what the rules have decided. A bigger figure may also take a prize away.
    /// </summary>
    private void NoteWin()
    {
        var win = WinOf(Game);
        if (win != notedWin)
        {
            Bank.Book.Win(win - notedWin);
            notedWin = win;
            SaveRecord();
        }
    }
}
