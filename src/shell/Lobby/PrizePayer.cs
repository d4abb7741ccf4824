namespace Vorl.Shell;

/// <summary>
/// Credits each of the lobby's prizes exactly once. A prize is written to disk under the player's account when it is
/// decided, and struck off just before its credit is sent. What is still owed is paid when the lobby is left, or,
/// after a power cut or a log-off, when that player is next in the lobby.
/// </summary>
public sealed class PrizePayer(ShellServices services) : ShellBehaviour(services), ISteps
{
    private const int CountSteps = 10;
    private const float StepSeconds = 0.001f;

    /// <summary>The part of the debt that a popup or a count-up of this visit is going to pay.</summary>
    private long promised;

    private bool couldPay;

    /// <summary>A count-up begins, with its amount.</summary>
    public event Action<float>? Counting;

    /// <summary>The balance to show: a step of a count-up, or the true one at its end.</summary>
    public event Action<long>? Counted;

    /// <summary>Whether the credit service would take a credit now.</summary>
    public bool CanPay => Config.logado && CreditServer.canUpdateLevel;

    private string DebtKey => $"owed|{Config.Server}|{Config.User}";

    private int Debt
    {
        get => Stage.Settings.GetInt(DebtKey);
        set
        {
            if (value > 0)
            {
                Stage.Settings.SetInt(DebtKey, value);
            }
            else
            {
                Stage.Settings.DeleteKey(DebtKey);
            }

            Stage.Settings.Save();
        }
    }

    /// <summary>Notes a prize that is decided but not yet to be shown. A negative amount takes one back.</summary>
    public void Promise(int coins)
    {
        Book.Reward(coins);
        promised += coins;
        Debt = int.CreateSaturating((long)Debt + coins);
    }

    /// <summary>Counts a promised prize into the balance, and credits its whole coins.</summary>
    public void CountOut(float ganho) => Run(CountUp(ganho));

    public void OnStep()
    {
        if (CanPay && !couldPay && Debt - promised is > 0 and var leftOver)
        {
            promised += leftOver;
            Run(CountUp(leftOver));
        }

        couldPay = CanPay;
    }

    protected override void OnLeave() => Credit(Debt);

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

    private void Credit(int coins)
    {
        var due = Math.Min(coins, Debt);
        if (due > 0 && CanPay)
        {
            Debt -= due;
            CreditServer.incCred(due);
        }
    }
}
