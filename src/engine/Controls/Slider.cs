/*
 * Turns pointer positions and arrow keys into a number and draws it as a knob over a filled bar.
 * Input goes through Value, which calls SetQuietly to round and clamp, then raises Changed only if
 * the stored number differs. SetQuietly also calls Arrange, so the knob and bar follow each
 * assignment.
 */
namespace Vorl.Engine;

/// <summary>A number chosen by dragging a knob sideways, or with the left and right keys.</summary>
public class Slider : FormControl
{
    private const int KeySteps = 10;
    private const float HeldScale = 1.1f;

    private readonly SliderSkin skin;
    private readonly FillBar bar;
    private readonly Picture knob;
    private float current;

    public Slider(string name, SliderSkin skin)
        : base(name)
    {
        this.skin = skin;
        bar = Body.Add(new FillBar(skin.Filling, skin.Track) { Padding = skin.Padding });
        knob = Body.Add(new Picture(skin.Knob));
    }

    /// <summary>Raised by every change, also one made from code.</summary>
    public event Action<float>? Changed;

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>, so set those first.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    private float Min
    {
        get;
        set
        {
            field = value;
            // Assigning the value again clamps it to the new range, which may raise Changed.
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool WholeNumbers { get; init; }

    public override DragAxes Drags => DragAxes.Both;

    /// <summary>
    /// The knob is as wide as the slider is high, so its left edge moves over the rest; at least 1,
    /// as it is a divisor.
    /// </summary>
    private float Travel => Math.Max(1, Width - Height);

    /// <summary>Changes the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        var wanted = WholeNumbers ? MathF.Round(value) : value;
        // NaN becomes Min, and a Max below Min counts as Min, since Math.Clamp throws on reversed
        // bounds.
        current = float.IsNaN(wanted) ? Min : Math.Clamp(wanted, Min, Math.Max(Min, Max));
        Arrange();
    }

    protected override void OnResized() => Arrange();

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        knob.Scale = IsHeld ? HeldScale : 1;
    }

    /// <summary>
    /// Centres the knob on the pointer: at 220 by 20, x = 110 gives (110 - 10) / 200 = 0.5. Points
    /// beyond the ends extrapolate and are clamped by SetQuietly.
    /// </summary>
    protected override void OnPointerDown(Vector2 point) =>
        Value = float.Lerp(Min, Max, (point.X - (Height / 2)) / Travel);

    protected override void OnDrag(Vector2 point, Vector2 delta) => OnPointerDown(point);

    protected override bool OnKeyDown(Key key)
    {
        if (key is not (Key.Left or Key.Right))
        {
            return false;
        }

        var step = WholeNumbers ? 1 : (Max - Min) / KeySteps;
        Value += key == Key.Left ? -step : step;
        return true;
    }

    private void Arrange()
    {
        var share = Max > Min ? (current - Min) / (Max - Min) : 0;
        knob.Frame = new Box(share * Travel, 0, Height, Height);
        bar.Frame = Bounds.Centered(Width - (Height / 2), Height * skin.Thickness);
        // Ends the filling under the knob's centre.
        bar.Amount = (knob.Center.X - bar.X) / bar.Width;
    }
}
