namespace Vorl.Grendal;

/// <summary>
/// The machine at rest: the player sets lines and bet, reads the help, cashes out or pays for a spin.
/// </summary>
public sealed class ConfigureState(StateMachine machine) : State(machine)
{
    private const float timeToAutoPlay = 1;
    private const float LossSeconds = 1;
    private const float NotPaidSeconds = 3;

    private bool firstRound = true;
    private int lastCredits = -1;

    private Databases Stores => Controller.Stores;

    private bool CanPay => Controller.Credits >= Controller.Wager.Aumento;

    public override void Enter()
    {
        Restart(nameof(ShowMessages), ShowMessages(lost: Controller.Credits == lastCredits));
        View.leds.SetRunning();
        Sound.StopAll();
        Buttons.ShowIdleSprites();
        Buttons.button7.SetSprite(ButtonSprites.Init);
        Buttons.EnableAllButtons();
        if (firstRound)
        {
            firstRound = false;
            LoadStartValues();
            View.slotsController.ShowRandomFigures();
        }
        else
        {
            ShowScreen(_ => SlotPradim.State.Chosen);
            Book.EndRound();
        }

        LightLinesInPlay();
        ShowAffordable();
        if (View.autoPlay.Activated)
        {
            After(CanPay ? timeToAutoPlay : 0, AutoInit);
        }
    }

    public override void Exit()
    {
        Message.StopToggle();
        ShowAffordable();
    }

    /// <summary>A refusal that comes once the play's win was counted has taken it back: the machine says so.</summary>
    public override void StakeRefused()
    {
        if (Machine.Play is { Counted: > 0 })
        {
            Machine.WinNotPaid = true;
            Restart(nameof(ShowMessages), ShowMessages(lost: false));
        }
    }

    /// <summary>The first press shows the ticket, the second cashes out.</summary>
    public override void Button1Click()
    {
        if (CloseCashOut())
        {
            Controller.Meter.CashOut();
        }
        else
        {
            View.cashOutScreen.Open(Controller.Credits);

            // The ring that pressed COBRAR moves to JOGAR, which cancels: a second Enter must not empty the machine.
            if (View.Stage.Input.Focused == Buttons.button1)
            {
                View.Stage.Input.Focus(Buttons.button7);
            }
        }
    }

    public override void Button3Click()
    {
        if (!CloseCashOut())
        {
            View.helpScreen.Show();
        }
    }

    public override void Button4Click()
    {
        if (!CloseCashOut())
        {
            ChooseLines((Controller.Wager.PrizeLinesBetIndex % Wager.LineChoices) + 1);
            Sound.PlayOneShot("selectLines");
        }
    }

    public override void Button5Click()
    {
        if (!CloseCashOut())
        {
            var raised = Controller.Wager.Bet + Wager.BetStep;
            SetBet(raised > Wager.MAX_BET ? Wager.MIN_BET : raised);
            Sound.PlayOneShot("bet");
        }
    }

    public override void Button6Click()
    {
        if (!CloseCashOut())
        {
            SetBet(Wager.MAX_BET);
            ChooseLines(Wager.LineChoices);
        }
    }

    public override void Button7Click()
    {
        if (!CloseCashOut())
        {
            Spin();
        }
    }

    public override void Button7LongPress() => View.autoPlay.Open(AutoInit);

    protected override void OnCreated() =>
        Finally(Stores.Player.RegisterIntUpdateListener(PlayerKey.Credits, value =>
        {
            View.creditsValue.Value = value;
            ShowAffordable();
        }));

    private void AutoInit()
    {
        if (Enabled && View.autoPlay.Activated)
        {
            CloseCashOut();
            Spin();
        }
    }

    private void Spin()
    {
        if (!CanPay)
        {
            View.autoPlay.Close();

            // Below the least stake no bet can help: more coins come only from the lobby's store, and the machine has
            // no way back to the lobby but a new start of the app, where its credits start again from the balance.
            View.storePopup.Text = Controller.Credits < Wager.Least
                ? "Seus créditos não cobrem a menor aposta.\nFeche o app e compre moedas na LOJA do lobby."
                : "Seus créditos não cobrem esta aposta.\nDiminua a aposta ou as linhas.";
            View.storePopup.Open();
            return;
        }

        // Wins never reach the club, so the meter may hold more than the club's balance can cover.
        var shared = Math.Clamp(Config.ficCred, 0, Controller.Wager.Aumento);
        Book.Stake(shared);
        Book.Stake(Controller.Wager.Aumento - shared, Purse.Local);
        var record = StakeRecord.Of(Services);
        Stake? stake;

        // One save holds the play, the record of its stake, and the debit.
        using (Stores.Grendal.Together())
        {
            record.Begin(Stores);
            Controller.PlaySpin();
            stake = record.Take(shared, Controller.Wager.Aumento);

            // What the play feeds the books that pay, from this spin to its last bonus, is the stake's: the club's
            // refusal of it takes that back.
            Controller.OwnedBy(stake);
        }

        Machine.Play = null;
        if (stake is not null)
        {
            PlayStake.Begin(Machine, record, Stores, stake);
        }

        lastCredits = Controller.Credits;
        View.prizeLinesController.Hide();
        ChangeState<ChoosingState>();
    }

    private IEnumerator<Wait> ShowMessages(bool lost)
    {
        // A win that the lines showed and the club's refusal took is told where the win would have been counted.
        if (Machine.WinNotPaid)
        {
            Machine.WinNotPaid = false;
            Message.CurrentText = Message.Text.NotPaid;
            yield return Wait.Seconds(NotPaidSeconds);
        }
        else if (lost)
        {
            Message.CurrentText = Message.Text.Pierde;
            yield return Wait.Seconds(LossSeconds);
        }

        Message.StartToggle(Message.Text.PressInit, Message.Text.LineOrBet);
    }

    private void LoadStartValues()
    {
        using (Stores.Player.Together())
        {
            StakeRecord.Of(Services).MeterStarts(Stores, Config.ficCred);
            Stores.Player.TakeWheelPrizes();
        }

        View.creditsValue.Value = Controller.Credits;
        var last = Wager.Last(Stores.Grendal);
        SetBet(last.Bet);
        SetPrizeLinesBetIndex(last.PrizeLinesBetIndex);
    }

    private void SetBet(int bet)
    {
        Stores.Grendal.SetInt(GameKey.LastBet, bet);
        Controller.Wager.Bet = bet;
        View.ShowStake(Controller);
        ShowAffordable();
    }

    private void SetPrizeLinesBetIndex(int index)
    {
        Stores.Grendal.SetInt(GameKey.LastPrizeLinestBet, index);
        Controller.Wager.PrizeLinesBetIndex = index;
        View.ShowStake(Controller);
        ShowAffordable();
    }

    /// <summary>
    /// JOGAR looks grey at rest while the credits do not cover the stake, yet a press still says why and how to help.
    /// </summary>
    private void ShowAffordable() => Buttons.button7.LooksGrey = Enabled && !CanPay;

    private void ChooseLines(int index)
    {
        SetPrizeLinesBetIndex(index);
        View.prizeLinesController.Show(index);
        LightLinesInPlay();
    }

    /// <summary>True when the ticket was showing.</summary>
    private bool CloseCashOut()
    {
        var wasOpen = View.cashOutScreen.Visible;
        View.cashOutScreen.Hide();
        return wasOpen;
    }
}
