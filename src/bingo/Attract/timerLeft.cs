namespace Vorl.Bingo;

/// <summary>The time left until the next draw, at the foot of the attract panels.</summary>
public sealed class timerLeft : Picture
{
    /// <summary>What the panels leave free for it.</summary>
    public const float Room = 46;

    private const float blinkDelay = 0.75f;

    private readonly HallContext hall;
    private readonly Label txtCaption;
    private readonly Counter txtTimer;

    /// <summary>The two lamps, which blink in place of the time so that it can always be read.</summary>
    private readonly Node display;

    public timerLeft(HallContext hall)
        : base(hall.Theme.PillArt())
    {
        this.hall = hall;
        this.CenteredAt(hall.Showcase.Width / 2, hall.Showcase.Height - (Room / 2) - 1, 400, 38);
        txtCaption = Add(new Label(hall.Theme.CaptionStyle(15)).At(40, 7, 178, 24));
        txtTimer = Add(new Counter(hall.Theme.ValueStyle(24)).At(222, 4, 136, 30));
        display = Add(new Node().Filling());
        foreach (var x in (float[])[22, Width - 22])
        {
            display.Add(new Picture(new StarArt(Ramp.Gold)).CenteredAt(x, Height / 2, 22, 22));
        }
    }

    public void Init()
    {
        txtCaption.Text = hall.Texts.getNewRoundOn();
        Show();
        display.Show();
        CancelAll();
        Every(nameof(blkDisplay), blinkDelay, blinkDelay, blkDisplay);
    }

    public void updateTime(TimeSpan left) =>
        txtTimer.Text = left < TimeSpan.FromSeconds(1) ? hall.Texts.getTimerMsg2() : Times.LeftInHours(left);

    protected override void OnHidden() => CancelAll();

    private void blkDisplay() => display.Visible = !display.Visible;
}
