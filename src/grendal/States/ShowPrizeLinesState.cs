/*
 * Lights each line prize in turn and discloses its pay into the gain, then hands over to the lucky
 * wheel if the draw runs it, or else to the prizes.
 */
namespace Vorl.Grendal;

/// <summary>Shows the winning lines one after the other, and adds the pay of each to the gain.</summary>
public sealed class ShowPrizeLinesState(StateMachine machine) : State(machine)
{
    private const float lineInterval = 0.5f;

    public override void Enter() => Run(ShowLines());

    private IEnumerator<Wait> ShowLines()
    {
        foreach (var prize in Controller.EarnedPrizes.OfType<LineEarnedPrize>())
        {
            ShowLine(prize);
            DiscloseGain(Controller.PayOf(prize));
            // The last line is held too, so three lines take 1.5 seconds; with no line prize the
            // hand-over comes at once.
            yield return Wait.Seconds(lineInterval);
        }

        if (Controller.StartRaffler.RunLuckyWheel)
        {
            ChangeState<PreLuckyWheelState>();
        }
        else
        {
            ChangeState<ShowPrizesState>();
        }
    }

    private void ShowLine(LineEarnedPrize prize)
    {
        TellWin();
        if (!FreeGames.Enabled)
        {
            Buttons.button7.SetSprite(ButtonSprites.Init);
            Buttons.DisableAllButtons();
        }

        // The prize is tested before its line, or a winning cell on that line would show as merely
        // chosen.
        ShowScreen(cell => prize.ContainsSlotIndex(cell) ? SlotPradim.State.Blinking
            : prize.PrizeLine.Contains(cell.Line, cell.Row) ? SlotPradim.State.Chosen
            : SlotPradim.State.Dimmed);
        View.prizeLineNumbersController.BlinkWinners(Controller.Wager.PrizeLinesBet, [prize]);
        Sound.PlayOneShot("prizeLine");
    }
}
