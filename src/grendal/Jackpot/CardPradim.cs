namespace Vorl.Grendal.Jackpot;

/// <summary>One of the jackpot's sixteen cards.</summary>
public sealed class CardPradim : Node
{
    public const float winShowValueInterval = 1.5f;
    public const float stateAnimationEndInterval = 1;

    private const float TurnSeconds = 0.45f;
    private const float FlourishSeconds = 0.5f;

    private static readonly TextStyle WinFont = new TextStyle(34, SKColors.White).Outlined(Look.Night, 3);

    private readonly PlayingCard card = new(back: new MonitorArt(Ramp.Blue, new StarArt(Ramp.Gold)));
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

    public void Close()
    {
        card.IsFaceUp = IsFocused = false;
        card.Alpha = 1;
    }

    public Sequence Turn(Result result)
    {
        IsFocused = false;
        card.Face = result.type switch
        {
            Result.Type.Win => new MonitorArt(Ramp.Green, new TextArt(Look.Plain(result.winReward), WinFont)),
            Result.Type.Restart => new MonitorArt(Ramp.Orange, Icons.Refresh),
            _ => new MonitorArt(Ramp.Red, Icons.Exit),
        };
        return card.Flip(seconds: TurnSeconds);
    }

    public Sequence Flourish()
    {
        BackgroundBlinking = true;
        return this.Punch(0.18f, FlourishSeconds);
    }

    public void Dim() => card.Alpha = 0.8f;
}
