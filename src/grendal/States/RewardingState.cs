namespace Vorl.Grendal;

/// <summary>Counts the gain into the credits, ever faster. Between free spins it only passes on.</summary>
public sealed class RewardingState(StateMachine machine) : State(machine)
{
    private const string SLOW_SOUND = "rewarding-slow";
    private const string FAST_SOUND = "rewarding-fast";
    private const int MIN_REWARD_TO_SHOW_WOMAN = 15;
    private const int MIN_REWARD_TO_SHOW_MAN = 20;
    private const float timeToSpeedUp = 1;
    private const float freeGameFinalTime = 0.5f;
    private const int SpeedUp = 10;
    private const int FastStep = 100;
    private const int MaxStep = 3000;

    private bool countAtOnce;
    private bool counting;

    public override void Enter()
    {
        ShowScreen(winning: SlotPradim.State.Blinking, others: SlotPradim.State.Chosen);
        if (!FreeGames.Enabled)
        {
            StartCounting();
        }
        else if (!FreeGames.IsOnLastRepetition)
        {
            ChangeState<ChoosingState>(freeGameFinalTime);
        }
        else
        {
            UpdateFreeGameGain();
            FinalizeFreeGame(StartCounting);
        }
    }

    public override void Button7Click() => countAtOnce = true;

    /// <summary>
    /// A refusal that comes during the count has already taken the win back out of the credits: the count stops, the
    /// meters show what is left, and the machine at rest says that the win is not paid.
    /// </summary>
    public override void StakeRefused()
    {
        if (counting)
        {
            counting = false;
            Machine.WinNotPaid = true;
            View.youWin.Close();
            View.gainValue.Value = 0;
            View.creditsValue.Value = Controller.Credits;
            ChangeState<ConfigureState>();
        }
        else
        {
            base.StakeRefused();
        }
    }

    private void StartCounting()
    {
        // A play whose stake the club refused wins nothing.
        if (Machine.Play is { Refused: true })
        {
            Machine.WinNotPaid = Controller.Gain > 0;
            Controller.Gain = 0;
            View.gainValue.Value = 0;
            ChangeState<ConfigureState>();
            return;
        }

        countAtOnce = false;
        Book.Win(Controller.Gain, Purse.Local);
        Message.CurrentText = Message.Text.Take;
        Buttons.ShowIdleSprites();
        Buttons.button7.SetSprite(ButtonSprites.Take);
        Buttons.DisableAllButtonsExcept(Buttons.button7);
        TryToStartYouWin();

        // The credits hold the win before it is counted: leaving or a cut in the count-up loses none of it.
        var (gain, credits) = (Controller.Gain, Controller.Credits);
        Controller.CollectGain();
        Machine.Play?.Counted += gain;
        View.creditsValue.Value = credits;
        counting = true;
        Run(Count(gain, credits));
    }

    private void TryToStartYouWin()
    {
        if (View.youWin.Opened)
        {
            return;
        }

        if (Controller.Gain >= MIN_REWARD_TO_SHOW_MAN * Controller.Wager.Aumento)
        {
            View.youWin.ShowMan();
        }
        else if (Controller.Gain >= MIN_REWARD_TO_SHOW_WOMAN * Controller.Wager.Aumento)
        {
            View.youWin.ShowWoman();
        }

        View.youWin.Reward = Controller.Gain;
    }

    /// <summary>One count a frame, from the frame that the counting begins in.</summary>
    private IEnumerator<Wait> Count(int left, long credits)
    {
        Sound.PlayLoop(SLOW_SOUND);
        var (currentStep, timer) = (1, timeToSpeedUp);
        while (left > 0)
        {
            yield return Wait.NextStep;
            var counted = countAtOnce ? left : Math.Min(currentStep, left);
            View.gainValue.Value = View.youWin.Reward = left -= counted;
            View.creditsValue.Value = credits += counted;

            // Within half a frame, so that sixty sixtieths of a second make a whole one.
            timer -= Clock.Delta;
            if (timer <= Clock.Delta / 2)
            {
                timer = timeToSpeedUp;
                currentStep = Math.Min(MaxStep, currentStep * SpeedUp);
                if (currentStep == FastStep)
                {
                    Sound.StopLoop(SLOW_SOUND);
                    Sound.PlayLoop(FAST_SOUND);
                }
            }
        }

        counting = false;
        View.youWin.Close();
        ChangeState<ConfigureState>();
    }
}
