/*
 * Lets the player change the draw's speed and shows it on a dial. The buttons only call setSpeed
 * on the machine; the needle and the buttons' enabled state follow in Refresh, which reads the
 * speed back.
 */
namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>The speedometer, between the buttons that slow the draw down and speed it up.</summary>
internal sealed class SpeedBarVarmob : MachinePart
{
    private const float DegreesPerSpeed = 45;

    private readonly VarnelMobile machine;
    private readonly Picture needle = new(VarmobLook.Skin["needle"]) { Pivot = new Vector2(0.5f, 0.86f) };
    private readonly GlossButton slower;
    private readonly GlossButton faster;
    /// <summary>
    /// No real speed is -1, so the first Refresh sets the needle and buttons.
    /// </summary>
    private int shown = -1;

    public SpeedBarVarmob(VarnelMobile machine, Box frame)
        : base(machine)
    {
        this.machine = machine;
        Frame = frame;
        var theme = VarmobLook.Skin.Theme;
        slower = Add(new GlossButton("speedDown", theme, Icons.Left, () => machine.setSpeed(faster: false)));
        faster = Add(new GlossButton("speedUp", theme, Icons.Right, () => machine.setSpeed(faster: true)));
        slower.At(0, 12, 40, 38).StepsBy(this, Key.Left);
        faster.At(Width - 40, 12, 40, 38).StepsBy(this, Key.Right);
        Add(new Picture(VarmobLook.Skin["dial"]).At(Bounds.Centered(104, Height)));
        Add(needle.At((Width / 2) - 7, 12, 14, 42));
    }

    protected override void Refresh()
    {
        // Refreshing without a change must not start the needle's swing again.
        if (shown != machine.spd)
        {
            shown = machine.spd;
            // Centred on the middle of the range: speed 0 gives -1.5 * 45 = -67.5 degrees, speed 3
            // gives 67.5.
            needle.RotateTo((shown - (VarnelMobile.TopSpeed / 2f)) * DegreesPerSpeed, 0.4f, Ease.OutBack);
            slower.Interactable = shown > 0;
            faster.Interactable = shown < VarnelMobile.TopSpeed;
        }
    }
}
