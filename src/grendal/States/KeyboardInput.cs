namespace Vorl.Grendal;

/// <summary>The keys of the cabinet's buttons, and the operator's key that inserts credits.</summary>
public sealed class KeyboardInput(StateMachine machine) : ShellBehaviour(machine.Services), ISteps
{
    private const int CreditsPerPress = 500;
    private const float CollectSeconds = 1;

    private int inserted;
    private double lastPress;

    private ButtonReferences Buttons => machine.References.buttons;

    private KeyHint Hint => machine.References.keyHint;

    private string PlayGoesOn =>
        machine.Controller.FreeGameController.Enabled ? "OS JOGOS GRÁTIS SEGUEM SOZINHOS" : "AGUARDE: A JOGADA SEGUE";

    // A bonus that waits for the big button says so, rather than that auto play waits for the machine to stop.
    private string AutoPlayWaits =>
        machine.Current.WhyNoAutoPlay
        ?? (machine.Current is ConfigureState or ShowPrizesState ? PlayGoesOn : null)
        ?? machine.Current.WhyGrey(Buttons.button7)
        ?? "O AUTOMÁTICO LIGA COM A MÁQUINA PARADA";

    private bool IsIdle => machine.Current is ConfigureState;

    /// <summary>Why the big button cannot act now; none while it can.</summary>
    private string? BigButtonWaits => machine.Current switch
    {
        JackpotState jackpot => jackpot.CanPick ? null : PlayGoesOn,
        var state when !Buttons.button7.Interactable => state.WhyGrey(Buttons.button7) ?? PlayGoesOn,
        _ => null,
    };

    /// <summary>
    /// Why Enter presses nothing now: the greyed cabinet button that the ring is on, or with no ring the big button,
    /// cannot act. None while the ring's button can.
    /// </summary>
    private string? EnterWaits => Services.Stage.Input.Focused switch
    {
        { CanPress: true } => null,
        GameButtonPradim grey when Buttons.All.Contains(grey) => machine.Current.WhyGrey(grey) ?? PlayGoesOn,
        _ => BigButtonWaits,
    };

    /// <summary>Presses in quick succession come in as one amount.</summary>
    public void OnStep()
    {
        if (inserted > 0 && (!IsIdle || Clock.Time - lastPress >= CollectSeconds))
        {
            machine.Controller.Stores.Player.IncreaseCreditsFromExternal(inserted);
            inserted = 0;
        }
    }

    protected override void OnCreated()
    {
        OnKey(Key.R, () => Press(Buttons.button1));
        OnKey(Key.T, () => Press(Buttons.button3));
        OnKey(Key.Y, () => Press(Buttons.button4));
        OnKey(Key.G, () => Press(Buttons.button5));
        OnKey(Key.F, () => Press(Buttons.button6));
        foreach (var key in BigButton.Keys)
        {
            OnKey(key, PressStart);
        }

        // Enter presses what the ring is on. The ring stays on a button that greys, as JOGAR while the play runs or
        // the bet while a win is offered, and an Enter meanwhile says why, as that button's own key does.
        OnKey(Key.Enter, () => Hint.Tell(EnterWaits!), () => EnterWaits is not null);
        OnKey(Key.V, SwitchAutoPlay);
        OnOperatorKey(Key.P, InsertCredits, () => IsIdle);
    }

    private void PressStart()
    {
        if (BigButtonWaits is { } why)
        {
            Hint.Tell(why);
        }
        else if (machine.Current is JackpotState jackpot)
        {
            jackpot.InitButtonClick();
        }
        else
        {
            Buttons.button7.Activate();
        }
    }

    private void SwitchAutoPlay()
    {
        if (machine.References.autoPlay.Activated)
        {
            machine.References.autoPlay.Close();
        }
        else if (Buttons.button7.Interactable && machine.Current is ConfigureState or ShowPrizesState)
        {
            machine.Current.Button7LongPress();
        }
        else
        {
            Hint.Tell(AutoPlayWaits);
        }
    }

    /// <summary>A button that cannot be pressed now ignores its key, and the screen says why.</summary>
    private void Press(GameButtonPradim button)
    {
        if (button.Interactable)
        {
            button.Activate();
        }
        else
        {
            Hint.Tell(machine.Current.WhyGrey(button) ?? PlayGoesOn);
        }
    }

    private void InsertCredits()
    {
        inserted += CreditsPerPress;
        lastPress = Clock.Time;
        Log.Info($"Inserindo {inserted}");
    }
}
