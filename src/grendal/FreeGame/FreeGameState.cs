namespace Vorl.Grendal.FreeGame;

/// <summary>
/// The player stops a marker twice, to learn how many free spins there are and what multiplies their wins. The drawer
/// decides both; where the marker stands only decides which comes first.
/// </summary>
public sealed class FreeGameState(StateMachine machine) : State(machine)
{
    private const float selectionInterval = 0.8f;
    private const int FirstCountdown = 10;
    private const int SecondCountdown = 3;
    private const float PauseBeforeClosing = 1;

    private Selection? currentSelection;

    private FreeGameScreen Screen => View.freeGameRoot;

    public override void Enter() => Run(Play());

    public override void Button7Click() => Select();

    public override string? WhyGrey(GameButtonPradim button) =>
        Buttons.button7.Interactable && currentSelection is { selected: false }
            ? "APERTE JOGAR PARA PARAR O MARCADOR"
            : null;

    private IEnumerator<Wait> Play()
    {
        Buttons.DisableAllButtons();
        LightLinesInPlay();
        yield return Wait.For(Screen.Open(OnChangeBackground, () => Sound.PlayLoop("freegame-selection-loop")));

        currentSelection = Screen.repetitions;
        yield return Wait.For(RunMarker(FirstCountdown));
        currentSelection = Other(currentSelection);
        yield return Wait.For(RunMarker(SecondCountdown));
        currentSelection = null;

        Controller.StartFreeGame(Screen.repetitions.selectedValue, Screen.multiplications.selectedValue);
        View.slotsController.ShowFreeGameSprites = true;
        Buttons.DisableAllButtons();
        // The panel stays blank until the next spin or win gives it a message: its countdown is over.
        Message.TextVisible = false;
        yield return Wait.Seconds(PauseBeforeClosing);
        yield return Wait.For(Screen.Close());
        ChangeState<ShowPrizesState>();
    }

    private void OnChangeBackground()
    {
        View.bottomElements.ShowButton7Above = true;
        Buttons.button7.Interactable = true;
    }

    /// <summary>
    /// The marker runs through one panel and then the other, as far as they are open, until it is stopped.
    /// </summary>
    private IEnumerator<Wait> RunMarker(int seconds)
    {
        Message.StartCountDown(Message.Text.SelectOne, seconds, Select);
        while (currentSelection is { selected: false } panel)
        {
            panel.PlaceMarker();
            Sound.PlayOneShot("freegame-selection");
            for (var time = 0f; time < selectionInterval && !panel.selected; time += Clock.Delta)
            {
                yield return Wait.NextStep;
            }

            if (!panel.selected && panel.Advance() && !Other(panel).selected)
            {
                panel.HideMarker();
                currentSelection = Other(panel);
            }
        }

        Sound.PlayOneShot("freegame-select-beep");
    }

    private void Select()
    {
        if (currentSelection is { selected: false } panel)
        {
            Message.StopCountDown();
            panel.Reveal(Controller.DrawFreeGameValue(repetitions: panel == Screen.repetitions));
        }
    }

    private Selection Other(Selection panel) =>
        panel == Screen.repetitions ? Screen.multiplications : Screen.repetitions;
}
