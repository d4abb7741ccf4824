/*
 * Shows one card of the jackpot wall and acts out what happens to it. JackpotState moves the focus
 * frame over the closed cards, then calls Turn with the result that was decided, Flourish, and
 * after a win Dim. The face is chosen only when the card turns. Close makes the card ready for
 * another deal. Whether it is open is read from the playing card itself, so there is no second
 * flag to keep in step.
 */
namespace Vorl.Grendal.Jackpot;

/// <summary>One of the jackpot's sixteen cards.</summary>
public sealed class CardPradim : Node
{
    public const float winShowValueInterval = 1.5f;
    public const float stateAnimationEndInterval = 1;

    private const float TurnSeconds = 0.45f;
    private const float FlourishSeconds = 0.5f;

    private readonly PlayingCard card = new(back: new MonitorArt(Ramp.Blue, Look.Art["props#gift"]));
    private readonly Picture background = new(new OutlineArt(Ramp.Pink));
    private readonly Picture focused = new(new OutlineArt(Ramp.Yellow));
    private readonly Picture spotlight = new(new GlowArt(Palette.White(0.8f)));

    public CardPradim(Box frame) => this.At(frame).With(
        background.At(Bounds).Hidden().With(new Blink(0.8f, 0.2f)),
        card.At(Bounds.Inset(2)),
        focused.At(Bounds.Inset(-2)).Hidden().With(spotlight.At(focused.Bounds)));

    public bool IsOpen => card.IsFaceUp;

    public bool IsFocused
    {
        get => focused.Visible;
        set => focused.Visible = value;
    }

    public bool BackgroundBlinking
    {
        set => background.Visible = value;
    }

    /// <summary>
    /// Undoes Turn and Dim, so that an opened card can be focused and picked again. The blinking
    /// background is left alone, since JackpotScreen switches it for the whole wall.
    /// </summary>
    public void Close()
    {
        card.IsFaceUp = IsFocused = false;
        card.Alpha = 1;
    }

    public Sequence Turn(Result result)
    {
        IsFocused = false;
        // The last arm takes both Exit and GrandWheel, so that anything but a win or a renewal
        // shows the way out.
        card.Face = result.type switch
        {
            Result.Type.Win => Face(Ramp.Green, Look.Art["props#coins3"], Look.Plain(result.winReward)),
            Result.Type.Restart => Face(Ramp.Orange, Look.Art["props#cards"], "NOVAS"),
            _ => Face(Ramp.Red, Look.Art["props#door"], "SAÍDA"),
        };
        return card.Flip(seconds: TurnSeconds);
    }

    public Sequence Flourish()
    {
        // The background went dark for the whole wall at the pick, so lighting it here marks this
        // card alone until the wall is switched again.
        BackgroundBlinking = true;
        return this.Punch(0.18f, FlourishSeconds);
    }

    public void Dim() => card.Alpha = 0.8f;

    private static MonitorArt Face(Ramp light, Art emblem, string text) => new(light, new LegendArt(emblem, text));

    /// <summary>An emblem with a word or a number beside it.</summary>
    private sealed record LegendArt(Art Emblem, string Text) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var room = new Box(0, 0, size.Width, size.Height).Inset(2);
            // The strips take 0.36 and 0.66 of the width, so the emblem and the lettering share a
            // narrow overlap of 0.02.
            Emblem.PaintInto(canvas, room.LeftStrip(room.Width * 0.36f));
            var lettering = new TextArt(Text, new TextStyle(26, Ramp.Yellow.Light).Outlined(Look.Night, 2.5f));
            lettering.PaintInto(canvas, room.RightStrip(room.Width * 0.66f));
        }
    }
}
