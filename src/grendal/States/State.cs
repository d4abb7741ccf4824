namespace Vorl.Grendal;

/// <summary>One phase of a play. Its sequences and delayed calls end when it is left.</summary>
public abstract class State(StateMachine machine) : ShellBehaviour(machine.Services)
{
    protected StateMachine Machine => machine;

    protected GameController Controller => machine.Controller;

    protected FreeGameController FreeGames => Controller.FreeGameController;

    protected References View => machine.References;

    protected ButtonReferences Buttons => View.buttons;

    protected Message Message => View.message;

    protected SoundPlayer Sound => View.soundPlayer;

    public abstract void Enter();

    public virtual void Exit()
    {
    }

    public virtual void Button1Click()
    {
    }

    public virtual void Button2Click()
    {
    }

    public virtual void Button3Click()
    {
    }

    public virtual void Button4Click()
    {
    }

    public virtual void Button5Click()
    {
    }

    public virtual void Button6Click()
    {
    }

    public virtual void Button7Click()
    {
    }

    public virtual void Button7LongPress()
    {
    }

    /// <summary>
    /// Why a key whose button is grey does nothing, when this state waits for the player rather than for the play;
    /// null leaves the general word that the play goes on.
    /// </summary>
    public virtual string? WhyGrey(GameButtonPradim button) => null;

    /// <summary>Why auto play cannot start now, when this state knows better than the general word.</summary>
    public virtual string? WhyNoAutoPlay => null;

    /// <summary>Why a key does nothing while a win that the club's refusal left unpaid leaves the screen.</summary>
    protected const string WhyUnpaid = "PRÊMIO NÃO PAGO: APOSTA RECUSADA";

    /// <summary>
    /// The club has refused the stake of the play in progress, while this state stands. The play, a bonus too, goes on
    /// as it would, but what it has won leaves the gain, and the panel says that it is not paid.
    /// </summary>
    public virtual void StakeRefused()
    {
        if (Controller.Gain > 0)
        {
            ShowGain();
            TellUnpaid();
        }
    }

    /// <summary>The club refused the stake of the play in progress: nothing that it wins is paid.</summary>
    protected bool Unpaid => Machine.Play is { Refused: true };

    /// <summary>The gain as the machine shows it: nothing of a play whose stake the club refused.</summary>
    protected int ShownGain => Unpaid ? 0 : Controller.Gain;

    /// <summary>Tells a win on the panel, or, when the club refused the play's stake, that it is not paid.</summary>
    protected void TellWin()
    {
        if (Unpaid)
        {
            TellUnpaid();
        }
        else
        {
            Message.CurrentText = Message.Text.Win;
        }
    }

    /// <summary>
    /// Says on the panel that the play's win is not paid, in place of what it tells; a countdown that waits for a press
    /// goes on blinking its seconds beside it.
    /// </summary>
    protected void TellUnpaid()
    {
        Message.StopToggle();
        Message.CurrentText = Message.Text.NotPaid;
    }

    protected void ChangeState<T>()
        where T : State => machine.ChangeState<T>();

    /// <summary>Hands over after some seconds, in place of any hand-over that is pending.</summary>
    protected void ChangeState<T>(float time)
        where T : State
    {
        Cancel(nameof(ChangeState));
        After(nameof(ChangeState), time, machine.ChangeState<T>);
    }

    /// <summary>
    /// A win that stood offered, or in the double-up, as the club refused its stake can be neither taken nor doubled:
    /// the buttons grey, the gain empties, the panel says that it is not paid, and the count, which counts nothing,
    /// follows.
    /// </summary>
    protected void WithdrawUnpaidWin(float seconds)
    {
        TellUnpaid();
        ShowGain();
        Buttons.DisableAllButtons();
        ChangeState<RewardingState>(seconds);
    }

    /// <summary>
    /// Adds an amount that the rules decided earlier to the gain, and shows it, or that it is not paid.
    /// </summary>
    protected void DiscloseGain(int amount)
    {
        Controller.Disclose(amount);
        ShowGain();
        if (Unpaid && amount > 0)
        {
            TellUnpaid();
        }
    }

    protected void ShowGain() => View.gainValue.Value = ShownGain;

    /// <summary>Shows the drawn screen, each cell in the state that <paramref name="stateOf"/> gives it.</summary>
    protected void ShowScreen(Func<SlotIndex, SlotPradim.State> stateOf)
    {
        foreach (var cell in SlotIndex.All)
        {
            View.slotsController[cell].SetState(stateOf(cell), Controller.StartRaffler.Current[cell.Line, cell.Row]);
        }
    }

    protected void ShowScreen(SlotPradim.State winning, SlotPradim.State others) =>
        ShowScreen(cell => Controller.EarnedPrizes.Any(prize => prize.ContainsSlotIndex(cell)) ? winning : others);

    protected void LightLinesInPlay() => View.prizeLineNumbersController.LightUpTo(Controller.Wager.PrizeLinesBet);

    protected void UpdateFreeGameGain()
    {
        Controller.UpdateFreeGameGain();
        ShowGain();
    }

    /// <summary>Ends the free game under a shower of coins, behind which the usual screen returns.</summary>
    protected void FinalizeFreeGame(Action onFinish)
    {
        Controller.StopFreeGame();
        Sound.StopLoop("freegame-background");
        Sound.PlayOneShot("freegame-coins");
        View.freeGameCoins.Play(OnHideBackground, onFinish);

        void OnHideBackground()
        {
            View.slotsController.ShowFreeGameSprites = false;
            View.freeGameRoot.Hide();
            View.bottomElements.ShowButton7Above = false;
        }
    }
}
