/*
 * Shows a ball on a pump. bomba swaps in the numbered ball and plays one stroke, in which handle
 * and ball follow the same progress; Rest puts the plain ball back.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>The ball machine: a pump that blows up each ball on its tee.</summary>
internal sealed class Pump : Node
{
    private const float StrokeSeconds = 0.24f;
    private const float Stroke = 34;

    private static readonly Art PlainBall = PintraLook.Art["players#ball"];

    private readonly Picture handle = new(PintraLook.Art["table#handle"]) { Pivot = new Vector2(0.5f, 1) };
    private readonly Picture Bolao = new(PlainBall) { Pivot = new Vector2(0.5f, 1) };

    public Pump(Box frame)
    {
        Frame = frame;
        Add(handle.At(4, 158, 56, 80));
        Add(new Picture(PintraLook.Art["table#pump"]).At(Bounds));
        Add(Bolao.At(20, 6, 120, 120));
    }

    /// <summary>Where the balls leave, in the parent's units.</summary>
    public Vector2 Mouth => Position + Bolao.Center;

    public void bomba(int number)
    {
        Bolao.Art = new Bolagol(number);
        Tween(StrokeSeconds, Press, name: nameof(bomba));

        void Press(float progress)
        {
            // Stroke is a length, so it is divided by the handle's height to give a share: 34 of
            // 80 is 0.425, which leaves the handle at 0.575 of its height when the easing is at 1.
            handle.Stretch = new Vector2(1, 1 - (Stroke / handle.Height * Ease.ThereAndBack(progress)));
            Bolao.Scale = float.Lerp(0.7f, 1, Ease.OutBack(progress));
        }
    }

    public void Rest() => Bolao.Art = PlainBall;
}
