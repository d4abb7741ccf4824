namespace Vorl.Grendal;

/// <summary>The keys of the cabinet's buttons, and the operator's key that inserts credits.</summary>
public sealed class KeyboardInput(StateMachine machine) : ShellBehaviour(machine.Services), ISteps
{
    private const int CreditsPerPress = 500;
    private const float CollectSeconds = 1;

    private int inserted;
    private double lastPress;

    private ButtonReferences Buttons => machine.References.buttons;

    private bool IsIdle => machine.Current is ConfigureState;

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
        OnKey(Key.R, Buttons.button1.Activate);
        OnKey(Key.T, Buttons.button3.Activate);
        OnKey(Key.Y, Buttons.button4.Activate);
        OnKey(Key.G, Buttons.button5.Activate);
        OnKey(Key.F, Buttons.button6.Activate);
        OnKey(Key.B, PressStart);
        OnKey(Key.V, SwitchAutoPlay);
        OnOperatorKey(Key.P, InsertCredits, () => IsIdle);
    }

    private void PressStart()
    {
        if (machine.Current is JackpotState jackpot)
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
        else if (Buttons.button7.Interactable)
        {
            machine.Current.Button7LongPress();
        }
    }

    private void InsertCredits()
    {
        inserted += CreditsPerPress;
        lastPress = Clock.Time;
        Log.Info($"Inserindo {inserted}");
    }
}
