/*
 * Stacks black, coloured and gold glass under the line's number and shows a state by hiding or
 * revealing the upper two. Setting CurrentState does all the work, and a timer toggles the gold
 * glass while the lamp blinks.
 */
namespace Vorl.Grendal;

/// <summary>The lamp of one prize line.</summary>
public sealed class PrizeLineNumber : Node
{
    private const float BLINK_INTERVAL = 0.08f;

    private static readonly Ramp[] Colors =
        [Ramp.Red, Ramp.Orange, Ramp.Green, Ramp.Sky, Ramp.Pink, Ramp.Purple, Ramp.Teal];

    private readonly Picture on;
    private readonly Picture blinking;

    public PrizeLineNumber(int number, Box frame)
    {
        Frame = frame;
        Add(Glass(Ramp.Black));
        on = Add(Glass(ColorsOf(number)));
        blinking = Add(Glass(Ramp.Gold).Hidden());
        Add(new Label($"{number}", new TextStyle(11, SKColors.White).Outlined(Look.Night, 1.2f)).At(Bounds));
    }

    public enum State
    {
        On,
        Off,
        Blinking,

        /// <summary>The line is not in play.</summary>
        Squared,
    }

    public State CurrentState
    {
        set
        {
            // The old timer must end before the new state is laid out, or it would go on flashing
            // gold over a lamp that is merely on or off.
            Cancel(nameof(Blink));
            on.Visible = value is State.On or State.Blinking;
            blinking.Visible = value == State.Blinking;
            Alpha = value == State.Squared ? 0.4f : 1;
            if (value == State.Blinking)
            {
                Every(nameof(Blink), BLINK_INTERVAL, BLINK_INTERVAL, Blink);
            }
        }
    }

    public static Ramp ColorsOf(int number) => Colors[(number - 1) % Colors.Length];

    private Picture Glass(Ramp colors) => new Picture(new ButtonArt(Metal.Chrome, colors, 1, 6)).At(Bounds);

    private void Blink() => blinking.Visible = !blinking.Visible;
}
