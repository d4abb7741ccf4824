namespace Vorl.ReelSlots.Kit;

/// <summary>
/// Makes a tap on the spin button a spin, a long press auto play, and any press the end of auto play.
/// </summary>
public sealed class SpinButtonBehavior : Behaviour
{
    private const float HoldSeconds = 2;

    private readonly SlotController slot;
    private readonly Button button;

    /// <summary>The present press has started or stopped auto play, so its release is no tap.</summary>
    private bool spent;

    public SpinButtonBehavior(SlotController slot, Button button)
    {
        this.slot = slot;
        this.button = button;
        button.Pressed += Press;
        button.Released += Release;
        button.Clicked += Tap;
    }

    private void Press()
    {
        Cancel(nameof(Release));
        spent = slot.controls.Auto;
        if (spent)
        {
            slot.ResetAutoSpinsMode();
        }
        else
        {
            After(nameof(TrySetAuto), HoldSeconds, TrySetAuto);
        }
    }

    private void TrySetAuto()
    {
        if (button.IsHovered && button.CanPress)
        {
            spent = true;
            slot.AutoSpin_Click();
        }
    }

    private void Release()
    {
        Cancel(nameof(TrySetAuto));
        After(nameof(Release), 0, () => spent = false);
    }

    private void Tap()
    {
        if (!spent)
        {
            slot.Spin_Click();
        }
    }
}
