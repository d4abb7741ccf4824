namespace Vorl.Shell;

/// <summary>
/// Credits each of the lobby's prizes exactly once, its coins and its award of level alike. A prize is written to disk
/// under the player's account when it is decided, and struck off just before its credit is sent, or as each percent of
/// a level is added. What is still owed is paid when the lobby is left, or, after a power cut or a log-off, when that
/// player is next in the lobby.
/// </summary>
public sealed class PrizePayer(ShellServices services, Experience experience) : ShellBehaviour(services), ISteps
{
    private const int CountSteps = 10;
    private const float StepSeconds = 0.001f;

    /// <summary>Levels are awarded in whole percents.</summary>
    private const float PercentStep = 1;

    /// <summary>The part of the debt that a popup or a count-up of this visit is going to pay.</summary>
    private long promised;

    /// <summary>The percents of a level that an award of this visit is going to add.</summary>
    private float promisedPercents;

    private bool couldPay;

    /// <summary>A count-up begins, with its amount.</summary>
    public event Action<float>? Counting;

    /// <summary>The balance to show: a step of a count-up, or the true one at its end.</summary>
    public event Action<long>? Counted;

    /// <summary>Whether the credit service would take a credit now.</summary>
    public bool CanPay => Config.logado && CreditServer.canUpdateLevel;

    private string DebtKey => $"owed|{Config.Server}|{Config.User}";

    private string LevelDebtKey => $"owedLevel|{Config.Server}|{Config.User}";

    private int Debt
    {
        get => Stage.Settings.GetInt(DebtKey);
        set => Store(DebtKey, value > 0, key => Stage.Settings.SetInt(key, value));
    }

    /// <summary>In percents of a level.</summary>
    private float LevelDebt
    {
        get => Stage.Settings.GetFloat(LevelDebtKey);
        set => Store(LevelDebtKey, value > 0, key => Stage.Settings.SetFloat(key, value));
    }

    /// <summary>
    /// Notes a prize that is decided but not yet to be shown, with the percents of a level that come with it, in one
    /// save. A negative amount takes one back.
    /// </summary>
    public void Promise(int coins, float percents = 0)
    {
        Note(coins, percents);
        Stage.Settings.Save();
    }

    /// <summary>
    /// Notes a prize as <see cref="Promise"/> does, in a save that the caller makes, such as the one that enters the
    /// level whose reward it is.
    /// </summary>
    public void Note(int coins, float percents = 0)
    {
        if (coins != 0)
        {
            Book.Reward(coins);
        }

        promised += coins;
        promisedPercents += percents;
        Debt = int.CreateSaturating((long)Debt + coins);
        LevelDebt = Math.Max(0, LevelDebt + percents);
    }

    /// <summary>Counts a promised prize into the balance, and credits its whole coins.</summary>
    public void CountOut(float ganho) => Run(CountUp(ganho));

    /// <summary>Adds promised percents of a level, one at a time.</summary>
    public void Award(float percents) => Run(AwardLevel(percents));

    public void OnStep()
    {
        if (CanPay && !couldPay && Debt - promised is > 0 and var leftOver)
        {
            promised += leftOver;
            Run(CountUp(leftOver));
        }

        if (CanPay && !couldPay && LevelDebt - promisedPercents is > 0 and var percentsLeft)
        {
            promisedPercents += percentsLeft;
            Award(percentsLeft);
        }

        couldPay = CanPay;
    }

    /// <summary>The level first, since reaching one promises its reward.</summary>
    protected override void OnLeave()
    {
        while (CanPay && LevelDebt > 0)
        {
            AddPercent();
        }

        Credit(Debt);
    }

    private IEnumerator<Wait> AwardLevel(float percents)
    {
        for (var remainder = percents; remainder > 0; remainder -= PercentStep)
        {
            promisedPercents -= PercentStep;
            if (CanPay && LevelDebt > 0)
            {
                AddPercent();
            }

            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>
    /// The smaller debt is on disk before the level that it pays goes to the club, which waits while saves fail, so
    /// that a save that fails here cannot pay the percent twice. The new percent follows.
    /// </summary>
    private void AddPercent()
    {
        LevelDebt -= Math.Min(PercentStep, LevelDebt);
        Stage.Settings.Save();
        experience.updatePercent(PercentStep);
        Stage.Settings.Save();
    }

    private IEnumerator<Wait> CountUp(double ganho)
    {
        Counting?.Invoke((float)ganho);
        for (var step = 1; step <= CountSteps; step++)
        {
            if (step < CountSteps)
            {
                Counted?.Invoke(Config.ficCred + (long)(ganho * step / CountSteps));
            }

            yield return Wait.Seconds(StepSeconds);
        }

        promised -= (int)ganho;
        Credit((int)ganho);
        Counted?.Invoke(Config.ficCred);
    }

    /// <summary>A debt that is paid leaves no key behind.</summary>
    private void Store(string key, bool isOwed, Action<string> write)
    {
        if (isOwed)
        {
            write(key);
        }
        else
        {
            Stage.Settings.DeleteKey(key);
        }
    }

    private void Credit(int coins)
    {
        var due = Math.Min(coins, Debt);
        if (due > 0 && CanPay)
        {
            Debt -= due;
            Stage.Settings.Save();
            CreditServer.incCred(due);
        }
    }
}
