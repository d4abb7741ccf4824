/*
 * The base class runs the storyboard, which lights the numbered tiles, shouts, and blows up tiles
 * and banner. With mostraPinball set, BolaBingo then plays its run and the banner returns; without
 * it, that part is left out and the banner blinks until the show is over. Both ways end with the
 * prize counting up among mascots and coins. isAcumulado picks the banner's words and the voice.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>
/// The full card and the jackpot, in the middle of the screen: a sweep of tiles and a shout, and then a game of pinball
/// the first time, a blinking banner ever after.
/// </summary>
internal sealed class MascaraBingo : PrizeShow
{
    /// <summary>
    /// Index of the tile where the two halves of the sweep meet, with seven on either side.
    /// </summary>
    private const int Middle = 7;

    private static readonly Art placaBingo = VarnelLook.Sign("BINGO", VarnelLook.Cyan);
    private static readonly Art placaAcumulado = VarnelLook.Sign("ACUMULADO", Ramp.Gold);

    private readonly Picture[] tBingo;
    private readonly Picture Banner = new();
    private readonly Picture plate = new(Skin.Theme.PanelArt());
    private readonly Counter amount = new(Skin.Theme.ValueStyle(44));
    private readonly Picture[] mascots;
    private readonly BolaBingo pinball;
    private readonly Particles coin;
    private readonly int prize;

    /// <param name="prize">Credits.</param>
    public MascaraBingo(ShellServices services, Clip music, IReadOnlyList<int> numbers, int prize)
        : base(services, new Box(150, 102, 500, 318), music)
    {
        this.prize = prize;
        Panel.Art = VarnelLook.Art["pinball#stage"].Stretched;
        tBingo = AddTiles(Figuras.BingoPattern.Cells, Skin["tile"]);
        var style = new TextStyle(42, SKColors.White).Outlined(Skin.Theme.Well.Dark, 2);
        // Numbers go to tiles by position, so they must come in the order of the pattern's cells.
        // Zip stops at the shorter list, and a tile without a number stays blank.
        foreach (var (tile, number) in tBingo.Zip(numbers))
        {
            tile.Add(new Label(Numbers.Plain(number), style).At(tile.Bounds));
        }

        pinball = Panel.Add(new BolaBingo(Bounds, () => Sound(VarnelLook.Ding)).Hidden());
        mascots = [AddMascot(-1), AddMascot(1)];
        coin = AddCoins();
        AddHidden(Banner, Bounds.Centered(330, 110).Offset(0, -44));
        AddHidden(plate, Bounds.Centered(240, 62).Offset(0, 84)).Add(amount.At(plate.Bounds.Inset(16, 5)));
    }

    public bool isAcumulado { get; init; }

    public bool mostraPinball { get; init; }

    private Clip Grito => isAcumulado ? VarnelLook.gritoAcumulado : VarnelLook.gritoBingo;

    /// <summary>
    /// The clip's length times the show even when the music is switched off and is not played, so
    /// the music source must have a clip.
    /// </summary>
    protected override IEnumerator<Wait> Storyboard() => OnPanelFor(Music.Clip!.Length, LigaTilesBingo());

    private Picture AddMascot(int side)
    {
        // Side 1 gets a horizontal stretch of -1, so the right-hand mascot is the mirror image of
        // the left-hand one.
        var mascot = new Picture(VarnelLook.Art["pinball#mascot"]) { Stretch = new Vector2(-side, 1) };
        return AddHidden(mascot.With(new Bob(6, 0.6f)), Bounds.Centered(92, 92).Offset(side * 176, 84));
    }

    private IEnumerator<Wait> LigaTilesBingo()
    {
        // Chosen here and not in the constructor, because init properties are set after the
        // constructor has run.
        Banner.Art = isAcumulado ? placaAcumulado : placaBingo;
        // The sweep closes in from both ends. This half lights 14 down to 8 in 7 × 0.3 = 2.1
        // seconds; the next lights 0 up to 7 in 2.4, so waiting for that one covers both.
        Run(LightInTurn(tBingo.Reverse().Take(Middle), 0.3f));
        yield return Wait.For(LightInTurn(tBingo.Take(Middle + 1), 0.3f));
        yield return Wait.Seconds(0.7f);
        Shout(Grito);
        yield return Wait.For(AnimaBanner());
        yield return Wait.For(Explode(Explosion.explodeverde, Bounds.Center, [Banner, .. tBingo]));
        // The explosion has just hidden the banner, so the table is clear for the ball. Afterwards
        // AnimaBanner shows it again while the table is still fading.
        if (mostraPinball)
        {
            yield return Wait.For(pinball.Roll(Banner.Art));
            pinball.FadeTo(0, 0.5f);
            yield return Wait.For(AnimaBanner());
        }

        plate.PopIn();
        Array.ForEach(mascots, mascot => mascot.PopIn());
        amount.CountUp(prize, 1.5f);
        coin.Rate = 22;
        Banner.Scale = 1.2f;
        // The flag cannot change after construction, so this either never starts or runs until the
        // show is destroyed.
        while (!mostraPinball)
        {
            yield return Wait.For(BannerBingoPisca());
        }
    }

    private IEnumerator<Wait> AnimaBanner()
    {
        Banner.Show();
        yield return Banner.Tween(0.5f, t => Banner.Scale = float.Lerp(1, 1.4f, t));
        ShoutAgain();
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> BannerBingoPisca()
    {
        yield return Wait.For(Flicker(Banner, 0.3f, 0.3f, 0.3f, 0.3f));
        ShoutAgain();
        yield return Wait.Seconds(0.8f);
    }

    /// <summary>The sweep always shouts. The banners' shouts have a switch of their own.</summary>
    private void ShoutAgain()
    {
        if (PlayerPrefs2.GetBool(cfgScreen.EffectsKey, fallback: true))
        {
            Shout(Grito);
        }
    }
}
