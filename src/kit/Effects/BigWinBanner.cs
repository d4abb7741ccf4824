namespace Vorl.Kit;

/// <summary>
/// A title in a burst of light over a prize that counts up under coins. It starts hidden; add it last.
/// </summary>
public sealed class BigWinBanner : FittedLayer
{
    private const float HoldSeconds = 1.4f;

    private readonly Theme theme;
    private readonly Picture logo;
    private readonly Picture ribbon;
    private readonly Counter prize;
    private readonly Celebration celebration;

    public BigWinBanner(Theme theme, Func<long, string>? format = null)
        : base(new Vector2(520, 480))
    {
        this.theme = theme with { Scale = 1 };
        Visible = false;
        Add(new Fill(theme.Well.Dark.Faded(0.8f)).Filling()).SendToBack();
        Content.Add(new Picture(new GlowArt(theme.Sky.Light)).CenteredAt(260, 220, 640, 480));
        Content.Add(new Picture(new RaysArt(theme.Title.Mid, 20)).CenteredAt(260, 220, 640, 480));
        celebration = Add(new Celebration());
        var front = Add(new FittedLayer(Content.Size)).Content;
        logo = front.Add(new Picture().At(40, 70, 440, 190));
        ribbon = front.Add(new Picture(new RibbonArt(theme.Ribbon, theme.Rim)).At(50, 262, 420, 96));
        prize = new Counter(this.theme.TitleStyle(58)) { Format = format ?? Numbers.Grouped };
        ribbon.Add(prize.At(64, 8, 292, 60));
        Title = "GRANDE\nPRÊMIO";
    }

    /// <summary>One or two lines.</summary>
    public string Title
    {
        get;
        set
        {
            field = value;
            logo.Art = theme.LogoArt(value) with { Arch = 24 };
        }
    }

    /// <summary>
    /// Shows the banner, counts to the amount, holds it a moment and hides. A sequence can wait for it.
    /// </summary>
    public Sequence Play(long amount, float countSeconds = 2.5f)
    {
        Show();
        return Restart(nameof(Play), Celebrate(amount, countSeconds));
    }

    /// <summary>Stands a figure and its mirror image beside the prize, where a landscape screen has room.</summary>
    /// <param name="parts">Its pictures, back to front, in a frame of 180 by 240.</param>
    public void Flank(params (Art Art, Box Place)[] parts)
    {
        foreach (var facing in (int[])[1, -1])
        {
            var figure = Content.Add(new Node { Stretch = new Vector2(facing, 1) });
            figure.CenteredAt(260 - (facing * 302), 290, 180, 240);
            foreach (var (art, place) in parts)
            {
                figure.Add(new Picture(art).At(place));
            }
        }
    }

    // Hidden with its screen, the show stops; it must not still stand there when the screen returns.
    protected override void OnHidden() => Hide();

    private IEnumerator<Wait> Celebrate(long amount, float countSeconds)
    {
        prize.Value = 0;
        logo.PopIn(0.4f);
        ribbon.PopIn();
        celebration.Fountain(countSeconds);
        yield return prize.CountUp(amount, countSeconds);
        prize.Punch();
        celebration.Sparkle(prize, 24);
        yield return Wait.Seconds(HoldSeconds);
        Hide();
    }
}
