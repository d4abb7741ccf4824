namespace Vorl.Bingo;

/// <summary>
/// The club's clock, and the seconds before a draw: the minute calls, the close of sales, the idle switch.
/// </summary>
public class Countdown(BingoClient client) : ClientPiece(client)
{
    private const int Minute = 60;
    private const int CalledMinutes = 5;
    private const int LastCardsSeconds = 30;
    private const int ClosingSeconds = 10;

    /// <summary>How long before they show the last minute's screen and the closed hall are painted.</summary>
    private const int AheadSeconds = 3;

    /// <summary>The welcome stays on the message line for this many ticks.</summary>
    private const int WelcomeTicks = 5;

    /// <summary>A refusal stays on the message line this long before the countdown takes it back.</summary>
    private const float HeldSeconds = 4;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly HashSet<int> calledMinutes = [];
    private TimeSpan left;
    private bool onSale;
    private bool gritouEnc;
    private int segLogado;
    private int iTmr;
    private bool holding;
    private string held = "";
    private string replaced = "";
    private bool givesBack;

    /// <summary>The club's time.</summary>
    public DateTime horaCerta { get; private set; }

    /// <summary>The round of the last sales record may still be bought: its sales have not closed.</summary>
    public bool SalesOpen => onSale && !doingSort && left.TotalSeconds > ClosingSeconds;

    /// <summary>Nothing stands in the way of the attract cycle.</summary>
    protected bool IsIdle => Views.Idle is { IsShown: false } && !doingSort && !Client.Screens.otherScreen();

    protected virtual bool MayShowLastMinute => !isReplay;

    private int IdleTicks => Hall.isVertical ? 30 : 60;

    /// <summary>Counts down anew from the times of a sales record.</summary>
    public virtual void Start(DateTime sorteioTime, DateTime serverTime)
    {
        left = sorteioTime - serverTime;
        onSale = true;
        SetClock(serverTime);
        Say(TimeTexts.subtrairData(left));
        if (left.TotalSeconds is > LastCardsSeconds and < Minute)
        {
            Hall.snds.playUltimas();
        }

        if (left.TotalSeconds > ClosingSeconds)
        {
            Client.Light(HallLight.Sales);
            Hall.fundos.setTelas(HallLight.Sales);
        }

        timerMonitor();
    }

    public void SetClock(DateTime serverTime)
    {
        horaCerta = serverTime;
        Views.txtHoraAtual.Text = Times.OfDay(horaCerta);
        Cancel(nameof(pulsaHoraCerta));
        Every(nameof(pulsaHoraCerta), 1, 1, pulsaHoraCerta);
    }

    /// <summary>Writes to the message line, once the welcome, or a message that is held, has had its time.</summary>
    public void Say(string message)
    {
        if (segLogado >= WelcomeTicks && !holding)
        {
            Views.txtMsg.Text = message;
        }
        else if (holding && givesBack)
        {
            replaced = message;
        }
    }

    /// <summary>Writes a message that the countdown leaves to be read for a few seconds before it speaks again.</summary>
    public void Hold(string message) => Hold(message, givesBack: false);

    /// <summary>
    /// Holds a message for a few seconds, and then gives the line back what it would show had the message not come:
    /// what it stood over, or what the countdown said meanwhile, unless another message has come since.
    /// </summary>
    public void Tell(string message) => Hold(message, givesBack: true);

    private void Hold(string message, bool givesBack)
    {
        replaced = holding && Views.txtMsg.Text == held ? replaced : Views.txtMsg.Text;
        held = message;
        this.givesBack = givesBack;
        Views.txtMsg.Text = message;
        holding = true;
        Sign.MakeWay(Views.txtMsg, making: true);
        Cancel(nameof(Hold));
        After(nameof(Hold), HeldSeconds, () =>
        {
            holding = false;
            Sign.MakeWay(Views.txtMsg, making: false);
            if (givesBack && Views.txtMsg.Text == message)
            {
                Views.txtMsg.Text = replaced;
            }

            if (onSale && !doingSort)
            {
                Say(TimeTexts.subtrairData(left));
            }
        });
    }

    /// <summary>The club has said that no round is on sale, or that the round is being drawn.</summary>
    public void EndSales() => onSale = false;

    public void Stop()
    {
        EndSales();
        Cancel(nameof(timerMonitor));
        Views.txtHoraProxima.Text = "-";
        segLogado = 0;
    }

    /// <summary>Gets ready for another round's calls.</summary>
    public void Rearm()
    {
        calledMinutes.Clear();
        gritouEnc = false;
        iTmr = 0;
        Views.tmrS.Hide();
    }

    /// <summary>Runs at every tick in which nothing is going on.</summary>
    protected virtual void OnIdleTick()
    {
        if (++iTmr >= IdleTicks && left.TotalSeconds >= Minute && !Views.tmrS.Visible && !isReplay)
        {
            Views.Idle?.Start(withTimer: true);
            iTmr = 0;
        }
    }

    private void pulsaHoraCerta()
    {
        horaCerta += Second;
        Views.txtHoraAtual.Text = Times.OfDay(horaCerta);
    }

    private void timerMonitor()
    {
        Cancel(nameof(timerMonitor));
        Views.txtHoraProxima.Text = doingSort || left < Second ? "-" : Times.LeftInHours(left);
        if (doingSort)
        {
            return;
        }

        segLogado += Config.logado && segLogado < WelcomeTicks ? 1 : 0;
        CallMinute((long)left.TotalSeconds);
        PaintAhead(left.TotalSeconds);
        if (left.TotalSeconds <= ClosingSeconds)
        {
            CloseSales();
        }

        if (left.TotalSeconds < Minute)
        {
            ShowLastMinute();
        }

        Views.Idle?.updateTime(left);
        if (IsIdle)
        {
            OnIdleTick();
        }

        if (left > TimeSpan.Zero)
        {
            After(nameof(timerMonitor), 1, timerMonitor);
            left -= Second;
        }
    }

    // A poll can make the count skip a second, so the second after the full minute is as good.
    private void CallMinute(long seconds)
    {
        var minutes = (seconds + 1) / Minute;
        if (minutes is >= 1 and <= CalledMinutes && (seconds + 1) % Minute <= 1 && calledMinutes.Add((int)minutes))
        {
            Hall.snds.playMinuto((int)minutes);
        }
    }

    private void CloseSales()
    {
        Client.Dock.CloseSales();
        if (!gritouEnc)
        {
            gritouEnc = true;
            Client.Light(HallLight.Closed);
            Hall.fundos.setTelas(HallLight.Closed);
            Hall.snds.playEncerradas();
        }
    }

    private void PaintAhead(double seconds)
    {
        if (seconds is >= Minute and < Minute + AheadSeconds && MayShowLastMinute)
        {
            Views.tmrS.PrepareArt();
        }
        else if (seconds is > ClosingSeconds and <= ClosingSeconds + AheadSeconds)
        {
            Hall.fundos.Expect(HallLight.Closed);
        }
    }

    private void ShowLastMinute()
    {
        Views.tmrS.Visible = MayShowLastMinute;
        Views.tmrS.updateTime(left);
        Views.tmrS.updateValues(Round);
        Views.Idle?.deInit();
    }
}
