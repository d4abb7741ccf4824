namespace Vorl.ReelSlots;

/// <summary>What every bonus screen has: a scene, a title, a line of advice and a bar of meters.</summary>
public sealed class BonusFrame : Node
{
    private static readonly Box Bar = new(0, 418, 800, 62);
    private static readonly Box LogoPlace = new(170, 4, 460, 66);

    private readonly Theme theme;
    private readonly Picture backdrop;
    private readonly Picture logo;
    private readonly List<Meter> meters = [];

    public BonusFrame(Theme theme, Art scene, string title, string advice)
    {
        this.theme = theme;
        Size = Canvases.Standard;
        backdrop = Add(new Picture().At(Bounds));
        logo = Add(new Picture().At(LogoPlace));
        Advice = Add(new Label(new TextStyle(17, SKColors.White).Outlined(theme.Well.Dark, 3)).At(120, 70, 560, 26));
        Add(new Picture(theme.BarArt()).At(Bar));
        Dress(scene, title, advice);
    }

    public Label Advice { get; }

    public void Dress(Art scene, string title, string advice)
    {
        backdrop.Art = scene;
        logo.Art = theme.LogoArt(title);
        Advice.Text = advice;
    }

    /// <summary>Holds a dress that the screen changes to later hidden, so that its art is painted with the rest.</summary>
    public void HoldDress(Art scene, string title)
    {
        Add(new Picture(scene).At(Bounds)).Hide();
        Add(new Picture(theme.LogoArt(title)).At(LogoPlace)).Hide();
    }

    public Meter AddMeter(string caption, long value, SKColor? color = null)
    {
        meters.Add(Add(new Meter(theme, caption, color, Numbers.Plain) { Value = value }));
        var places = Bar.Inset(0, 8, 0, 4).Centered(190 * meters.Count, 50).Columns(meters.Count, 10);
        for (var i = 0; i < meters.Count; i++)
        {
            meters[i].Frame = places[i];
        }

        return meters[^1];
    }
}
