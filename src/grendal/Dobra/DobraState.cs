/*
 * Runs the double-up: Enter deals a dealer's card to each step and offers the first, a guess
 * button starts the Play coroutine, and Play then offers the next step or leaves for
 * RewardingState. topIndex is the step in play and bottomIndex the highlighted monitor; the two
 * move apart, since the player may pick any closed monitor. The buttons are disabled while a card
 * turns, which keeps a second guess out and also tells StakeRefused that it must wait.
 */
namespace Vorl.Grendal.Dobra;

/// <summary>The double-up: higher or lower, in up to five steps. It always ends in the rewarding state.</summary>
public sealed class DobraState(StateMachine machine) : State(machine)
{
    private const float timeToFinish = 1;
    private const float timeToFinishAfterMax = 7;

    private static readonly Multiplication[] Steps = Enum.GetValues<Multiplication>();

    private int topIndex;
    private int bottomIndex;
    /// <summary>
    /// True while the highlight should move on by itself after a win. A pick made while the card
    /// turns clears it, so that the player's choice stands.
    /// </summary>
    private bool changeBottomMonitor;
    /// <summary>
    /// Given to each bid unchanged, since a step's factor counts from the gain at entry: 10 becomes
    /// 20 and then 40, not 20 and then 80.
    /// </summary>
    private int startGain;
    private bool withdrawn;

    /// <summary>The last step was won, and the double-up celebrates it before it ends by itself.</summary>
    private bool finishing;

    private DobraScreen Screen => View.dobra;

    private string CurrentLoopSound => $"dobra-loop{topIndex + 1}";

    public override void Enter()
    {
        Screen.Show();
        Sound.StopAll();
        Message.StartToggle(Message.Text.Double, Message.Text.MajorMinor);
        Buttons.button2.SetSprite(ButtonSprites.Greater);
        Buttons.button3.SetSprite(ButtonSprites.Double);
        Buttons.button4.SetSprite(ButtonSprites.Smaller);
        startGain = Controller.Gain;
        (withdrawn, finishing) = (false, false);
        for (var step = 0; step < Steps.Length; step++)
        {
            Screen.topMonitors[step].SetCard(Controller.DobraRaffler.DealReference());
            Screen.bottomMonitors[step].ShowEmptyMonitor();
        }

        Highlight(0);
        OfferStep(0);
    }

    public override void Exit()
    {
        Message.StopToggle();
        Screen.Hide();
    }

    public override void Button2Click() => Run(Play(Bid.Greater));

    public override void Button3Click()
    {
        HighlightNextClosed();
        Sound.PlayOneShot("dobra-change");
    }

    public override void Button4Click() => Run(Play(Bid.Smaller));

    public override void Button7Click() => ChangeState<RewardingState>();

    // The guess buttons grey only while a card turns; at any other moment the double-up waits for a guess.
    public override string? WhyGrey(GameButtonPradim button) =>
        withdrawn ? WhyUnpaid
        : !Buttons.button4.Interactable ? null
        : button == Buttons.button7 ? "ESCOLHA MAIOR OU MENOR ANTES DE PEGAR"
        : Buttons.button7.Interactable ? "NA DOBRA: MAIOR, MENOR OU PEGAR"
        : "NA DOBRA: ESCOLHA MAIOR OU MENOR";

    public override string WhyNoAutoPlay => "O AUTOMÁTICO NÃO LIGA NA DOBRA";

    /// <summary>
    /// A refusal that comes while the double-up waits for a guess, or celebrates its last step, ends it; one that comes
    /// while a card turns, as the card lands, unless that guess lost the win anyway.
    /// </summary>
    public override void StakeRefused()
    {
        if (Buttons.button4.Interactable || finishing)
        {
            Withdraw();
        }
    }

    protected override void OnCreated()
    {
        // The handlers are added here and not in Enter, which would add another set at each
        // double-up.
        foreach (var (index, monitor) in Screen.bottomMonitors.Index())
        {
            monitor.Clicked += () => BottomMonitor_OnClick(index);
        }
    }

    private void BottomMonitor_OnClick(int index)
    {
        // The monitor that is turning is already Opened, so a click on it is ignored, while a
        // click on a closed one counts for the next step.
        if (!Screen.bottomMonitors[index].Opened)
        {
            Highlight(index);
            changeBottomMonitor = false;
        }
    }

    private IEnumerator<Wait> Play(Bid bid)
    {
        Sound.PlayOneShot("dobra-open");
        Buttons.DisableAllButtons();
        LogCounters();
        var top = Screen.topMonitors[topIndex];
        // The outcome is settled here, before the card turns; what follows only shows it.
        var (card, win, change) = Controller.DecideBid(top.CardConfiguration, bid, Steps[topIndex], startGain);
        top.ShowResult(card, win);
        // Set before the wait, so that a click during the wait can still clear it.
        changeBottomMonitor = true;
        yield return Screen.bottomMonitors[bottomIndex].ShowResultMonitor(card);

        // Told only once the card is in view, as the gain would give the result away.
        DiscloseGain(change);
        // StakeRefused does nothing while button4 is disabled, so a refusal from that time is
        // picked up here. A lost guess needs no withdrawal and ends in the usual way.
        if (win && Machine.Play is { Refused: true })
        {
            Withdraw();
        }
        else if (!win)
        {
            Sound.PlayOneShot("dobra-lose");
            ChangeState<RewardingState>(timeToFinish);
        }
        else if (topIndex == Steps.Length - 1)
        {
            // The buttons stay disabled through the celebration, as they are while a card turns;
            // this flag lets StakeRefused tell the two apart.
            finishing = true;
            Message.StopToggle();
            Message.CurrentText = Message.Text.Win;
            Sound.StopLoop(CurrentLoopSound);
            Sound.PlayOneShot("dobra-max");
            View.party.Rain(timeToFinishAfterMax / 2);
            ChangeState<RewardingState>(timeToFinishAfterMax);
        }
        else
        {
            Sound.PlayOneShot("dobra-win");
            OfferStep(topIndex + 1);
            if (changeBottomMonitor)
            {
                HighlightNextClosed();
            }
        }
    }

    private void Withdraw()
    {
        (withdrawn, finishing) = (true, false);
        View.party.Stop();
        Sound.StopLoop(CurrentLoopSound);
        WithdrawUnpaidWin(timeToFinish);
    }

    private void OfferStep(int step)
    {
        // CurrentLoopSound is built from topIndex, so the old loop must be stopped before the step
        // changes: going from step 0 to 1 stops dobra-loop1 and plays dobra-loop2.
        Sound.StopLoop(CurrentLoopSound);
        topIndex = step;
        Sound.PlayLoop(CurrentLoopSound);
        foreach (var (index, monitor) in Screen.topMonitors.Index())
        {
            monitor.Dimmed = index > step;
        }

        Buttons.DisableAllButtonsExcept(Buttons.button2, Buttons.button3, Buttons.button4);
        // The win can be taken only after a won guess, so not at step 0.
        Buttons.button7.Interactable = step > 0;
    }

    private void Highlight(int chosen)
    {
        bottomIndex = chosen;
        foreach (var (index, monitor) in Screen.bottomMonitors.Index())
        {
            monitor.Blinking = index == chosen;
        }
    }

    /// <summary>
    /// Looks onwards from the highlighted monitor and wraps round: from index 3 of five it tries 4,
    /// 0, 1, 2 and last 3 itself. First throws when no monitor is closed, but each step opens just
    /// one, so at least one is still closed whenever a step is offered.
    /// </summary>
    private void HighlightNextClosed() => Highlight(Enumerable.Range(bottomIndex + 1, Steps.Length)
        .Select(index => index % Steps.Length)
        .First(index => !Screen.bottomMonitors[index].Opened));

    /// <summary>
    /// Play calls this before the bid is decided, so the log shows the counters as they stood until
    /// then. The balance is what was lost less what was won: 500 and 300 give 200.
    /// </summary>
    private void LogCounters()
    {
        var lost = Controller.Stores.Grendal.GetInt(GameKey.DobraLose);
        var won = Controller.Stores.Grendal.GetInt(GameKey.DobraWin);
        Log.Info($"Entrada Dobra: {lost}");
        Log.Info($"Saida Dobra: {won}");
        Log.Info($"Saldo Dobra: {lost - won}");
    }
}
