/*
 * The constructor lays out the hidden parts, and BolaBumper brings them in: the ball goes to each
 * bumper in turn, an explosion clears them away, and tiles and the letters of the "×500" banner
 * light up. It ends in a loop without an exit, which relies on OnPanelFor to slide the panel out
 * on time and on the base class to destroy the show. Marca sets the order of both tiles and
 * bumpers.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>The double triangle: a ball rattles from bumper to bumper over the figure, and blows up.</summary>
internal sealed class BumperMain : PrizeShow
{
    /// <summary>
    /// Seconds from the start of the panel's slide in to the start of its slide out, since
    /// OnPanelFor takes the first slide off its wait.
    /// </summary>
    private const float LeavesAt = 18;
    private const string Word = "×500";

    /// <summary>The figure's cells, in the order in which the ball strikes them.</summary>
    private static readonly int[] Marca = [0, 5, 6, 11, 12, 10, 14, 9, 8, 3, 2, 4];

    private readonly ScalaBumper[] bumpers;
    private readonly Picture[] tilesBumper;
    private readonly Picture Bola = new(Skin["steel"]);
    private readonly Picture NeonBumper;
    private readonly LetrasPerimetro[] BannerBumper;
    private readonly Particles coins;

    public BumperMain(ShellServices services, Box frame, Clip music)
        : base(services, frame, music)
    {
        Panel.Art = VarnelLook.Art["pinball#board"].Stretched;
        tilesBumper = AddTiles(Marca, VarnelLook.Recolored("tile", "#7838f0"));
        bumpers = [.. Marca.Select(cell => Panel.Add(new ScalaBumper(PlaceOf(cell).Centered(40, 40)).Hidden()))];
        Panel.Add(Bola.At(Bounds.Centered(20, 20)));
        NeonBumper = AddHidden(new Picture(Skin["tube"]).With(new Blink(2)), Bounds);
        coins = AddCoins();
        var places = Bounds.Centered(190, 66).Columns(Word.Length);
        BannerBumper = [.. Word.Select((letter, i) => AddHidden(new LetrasPerimetro(letter), places[i]))];
    }

    protected override IEnumerator<Wait> Storyboard() => OnPanelFor(LeavesAt, BolaBumper());

    private IEnumerator<Wait> BolaBumper()
    {
        foreach (var bumper in bumpers)
        {
            bumper.PopIn();
            // The ball stops at the rim and not at the centre: the point lies half the bumper's
            // width, 20 units, from its centre, on the side the ball comes from.
            var contact = Motion.Towards(bumper.Center, Bola.Center, bumper.Width / 2);
            yield return Bola.ArcTo(contact, 14, 0.5f, Ease.Linear);
            bumper.Hit();
            Sound(VarnelLook.Ding);
        }

        yield return Bola.ArcTo(Bounds.Center, 60, 1, Ease.Linear);
        yield return Wait.For(Explode(Explosion.ExplodeMe, Bola.Center, [Bola, .. bumpers]));
        NeonBumper.Show();
        // Not waited for, so tiles and letters light together: twelve tiles at 0.05 take 0.6
        // seconds, four letters at 0.25 take one.
        Run(LightInTurn(tilesBumper, 0.05f));
        yield return Wait.For(LightInTurn(BannerBumper, 0.25f));
        while (true)
        {
            Sound(Sfx.CoinShower);
            coins.Burst(14);
            foreach (var letter in BannerBumper)
            {
                // The loop does not wait for the swell, so the letters follow each other in a
                // wave. A round lasts 4 × 0.15 + 1.4 = 2 seconds.
                letter.Pulse();
                yield return Wait.Seconds(0.15f);
            }

            yield return Wait.Seconds(1.4f);
        }
    }
}
