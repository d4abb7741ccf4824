/*
 * Draws a toggle as a coloured light and a knob over a track, both posed by one number from 0
 * (off) to 1 (on). A toggle tweens that number, while a resize or hiding jumps to the end that
 * IsOn calls for.
 */
namespace Vorl.Kit;

/// <summary>A knob that slides between off and on, at the right end of its frame, with a caption on the left.</summary>
public class Switch : Toggle
{
    private const float TrackAspect = 1.9f;
    private const float SlideSeconds = 0.14f;

    private readonly Label label;
    private readonly Picture light;
    private readonly Picture knob;
    private readonly float padding;

    public Switch(string name, Theme theme, string caption = "")
        : base(name, theme.TrackArt(), theme.TrackArt())
    {
        padding = 2.4f * theme.Scale;
        label = Body.Add(new Label(caption, theme.FormStyle()));
        light = Mark.Add(new Picture(new LiquidArt(theme.MainButton)));
        knob = Mark.Add(new Picture(theme.KnobArt()));
    }

    /// <summary>
    /// Mark's frame comes first, because the light, the caption and the knob's travel are measured
    /// from it.
    /// </summary>
    protected override void OnResized()
    {
        Mark.Frame = Bounds.RightStrip(Math.Min(Width, Height * TrackAspect));
        light.Frame = Mark.Bounds.Inset(padding);
        knob.Size = new Vector2(Height);
        label.Frame = Bounds.Inset(0, 0, Mark.Width + padding, 0);
        label.Style = label.Style.Sized(Height * 0.56f);
        Settle();
    }

    protected override void OnHidden() => Settle();

    protected override void OnToggled()
    {
        // Starting from the light's present alpha lets a toggle in mid-slide turn back without a
        // jump.
        var (from, to) = (light.Alpha, IsOn ? 1 : 0);
        Tween(SlideSeconds, t => Pose(float.Lerp(from, to, t)), Ease.OutCubic, nameof(Pose));
    }

    private void Settle() => Pose(IsOn ? 1 : 0);

    /// <summary>
    /// At height 30 in a wide frame the mark is 57 wide and the knob 30, so the knob travels 27.
    /// </summary>
    private void Pose(float on)
    {
        light.Alpha = on;
        knob.X = (Mark.Width - knob.Width) * on;
    }
}
