namespace Vorl.Engine;

/// <summary>A node that takes the pointer and the keys. Points come in its own units.</summary>
public abstract class Control : Node
{
    protected Control(string name) => Name = name;

    /// <summary>Switched off, it takes no input but keeps its looks.</summary>
    public bool Enabled
    {
        get;
        set => ChangeState(ref field, value);
    } = true;

    /// <summary>Switched off, it takes no input and looks greyed.</summary>
    public bool Interactable
    {
        get;
        set => ChangeState(ref field, value);
    } = true;

    public bool CanPress => IsShown && Enabled && Interactable;

    public bool IsHovered
    {
        get;
        private set => ChangeState(ref field, value);
    }

    public bool IsHeld
    {
        get;
        private set => ChangeState(ref field, value);
    }

    public bool IsFocused
    {
        get;
        private set => ChangeState(ref field, value);
    }

    /// <summary>Whether Tab and the arrows stop here.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>
    /// Whether the keys' ring stays here while it cannot be pressed, rather than go to another control, as on a
    /// cabinet whose Enter says why a greyed button does nothing. Tab and the arrows still move it on.
    /// </summary>
    public bool HoldsRingWhenGrey { get; set; }

    /// <summary>
    /// Whether the keys' ring lets go of it as it greys, rather than wait for it to open again: a control that stays
    /// grey for long once pressed, as a bonus that counts down to its next turn. The ring then stands on nothing, and
    /// an Enter shows it.
    /// </summary>
    public bool LetsRingGoWhenGrey { get; set; }

    /// <summary>
    /// The radius of the corners of its art, in its own units, which the focus ring follows round it; null for the
    /// ring's own small rounding.
    /// </summary>
    public virtual float? FocusCorner => null;

    /// <summary>The drags that this control takes, also from presses that began on its children.</summary>
    public virtual DragAxes Drags => DragAxes.None;

    /// <summary>Whether it takes typed text while it has the focus.</summary>
    public virtual bool TakesText => false;

    /// <summary>What a click does, or Enter while it has the focus.</summary>
    public virtual void Activate()
    {
    }

    internal void TellDown(Vector2 onCanvas)
    {
        IsHeld = true;
        OnPointerDown(ToLocal(onCanvas));
    }

    internal void TellDrag(Vector2 from, Vector2 to)
    {
        if (CanPress)
        {
            OnDrag(ToLocal(to), ToLocal(to) - ToLocal(from));
        }
    }

    internal void TellUp(Vector2 onCanvas, bool clicked)
    {
        IsHeld = false;
        if (IsAlive)
        {
            OnPointerUp(ToLocal(onCanvas));
        }

        if (clicked && CanPress)
        {
            Activate();
        }
    }

    internal void TellHover(bool over) => IsHovered = over;

    internal void TellFocus(bool focused) => IsFocused = focused;

    internal bool TellKey(Key key) => OnKeyDown(key);

    internal bool TellScroll(Vector2 notches) => OnScroll(notches);

    internal void TellText(string text) => OnText(text);

    /// <summary>Runs when any of the switches above, the hover, the hold or the focus changed.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected virtual void OnPointerDown(Vector2 point)
    {
    }

    protected virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    /// <summary>Ends every press, also one that was dragged away or taken over.</summary>
    protected virtual void OnPointerUp(Vector2 point)
    {
    }

    /// <summary>True when it used the wheel; otherwise the controls round it are asked.</summary>
    protected virtual bool OnScroll(Vector2 notches) => false;

    /// <summary>A key while it has the focus, or one that a focused child left unused. True when it used it.</summary>
    protected virtual bool OnKeyDown(Key key) => false;

    protected virtual void OnText(string text)
    {
    }

    private void ChangeState(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            if (!IsDestroyed)
            {
                OnStateChanged();
            }
        }
    }
}
