namespace Vorl.Engine;

/// <summary>An area that can be clicked. It has no looks of its own: its children, or a subclass, give them.</summary>
public class Button : Control
{
    public Button(string name, Action? clicked = null)
        : base(name) => Clicked = clicked;

    /// <summary>Listeners run in the order in which they were added.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>Clicks it, unless it cannot be pressed.</summary>
    public override void Activate()
    {
        if (CanPress)
        {
            OnClicked();
        }
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnPointerDown(Vector2 point) => Pressed?.Invoke();

    protected override void OnPointerUp(Vector2 point) => Released?.Invoke();
}
