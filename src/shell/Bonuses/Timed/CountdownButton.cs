namespace Vorl.Shell;

/// <summary>
/// A dark plate with a countdown, covered by a bright, throbbing face while its bonus can be claimed.
/// </summary>
public sealed class CountdownButton : Button
{
    /// <summary>What the plate shows until there is a time to count down.</summary>
    public const string NoTime = "--:--:--";

    private const float BeatSeconds = 0.29f;
    private const float BeatStep = 0.05f;
    private const float GrowsBelow = 1.1f;

    private readonly Picture face;
    private readonly Picture prize;
    private readonly Node waiting;
    private readonly Counter txtTimer;
    private bool up;

    public CountdownButton(string name, string title, string call, Art picture, Ramp colors)
        : base(name)
    {
        var theme = BonusArt.Theme;
        Size = new Vector2(148, 62);
        Interactable = false;

        // Once claimed it greys for a whole period: the ring does not wait for it, and an Enter shows the ring.
        LetsRingGoWhenGrey = true;
        var plate = Bounds.Inset(0, 4);
        var emblem = new Box(5, 2, 56, 56);
        var heading = new Box(60, 13, 80, 13);
        var value = new Box(60, 27, 80, 24);

        txtTimer = new Counter(theme.ValueStyle(17)) { Text = NoTime }.At(value);
        waiting = Add(new Node
        {
            new Picture(theme.PanelArt()).At(plate),
            new Picture(new FilteredArt(picture) { Saturation = 0.35f, Tint = SKColors.DarkGray }).At(emblem.Inset(8)),
            new Label(title, theme.CaptionStyle()).At(heading),
            txtTimer,
        });

        var lettering = new TextStyle(19, SKColors.White).Outlined(colors.Dark, 2);
        face = Add(new Picture(theme.ButtonArt(colors) with { Radius = theme.Radius }).At(plate).Hidden());
        face.With(
            new Label(title, lettering.Sized(11)).At(heading.Offset(0, -plate.Y)),
            new Label(call, lettering).At(value.Offset(0, -plate.Y)));
        prize = face.Add(new Picture(picture).At(emblem.Offset(0, -plate.Y - 2)));
    }

    public string Countdown
    {
        get => txtTimer.Text;
        set => txtTimer.Text = value;
    }

    public bool IsReady
    {
        get => Interactable;
        set
        {
            if (value == Interactable)
            {
                return;
            }

            Interactable = face.Visible = value;
            waiting.Visible = !value;
            Cancel(nameof(anima));
            if (value)
            {
                prize.Scale = 1;
                Every(nameof(anima), 0, BeatSeconds, anima);
            }
        }
    }

    protected override void OnStateChanged() => Scale = IsHeld ? 0.96f : 1;

    private void anima()
    {
        if (!up && prize.Scale >= 1)
        {
            prize.Scale -= BeatStep;
            return;
        }

        up = prize.Scale < GrowsBelow;
        prize.Scale += up ? BeatStep : 0;
    }
}
