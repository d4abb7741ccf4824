namespace Vorl.Grendal;

/// <summary>Tells when its button has been held down for a while. The button's own click is left alone.</summary>
public sealed class ButtonLongPress(Button button) : Behaviour, ISteps
{
    private const float holdTime = 1;

    public event Action? onLongPress;

    public void OnStep()
    {
        if (!button.IsHeld || !button.IsHovered)
        {
            Cancel(nameof(holdTime));
        }
    }

    protected override void OnCreated() =>
        button.Pressed += () => After(nameof(holdTime), holdTime, () => onLongPress?.Invoke());
}
