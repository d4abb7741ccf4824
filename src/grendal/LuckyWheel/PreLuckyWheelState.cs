/*
 * Sets the cabinet blinking with its buttons disabled and the prize lines lit, plays the start
 * sound, and asks for LuckyWheelState after one second, all on entering the state.
 */
namespace Vorl.Grendal.LuckyWheel;

/// <summary>A second of flashing lights before the lucky wheel.</summary>
public sealed class PreLuckyWheelState(StateMachine machine) : State(machine)
{
    private const float timeToStartLuckyWheel = 1;

    public override void Enter()
    {
        TellWin();
        View.leds.SetBlinking();
        Buttons.DisableAllButtons();
        ShowScreen(winning: SlotPradim.State.Blinking, others: SlotPradim.State.Chosen);
        View.prizeLineNumbersController.LightUpTo(PrizeLine.All.Count);
        Sound.PlayOneShot("luckywheel-start");
        ChangeState<LuckyWheelState>(timeToStartLuckyWheel);
    }
}
