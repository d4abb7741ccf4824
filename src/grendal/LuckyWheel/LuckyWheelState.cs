/*
 * Runs one visit to the lucky wheel, from the opening of the screen to the change to
 * ShowPrizesState. Open lays out the ring and sets it turning, Select stops it on the player's
 * press or at the end of the countdown, and Settle waits for the ring and shows the win. The
 * result is decided at the stop, and the ring only travels to it. Settle hands over to PayPot or
 * PayMultiplier, which disclose the gain in step with the figures on the screen.
 */
namespace Vorl.Grendal.LuckyWheel;

/// <summary>The lucky wheel: it opens, turns until it is stopped, and pays so many stakes or the whole pot.</summary>
public sealed class LuckyWheelState(StateMachine machine) : State(machine)
{
    private const int Countdown = 5;
    private const float LedsSoundDelay = 0.3f;
    private const float showWinInterval = 2;
    private const float showBonusAnimationInterval = 5;
    private const float timeToStartBonusIncrease = 1;
    private const float timeToStartBonusDecrease = 3;
    private const float timeToCloseAfterNormalResult = 0.3f;
    private const float timeToCloseAfterBonusResult = 2;
    private const float bonusIncreaseInterval = 0.1f;
    private const float bonusIncreaseSpeedUp = 2;
    private const float bonusDecreaseInterval = 0.1f;
    private const float FirstIncrease = 2;
    private const int PayoutStep = 25;

    private WheelScreen Screen => View.luckyWheel;

    private LuckyWheelRaffler Drawer => Controller.LuckyWheelRaffler;

    public override void Enter() => Run(Open());

    public override void Exit()
    {
        Sound.StopLoop("luckywheel-background");
        // Ends the alternating texts that PayPot may have started, which run on through the
        // closing of the wheel.
        Message.StopToggle();
        View.bottomElements.ShowAllAbove = false;
        Screen.Hide();
    }

    public override void Button7Click() => Select();

    /// <summary>A refusal that comes while the hub shows what the wheel gives says there too that it is not paid.</summary>
    public override void StakeRefused()
    {
        base.StakeRefused();
        // Before the hub shows a win there is nothing to correct, as ShowWin is given Unpaid when
        // it opens.
        if (Screen.winRoot.IsShown)
        {
            Screen.TellUnpaid();
        }
    }

    /// <summary>
    /// The answer is the same whichever button is asked about, and it is given only while button7
    /// can stop the wheel.
    /// </summary>
    public override string? WhyGrey(GameButtonPradim button) =>
        Buttons.button7.Interactable ? "APERTE JOGAR PARA PARAR A RODA" : null;

    private IEnumerator<Wait> Open()
    {
        // Keeps the player from stopping a ring that does not turn yet; button7 comes back just
        // before the rotation starts.
        Buttons.DisableAllButtons();
        Screen.circles.Initialize(Drawer.DealLayout());
        Screen.bonusText.Value = Drawer.Pot;
        yield return Wait.For(Screen.Split());

        Message.CurrentText = Message.Text.Wheel;
        View.bottomElements.ShowAllAbove = true;
        Sound.PlayLoop("luckywheel-background");
        // Scheduled apart from this sequence, so the sound comes in 0.3 seconds later without
        // holding up the wheel's move.
        After(LedsSoundDelay, () => Sound.PlayOneShot("luckywheel-leds"));
        yield return Screen.MoveWheel();

        Screen.leds.SetBlinking();
        Sound.PlayLoop("luckywheel-spin");
        yield return Screen.ShakeArrow();

        // Nothing is waited for between here and StartRotation, so the ring is turning by the time
        // Select can be called. StopRotation throws on a ring that was never started.
        Message.StartCountDown(Message.Text.PressInit, Countdown, Select);
        Buttons.button7.SetSprite(ButtonSprites.Init);
        Buttons.DisableAllButtonsExcept(Buttons.button7);
        Screen.leds.SetRunning();
        Screen.circles.StartRotation();
    }

    private void Select()
    {
        // The countdown and the button both lead here, so each is shut off before the draw;
        // otherwise a second call could decide the wheel twice.
        Message.StopCountDown();
        Message.TextVisible = false;
        Buttons.DisableAllButtons();
        Sound.StopLoop("luckywheel-spin");
        Sound.PlayOneShot("luckywheel-stop");
        var (result, reward) = Controller.DecideWheel();
        Run(Settle(result, reward));
    }

    private IEnumerator<Wait> Settle(Result result, int reward)
    {
        // The ring may still have most of a lap to go, and nothing about the win is shown until it
        // rests.
        yield return Screen.circles.StopRotation(result);
        Screen.leds.SetBlinkingIntercalated();
        var wonPot = result == Result.Bonus;
        yield return Wait.For(wonPot ? PayPot(reward) : PayMultiplier(result, reward));
        yield return Wait.Seconds(wonPot ? timeToCloseAfterBonusResult : timeToCloseAfterNormalResult);
        Sound.PlayOneShot("luckywheel-close");
        yield return Wait.For(Screen.Close());
        ChangeState<ShowPrizesState>();
    }

    /// <summary>
    /// Shows the win for two seconds, with the gain disclosed halfway through, and then lets the
    /// pot on the screen grow.
    /// </summary>
    private IEnumerator<Wait> PayMultiplier(Result result, int reward)
    {
        Screen.ShowWin(reward, isBonus: false, Unpaid);
        Message.TextVisible = true;
        TellWin();
        yield return Wait.Seconds(showWinInterval / 2);
        DiscloseGain(reward);
        Sound.PlayOneShot("luckywheel-gain");
        yield return Wait.Seconds(showWinInterval / 2);
        Screen.winRoot.Hide();
        Screen.circles.StopBlinkResult();
        yield return Wait.Seconds(timeToStartBonusIncrease);

        Sound.PlayOneShot("luckywheel-coins1", () => Sound.PlayOneShot("luckywheel-coins2"));
        yield return Screen.PourCoins();
        // The screen still shows the pot as Open read it. Settling comes before the loop, which
        // counts from that figure up to Drawer.Pot.
        Controller.SettlePot(result);
        var pot = Screen.bonusText;
        // The step grows by 0.1 * 2 = 0.2 on each pass and is rounded, so the count speeds up:
        // from 2000 it goes to 2002, 2004, 2006 and 2009. The minimum makes it end exactly on the
        // pot, and if the figures already agree the loop does not run.
        for (var step = FirstIncrease; pot.Value < Drawer.Pot; step += bonusIncreaseInterval * bonusIncreaseSpeedUp)
        {
            pot.Value = Math.Min(Drawer.Pot, pot.Value + (int)MathF.Round(step));
            yield return Wait.Seconds(bonusIncreaseInterval);
        }
    }

    private IEnumerator<Wait> PayPot(int pot)
    {
        // Lets the stop sound finish, so that the bonus sound does not start over it.
        yield return Wait.While(() => Sound.IsPlaying("luckywheel-stop"));
        Screen.bonusAnimation.Show();
        Message.TextVisible = true;
        // With the stake refused, the player is told so in place of the congratulations, though
        // the pot is still shown and counted down.
        if (Unpaid)
        {
            TellUnpaid();
        }
        else
        {
            Message.StartToggle(Message.Text.Bonus, Message.Text.Congrats);
        }

        Sound.PlayOneShot("luckywheel-bonus", () => Sound.PlayLoop("luckywheel-bonusloop"));
        yield return Wait.Seconds(showBonusAnimationInterval);
        Screen.ShowWin(pot, isBonus: true, Unpaid);
        yield return Wait.Seconds(timeToStartBonusDecrease);

        Sound.PlayLoop("rewarding-fast");
        // Moves the pot into the gain by 25 at a time, and the last step takes what is left: 2010
        // goes in 80 steps of 25 and one of 10, in about 8 seconds. The disclosed parts add up to
        // the whole pot.
        for (var remaining = pot; remaining > 0;)
        {
            var paid = Math.Min(PayoutStep, remaining);
            // Both figures take the remainder after the subtraction, so they reach 0 together on
            // the last step.
            Screen.bonusText.Value = Screen.winText.Value = remaining -= paid;
            DiscloseGain(paid);
            yield return Wait.Seconds(bonusDecreaseInterval);
        }

        Sound.StopLoop("rewarding-fast");
        Sound.StopLoop("luckywheel-bonusloop");
        Screen.bonusAnimation.Hide();
        Screen.winRoot.Hide();
    }
}
