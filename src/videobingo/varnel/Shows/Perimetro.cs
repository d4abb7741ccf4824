/*
 * Launch draws the plunger back, sends the ball round the tiles and blows it up together with the
 * grey sign, which the gold one in the same place replaces. The tiles are then cleared, glows run
 * round the edge, and the tiles light a second time beside the banner's number. The ball's path
 * and the tiles' order both come from Marca. The steps run one after another, and the music's
 * length decides when the panel leaves.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>The perimeter: a launcher fires a ball round the card's edge, and the 750 sign lights up.</summary>
internal sealed class Perimetro : PrizeShow
{
    private const float DrawnBack = 0.45f;
    private const int Glows = 3;
    private const float GlowSpeed = 420;
    private const float GlowsRest = 0.56f;

    /// <summary>The outer cells, clockwise from the launcher.</summary>
    private static readonly int[] Marca = [2, 1, 0, 3, 6, 9, 12, 13, 14, 11, 8, 5];

    /// <summary>
    /// Seconds for Flicker: shown at even places, hidden at odd ones. The nine add up to 1.2.
    /// </summary>
    private static readonly float[] SignBlinks = [0.1f, 0.1f, 0.1f, 0.1f, 0.3f, 0.1f, 0.1f, 0.1f, 0.2f];
    private static readonly Art Sign = VarnelLook.Sign("×750", Ramp.Gold);

    private readonly Picture[] Tiles;
    private readonly Picture x750off = new(new FilteredArt(Sign) { Saturation = 0, Tint = Palette.Rgb(0xB8A8E0) });
    private readonly Picture x750on = new(Sign);
    private readonly Picture lancador = new(Skin["plunger"]) { Pivot = new Vector2(0.5f, 1) };
    private readonly Picture Bola = new(Skin["steel"]);
    private readonly Picture banner = new(VarnelLook.Sign("PERÍMETRO", VarnelLook.Cyan));
    private readonly Particles Trail = new(Sprays.Sparkles with { Speed = (0, 20), Life = (0.3f, 0.5f) });
    private readonly NeonGrade Neon;
    private readonly Particles coins;

    public Perimetro(ShellServices services, Box frame, Clip music)
        : base(services, frame, music)
    {
        var (start, middle) = (PlaceOf(Marca[0]).Center, Bounds.Centered(124, 42));
        Panel.Art = VarnelLook.Art["pinball#board"].Stretched;
        Tiles = AddTiles(Marca, Skin["tile"]);
        Panel.With(x750off.At(middle), x750on.At(middle).Hidden(), Trail.At(Bounds));
        Panel.Add(lancador.At(start.X - 10, start.Y - 12, 20, 42));
        // The ball rests on the plunger: its radius is 11, so its lower edge is at start.Y - 11,
        // and the plunger's top is at start.Y - 12.
        Panel.Add(Bola.CenteredAt(start.X, start.Y - 22, 22, 22));
        Neon = Panel.Add(new NeonGrade(Bounds, "#28e8ff", 0.6f));
        coins = AddCoins();
        AddHidden(banner, Bounds.Centered(210, 54));
    }

    protected override IEnumerator<Wait> Storyboard() => OnPanelFor(Music.Clip!.Length, Launch());

    private IEnumerator<Wait> Launch()
    {
        Sound(Sfx.Creak);
        // The ball sinks 42 × 0.45 = 18.9 units, just as far as the plunger's top, which drops in
        // the same second because the plunger shrinks about its foot.
        Bola.MoveBy(0, lancador.Height * DrawnBack, 1, Ease.Linear);
        var drawBack = Tween(1, t => lancador.Stretch = new Vector2(1, 1 - (DrawnBack * t)));
        // The key can stop the plunger's tween, and the condition makes it work no longer than the
        // tween does.
        OnOperatorKey(Key.F1, drawBack.Stop, () => !drawBack.IsDone);
        yield return drawBack;
        Sound(Sfx.Boing);
        lancador.Stretch = Vector2.One;
        lancador.FadeTo(0, 1);
        // Tiles was built from Marca, so its order is the route. Twelve steps of 0.16 take the
        // ball round in 1.92 seconds.
        foreach (var tile in Tiles)
        {
            yield return Bola.MoveTo(tile.Center, 0.16f, Ease.Linear);
            Trail.Burst(3, Bola.Center);
            tile.PopIn(0.15f);
            Sound(VarnelLook.Ding);
        }

        yield return Bola.ScaleTo(0.1f, 0.2f);
        yield return Wait.For(Explode(Explosion.ExplodeMe, Bounds.Center, Bola, x750off));
        Neon.EnableNeon = true;
        yield return Wait.For(Flicker(x750on, SignBlinks));
        // Flicker leaves its lamp shown, so the sign has to be hidden here to come back for the
        // end.
        x750on.Hide();
        // The tiles must be hidden again, or lighting them in turn later would have nothing to
        // bring in.
        Array.ForEach(Tiles, tile => tile.Hide());
        for (var glow = 0; glow < Glows; glow++)
        {
            Panel.Add(new animaBrilho(RoundTheEdge(8), GlowSpeed));
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(GlowsRest);
        coins.Rate = 9;
        // The tiles light during the banner's number, 12 × 0.2 = 2.4 seconds in all, and hold
        // nothing up.
        Run(LightInTurn(Tiles, 0.2f));
        yield return Wait.For(LetrasPerimetros());
        yield return Wait.For(Flicker(x750on, 0.3f, 0.3f, 0.3f, 0.3f));
    }

    /// <summary>The banner grows, blinks, shrinks, and then runs across the card.</summary>
    private IEnumerator<Wait> LetrasPerimetros()
    {
        yield return banner.PopIn(0.5f);
        Shout(VarnelLook.vozPerimetro);
        yield return Wait.For(Flicker(banner, 0.3f, 0.3f, 0.3f, 0.3f));
        yield return banner.ScaleTo(0, 0.45f);
        // The banner was shrunk to nothing, so it needs a new scale before it can be seen on its
        // run.
        banner.Scale = 1.5f;
        banner.Center = Bounds.Offset(Width * 1.2f, 0).Center;
        // Shout drops the words if the first cry is still sounding.
        After(0.5f, () => Shout(VarnelLook.vozPerimetro));
        // From 1.2 widths right of the middle to 1.2 left is 2.4 widths in 2.4 seconds, so it
        // passes the centre after 1.2.
        yield return banner.MoveTo(Bounds.Offset(-Width * 1.2f, 0).Center, 2.4f, Ease.Linear);
        banner.Hide();
    }
}
