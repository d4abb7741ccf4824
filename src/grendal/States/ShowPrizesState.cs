namespace Vorl.Grendal;

/// <summary>
/// The crossroads after a win: into a bonus, on to the next free spin, or the offer to take or double.
/// </summary>
public sealed class ShowPrizesState(StateMachine machine) : State(machine)
{
    private const float timeToAutoTake = 2;
    private const float timeToStartJackpot = 3;
    private const float timeToStartFreeGame = 3;
    private const float timeToContinueAfterFreeGame = 1;
    private const float freeGameTimeToRewardingState = 2.5f;
    private const float timeToWithdraw = 1.5f;

    private static readonly Figure[] greatFigures =
        [Figure.House, Figure.Ship, Figure.Airplane, Figure.Girl, Figure.Man];

    private bool offered;
    private bool withdrawn;

    public override void Enter()
    {
        (offered, withdrawn) = (false, false);
        ShowScreen(winning: SlotPradim.State.BlinkingAnimating, others: SlotPradim.State.Dimmed);
        if (Machine.PreviousState is FreeGameState)
        {
            BeginFreeSpins();
            return;
        }

        View.prizeLineNumbersController.BlinkWinners(Controller.Wager.PrizeLinesBet, Controller.EarnedPrizes);
        var afterJackpot = Machine.PreviousState is JackpotState;
        if (Controller.Earned(Figure.Jackpot) && !afterJackpot)
        {
            Announce<JackpotState>(Message.Text.JuegoJack, "jackpot-start", timeToStartJackpot);
        }
        else if (FreeGames.Enabled)
        {
            ChangeState<RewardingState>(freeGameTimeToRewardingState);
        }
        else if (Controller.Earned(Figure.FreeGame))
        {
            Announce<FreeGameState>(Message.Text.Free, "freegame-start", timeToStartFreeGame);
        }
        else if (Machine.Play is { Refused: true })
        {
            // A win that the club's refusal took is neither offered to take nor to double: the double-up's drawer
            // would book as paid or taken what no stake paid for.
            ChangeState<RewardingState>();
        }
        else
        {
            Offer(mayDouble: !afterJackpot && !Controller.StartRaffler.RunLuckyWheel);
        }
    }

    public override void Exit() => Message.StopToggle();

    public override void Button3Click() => ChangeState<DobraState>();

    public override void Button7Click() => ChangeState<RewardingState>();

    public override void Button7LongPress() => View.autoPlay.Open(AutoTake);

    // While the offer stands the machine waits for the player to take the win, or double it.
    public override string? WhyGrey(GameButtonPradim button) =>
        withdrawn ? WhyUnpaid
        : !Buttons.button7.Interactable ? null
        : button == Buttons.button3 ? "ESTE PRÊMIO NÃO SE DOBRA"
        : Buttons.button3.Interactable ? "PRIMEIRO PEGUE OU DOBRE O PRÊMIO"
        : "PRIMEIRO PEGUE O PRÊMIO";

    /// <summary>A refusal that comes while the win stands offered takes the offer away.</summary>
    public override void StakeRefused()
    {
        if (offered && !withdrawn)
        {
            withdrawn = true;
            WithdrawUnpaidWin(timeToWithdraw);
        }
        else if (!offered)
        {
            base.StakeRefused();
        }
    }

    private void BeginFreeSpins()
    {
        Sound.PlayLoop("freegame-background");
        if (Controller.Gain > 0)
        {
            ChangeState<RewardingState>(timeToContinueAfterFreeGame);
        }
        else
        {
            ChangeState<ChoosingState>(timeToContinueAfterFreeGame);
        }
    }

    private void Announce<TBonus>(Message.Text text, string sound, float seconds)
        where TBonus : State
    {
        Message.CurrentText = text;
        Buttons.DisableAllButtons();
        View.leds.SetRunning();
        View.presenters.Cheer();
        Sound.PlayOneShot(sound);
        ChangeState<TBonus>(seconds);
    }

    private void Offer(bool mayDouble)
    {
        offered = true;
        Buttons.button7.SetSprite(ButtonSprites.Take);
        View.presenters.Cheer();
        if (mayDouble)
        {
            Message.StartToggle(Message.Text.TakeDouble, Message.Text.Win);
            Buttons.button3.SetSprite(ButtonSprites.Double);
            Buttons.DisableAllButtonsExcept(Buttons.button3, Buttons.button7);
        }
        else
        {
            Message.CurrentText = Message.Text.Take;
            Buttons.DisableAllButtonsExcept(Buttons.button7);
        }

        if (View.autoPlay.Activated)
        {
            After(timeToAutoTake, AutoTake);
        }

        var celebrating = Sound.IsPlaying("greatPrize-start") || Sound.IsPlaying("greatPrize-loop");
        if (!celebrating && greatFigures.Any(Controller.Earned))
        {
            Sound.PlayOneShot("greatPrize-start", KeepCelebrating);
        }
    }

    private void KeepCelebrating()
    {
        if (Enabled || (Machine.Current is RewardingState && !View.youWin.Opened))
        {
            Sound.PlayLoop("greatPrize-loop");
        }
    }

    /// <summary>
    /// The auto-play sign may call this long after it was opened, so it takes only while taking is offered.
    /// </summary>
    private void AutoTake()
    {
        if (Enabled && View.autoPlay.Activated && Buttons.button7.Interactable)
        {
            Button7Click();
        }
    }
}
