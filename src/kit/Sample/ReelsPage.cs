/*
 * Builds a slot machine in the Velvet theme and plays a round whose outcome is fixed: sevens
 * across the middle and the same prize each time. The constructor lays out the cabinet and hands
 * Spin to AddShow, whose button stays greyed while the round runs. Spin yields a wait at each
 * stage, which keeps reels, bulbs, banner and win display in step.
 */
namespace Vorl.Kit.Sample;

/// <summary>Reels in a frame of bulbs, segment displays and the big-win banner.</summary>
internal sealed class ReelsPage : SamplePage
{
    /// <summary>
    /// Index of the "7" in Symbols. AnyButSeven counts on it being the first entry, so reordering
    /// the symbols means changing both.
    /// </summary>
    private const int Seven = 0;
    private const int Prize = 7770;

    private static readonly Art[] Symbols =
    [
        new LogoArt("7", Ramp.Red, Ramp.Red.Dark.Darker(0.5f)) { Trim = Metal.Gold, Slant = 0.1f },
        Drawings["sample#cherries"],
        Drawings["sample#bell"],
        Drawings["sample#gem"],
        new StarArt(Ramp.Purple),
        new CoinArt(),
        Drawings["sample#owl"],
    ];

    /// <summary>
    /// One row per reel, each holding three indices into Symbols. The number of rows also sets how
    /// many reels the cabinet gets.
    /// </summary>
    private static readonly int[][] Opening = [[1, 2, 3], [4, 6, 1], [3, 0, 5], [2, 1, 4], [0, 3, 6]];

    private readonly ReelView[] reels;
    private readonly Bulbs bulbs;
    private readonly PainelLed win;
    private readonly BigWinBanner banner;

    public ReelsPage()
        : base(Themes.Velvet)
    {
        var frame = Theme.PanelArt() with { RimWidth = 16, Radius = 30, Corner = Corner.Round };
        var cabinet = Add(new Picture(frame).At(60, 76, 680, 330));
        bulbs = cabinet.Add(new Bulbs(66, 8, 22).At(cabinet.Bounds.Inset(8)));
        var places = cabinet.Bounds.Inset(24).Columns(Opening.Length, 3);
        reels = [.. places.Select(place => cabinet.Add(new ReelView(Symbols).At(place)))];
        foreach (var (reel, symbols) in reels.Zip(Opening))
        {
            reel.Set(symbols);
        }

        Add(new Picture(Theme.LogoArt("SORTE GRANDE") with { Arch = 14 }).At(206, 0, 388, 88));
        AddDisplay("MAIOR", new Box(20, 10, 176, 58), Ramp.Orange.Mid).setNum(98765);
        AddDisplay("MENOR", new Box(604, 10, 176, 58), Ramp.Sky.Mid).setNum(4321);
        Add(new Label("CRÉDITOS", Theme.CaptionStyle(13).Right).At(112, 426, 88, 46));
        Add(new PainelLed(7).At(208, 429, 174, 40)).setNum(12480);
        Add(new Label("GANHO", Theme.CaptionStyle(13).Right).At(386, 426, 72, 46));
        win = Add(new PainelLed(6, Ramp.Lime.Mid).At(466, 429, 152, 40));
        win.setNum(0);
        AddShow("spin", "GIRAR", Spin);
        banner = Add(new BigWinBanner(Theme));
    }

    private IEnumerator<Wait> Spin()
    {
        win.offPainel();
        bulbs.Mode = BulbMode.Chase;
        Array.ForEach(reels, reel => reel.Spin());
        yield return Wait.Seconds(1.2f);
        // The reels start together but stop one by one, as each stop is awaited before the next is
        // asked for.
        foreach (var reel in reels)
        {
            yield return reel.StopOn(AnyButSeven(), Seven, AnyButSeven());
        }

        bulbs.Mode = BulbMode.Flash;
        Array.ForEach(reels, reel => reel.PictureAt(1).Punch(0.2f, 0.6f));
        yield return Wait.Seconds(0.8f);
        yield return banner.Play(Prize);
        // Set only once the banner has finished, so the display doesn't give the amount away
        // early.
        win.setNum(Prize);
        bulbs.Mode = BulbMode.Alternate;
    }

    /// <summary>
    /// Picks from 1 to 6 with the present seven symbols, leaving out index 0.
    /// </summary>
    private int AnyButSeven() => Stage.Decor.Next(Seven + 1, Symbols.Length);

    private PainelLed AddDisplay(string title, Box place, SKColor color)
    {
        var panel = Add(new Panel(Theme, title).At(place));
        return panel.Add(new PainelLed(7, color) { Glass = null }.At(panel.Inside.Inset(14, -4, 14, 0)));
    }
}
