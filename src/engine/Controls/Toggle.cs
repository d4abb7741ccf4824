namespace Vorl.Engine;

/// <summary>A control that is on or off, with a picture for each.</summary>
public class Toggle : FormControl
{
    private readonly Art? offArt;
    private readonly Art? onArt;
    private bool isOn;

    public Toggle(string name, Art? off = null, Art? on = null)
        : base(name)
    {
        (offArt, onArt) = (off, on);
        Mark = Body.Add(new Picture(off));
    }

    /// <summary>Raised by every change, also one made from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, tell: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>The picture of the state. It fills the control, unless a subclass lays it out.</summary>
    protected Picture Mark { get; }

    /// <summary>Changes the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => Set(on, tell: false);

    public override void Activate()
    {
        if (CanPress && !(isOn && Group is { AllowsNone: false }))
        {
            IsOn = !isOn;
        }
    }

    protected override void OnResized() => Mark.Frame = Bounds;

    /// <summary>Runs on every change, before the listeners.</summary>
    protected virtual void OnToggled() => Mark.Art = isOn ? onArt : offArt;

    private void Set(bool on, bool tell)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        OnToggled();
        foreach (var other in on && Group is not null ? Group.OthersThan(this) : [])
        {
            other.Set(false, tell);
        }

        if (tell && isOn == on)
        {
            Changed?.Invoke(on);
        }
    }
}
