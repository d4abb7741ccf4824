/*
 * A rounded tube is painted as the picture's art, and a Glow child keeps changing the whole node's
 * Alpha, so the drawing itself holds no animation. The frame starts hidden, and a show turns it on
 * through EnableNeon, which is nothing but Visible.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>A neon frame that swells and fades while it is switched on.</summary>
internal sealed class NeonGrade : Picture
{
    private const float Dimmest = 0.1f;

    /// <param name="seconds">From brightest to brightest.</param>
    public NeonGrade(Box frame, string color = "#9cff3c", float seconds = 1.8f)
        : base(new TubeArt(SKColor.Parse(color)))
    {
        Frame = frame;
        Visible = false;
        Add(new Glow(seconds));
    }

    public bool EnableNeon
    {
        get => Visible;
        set => Visible = value;
    }

    private sealed class Glow(float seconds) : Cycle(seconds)
    {
        /// <summary>
        /// Alpha starts at 1, falls to 0.1 halfway through the cycle and climbs back, so one cycle
        /// joins the next without a jump.
        /// </summary>
        protected override void Apply(float phase) => Node.Alpha = float.Lerp(1, Dimmest, Ease.ThereAndBack(phase));
    }

    private sealed record TubeArt(SKColor Color) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The widest stroke is 8 units and reaches 4 to each side of its path, so an inset of
            // 4 keeps it just within the picture.
            using var tube = Shapes.Rounded(SKRect.Create(size).Inset(4), 10);
            canvas.Stroke(tube, Color.Faded(0.25f), 8);
            canvas.Stroke(tube, Color, 3.5f);
            canvas.Stroke(tube, SKColors.White, 1.2f);
        }
    }
}
