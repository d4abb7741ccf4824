namespace Vorl.Grendal.Jackpot;

/// <summary>
/// The card pick: a light runs over sixteen cards, and the player stops it, again and again until the exit.
/// </summary>
public sealed class JackpotState(StateMachine machine) : State(machine)
{
    private const float focusInterval = 0.5f;
    private const int Countdown = 10;

    private int focusedCardIndex;

    /// <summary>Whether the keys' ring stood on ABRIR at the last pick.</summary>
    private bool ringOnPick;

    private JackpotScreen Screen => View.jackpot;

    private JackpotRaffler Drawer => Controller.JackpotRaffler;

    public override void Enter()
    {
        View.bottomElements.ShowOnlyTextsAbove = true;
        ringOnPick = false;
        Drawer.Begin();
        Run(Present());
    }

    public override void Exit()
    {
        // The ring that the keys put on ABRIR goes back to the big button, which takes the jackpot's win, rather
        // than leave with the screen. ABRIR greyed as its last card turned, and the ring waits on it since.
        if (ringOnPick)
        {
            Services.Stage.Input.Focus(Buttons.button7);
        }

        Screen.Hide();
        View.bottomElements.ShowOnlyTextsAbove = false;
        View.autoPlay.Showing = true;
        Sound.StopLoop("jackpot-background");
    }

    /// <summary>The focus runs over the cards, and the start control stops it.</summary>
    public bool CanPick => Screen.InitButtonEnabled;

    // While the light runs the machine waits for a card to be opened, or for the countdown.
    public override string? WhyGrey(GameButtonPradim button) => CanPick ? "ESCOLHA UMA CARTA COM ABRIR" : null;

    /// <summary>The jackpot's prize goes with the gain when the club refuses the stake: the cards play on for nothing.</summary>
    public override void StakeRefused()
    {
        base.StakeRefused();
        Screen.Gain = ShownGain;
    }

    public void InitButtonClick()
    {
        if (CanPick)
        {
            Select();
        }
    }

    protected override void OnCreated() => Screen.InitButton.Clicked += InitButtonClick;

    private IEnumerator<Wait> Present()
    {
        yield return Wait.For(Screen.Open(OnCurtainClose));
        focusedCardIndex = -1;
        StartFocus();
    }

    private void OnCurtainClose()
    {
        View.autoPlay.Showing = false;
        Screen.CloseCards();
        Screen.Gain = ShownGain;
        Screen.Jackpots.ShowValues(Controller);
        Sound.PlayLoop("jackpot-background");
    }

    private void StartFocus()
    {
        Screen.InitButtonEnabled = Screen.CardBackgroundBlinking = true;
        Message.StartCountDown(Message.Text.SelectOne, Countdown, Select);
        MoveFocus();
        Every(nameof(MoveFocus), focusInterval, focusInterval, MoveFocus);
    }

    private void MoveFocus()
    {
        var cards = Screen.cards;
        var next = Enumerable.Range(focusedCardIndex + 1, cards.Count)
            .Select(index => index % cards.Count)
            .First(index => !cards[index].IsOpen);
        foreach (var (index, card) in cards.Index())
        {
            card.IsFocused = index == next;
        }

        focusedCardIndex = next;
        Sound.PlayOneShot("jackpot-select-card");
    }

    private void Select()
    {
        ringOnPick = Services.Stage.Input.Focused == Screen.InitButton;
        Cancel(nameof(MoveFocus));
        Screen.InitButtonEnabled = Screen.CardBackgroundBlinking = false;
        Message.StopCountDown();
        Message.CurrentText = Message.Text.GoodLucky;
        var result = Controller.DecidePick(focusedCardIndex);
        Run(Reveal(Screen.cards[focusedCardIndex], result));
    }

    private IEnumerator<Wait> Reveal(CardPradim card, Result result)
    {
        yield return card.Turn(result);
        yield return Wait.For(result.type switch
        {
            Result.Type.Win => Win(card, result.winReward),
            Result.Type.Restart => Renew(card),
            _ => Leave(card),
        });
    }

    private IEnumerator<Wait> Win(CardPradim card, int reward)
    {
        TellWin();
        Sound.PlayOneShot("jackpot-open-card");
        View.party.Sparkle(card);
        yield return card.Flourish();
        Screen.woman.Play(Woman.State.Win);
        yield return Wait.Seconds(CardPradim.winShowValueInterval);
        card.Dim();
        DiscloseGain(reward);
        Screen.Gain = ShownGain;
        StartFocus();
    }

    private IEnumerator<Wait> Renew(CardPradim card)
    {
        Message.CurrentText = Message.Text.Renew;
        Sound.PlayOneShot("jackpot-open-card");
        Screen.restartImage.PopIn();
        yield return card.Flourish();
        Sound.PlayOneShot("jackpot-restart");
        yield return Wait.Seconds(CardPradim.stateAnimationEndInterval);

        // The drawer dealt anew as it drew the renewal.
        Screen.restartImage.Hide();
        Screen.CloseCards();
        StartFocus();
    }

    private IEnumerator<Wait> Leave(CardPradim card)
    {
        Message.CurrentText = Message.Text.Exit;
        Sound.PlayOneShot("jackpot-finish");
        yield return card.Flourish();
        yield return Screen.woman.Play(Woman.State.Exit);
        yield return Wait.For(Screen.FadeOut());
        ChangeState<ShowPrizesState>();
    }
}
