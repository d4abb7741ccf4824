/*
 * Dresses the Wild West board and acts out its endings. PlayDeath picks the archer, the train or
 * the bandit by tile, PlayOutOfSpins runs the failing heart, and PlayBank opens the bank's door.
 * Each starts a sequence and returns at once with the seconds until the prize is paid, so those
 * constants have to fit the sequences' lengths. The actors' doubles and props are placed relative
 * to pivotClone, the middle of the last tile, while the scenery uses the board's own coordinates.
 */
namespace Vorl.TableGames.DiceBoards.Rovelta;

/// <summary>The archer, the train, the bandit and the bank, and what each does to the cowboy.</summary>
internal sealed class RoveltaView : BoardView
{
    /// <summary>
    /// The last tiles of the first two rows in Rovelta.PlaceOf.
    /// </summary>
    private const int LastPrairieTile = 14;
    private const int LastRailwayTile = 25;
    private const float ShortEnding = 4.02f;
    private const float LongEnding = 10.02f;

    private static readonly Clip sndIndia = new Beat("t . u u t . u u", 0.16f).Repeat(2);
    private static readonly Clip sndFlecha = new Noise(6000, 1400, 0.2f).Then(Sfx.Thud.Gain(0.5f));
    private static readonly Clip sndTiro = new Noise(4000, 200, 0.35f)
        .With(new Glide(2600, 700, 0.6f).Gain(0.4f), 0.1f);
    private static readonly Clip sndInfarto = new Beat("k,k . k,k . k,k k,k k,k k,k", 0.3f)
        .Then(new Glide(700, 120, 1));
    private static readonly Clip sndTrem = new Phrase(Instrument.Organ, "A4+C5+E5 - . A4+C5+E5 - - - -")
        .With(new Noise(900, 500, 0.12f).Repeat(16));

    private readonly Picture India;
    private readonly Picture Bandido;
    private readonly Picture PortaBanco;
    private readonly Picture luzBanco = new(new RaysArt(Ramp.Gold.Light));
    private readonly Picture tremTurbo;
    private readonly Particles smoke;

    public RoveltaView(DiceBoardGame game, BoardSkin skin)
        : base(game, skin)
    {
        tremTurbo = Scenery.Add(Piece("train").At(560, 98, 72, 30));
        Scenery.Add(luzBanco.CenteredAt(192, 110, 260, 260).Hidden());
        Scenery.Add(Piece("bank").At(122, 42, 140, 124));
        PortaBanco = Scenery.Add(Piece("door").At(175, 113, 34, 47));
        // Hinges the door on its left edge, so that narrowing it looks like opening.
        PortaBanco.Pivot = new Vector2(0, 0.5f);
        smoke = Scenery.Add(new Particles(new ParticleStyle(skin.Piece("puff"))
        {
            Size = 22,
            EndScale = 2,
            Direction = (-6, 6),
            Speed = (30, 36),
            Life = (1.8f, 2.2f),
        }).At(90, 84, 0, 0));
        India = Scenery.Add(Piece("archer").At(8, 22, 68, 80));
        Bandido = Scenery.Add(Piece("bandit").At(712, 52, 76, 88));
        Scenery.Add(new Picture(skin.Logo).At(290, 2, 280, 82));
    }

    /// <summary>
    /// The light and the door belong to the scenery, which clearing pivotClone leaves alone, so a
    /// bank win has to be undone here.
    /// </summary>
    public override void SetUp()
    {
        base.SetUp();
        numero.Idle();
        luzBanco.Hide();
        PortaBanco.Stretch = Vector2.One;
    }

    public override void ShowTurbo(bool turbo)
    {
        tremTurbo.Art = Skin.Piece(turbo ? "train-turbo" : "train");
        // 596 is the centre where the train was first placed, 560 + 72 / 2; turbo sends it on to
        // 350.
        tremTurbo.MoveTo(new Vector2(turbo ? 350 : 596, tremTurbo.Center.Y), 0.8f);
    }

    /// <summary>
    /// Tile 13 meets the archer, 17 the train and 29 the bandit. Only the bandit's scene goes on to
    /// the angel, hence its longer wait.
    /// </summary>
    protected override float PlayDeath(int tile)
    {
        Run(tile <= LastPrairieTile ? Morte1() : tile <= LastRailwayTile ? Morte2() : Morte3());
        return tile <= LastRailwayTile ? ShortEnding : LongEnding;
    }

    protected override float PlayOutOfSpins()
    {
        Sound.PlayOneShot(Skin.Voice.SmallWin);
        Run(Morte4());
        return LongEnding;
    }

    protected override float PlayBank()
    {
        Sound.PlayOneShot(Skin.Voice.Jackpot);
        Run(EntraBanco());
        return ShortEnding;
    }

    /// <summary>A smoke signal, and then a flight of arrows.</summary>
    private IEnumerator<Wait> Morte1()
    {
        var clone = AddClone("walker-shock");
        Sound.PlayOneShot(sndIndia);
        for (var signal = 0; signal < 6; signal++)
        {
            smoke.Burst(1);
            India.Punch(0.08f);
            clone.Wobble(5);
            yield return Wait.Seconds(0.5f);
        }

        // The arrows are children of pivotClone, so the archer's centre is needed in its
        // coordinates.
        var bow = pivotClone.CenterOf(India);
        foreach (var x in (float[])[-26, 20, -14, 8, -2])
        {
            var arrow = pivotClone.Add(Piece("arrow").CenteredAt(bow, 44, 12));
            arrow.Rotation = 10;
            arrow.RotateTo(65 + x, 0.5f, Ease.Linear);
            arrow.ArcTo(new Vector2(x, -16), 50, 0.5f);
            After(0.5f, () => Sound.PlayOneShot(sndFlecha));
            // Waits less than an arrow's flight of 0.5 seconds, so the five overlap. He topples
            // 0.36 seconds after the last shot, with that arrow still in the air.
            yield return Wait.Seconds(0.06f);
        }

        yield return Wait.Seconds(0.3f);
        Topple(clone);
    }

    /// <summary>The train comes through and sends him flying.</summary>
    private IEnumerator<Wait> Morte2()
    {
        const float Crossing = 2.02f;
        var clone = AddClone("walker-shock");
        // Taking off pivotClone's X puts the train's front at 800 on the board, whichever tile he
        // is on. It then travels 800 + 240, until its tail has passed 0.
        var trem = pivotClone.Add(Piece("train").At(800 - pivotClone.X, -84, 240, 100));
        var way = 800 + trem.Width;
        Sound.PlayOneShot(sndTrem);
        trem.MoveBy(-way, 0, Crossing, Ease.Linear);
        // X is measured from the tile's middle, so this waits until the front is nearly upon him.
        yield return Wait.Until(() => trem.X < 10);
        Sound.PlayOneShot(Sfx.Boing);
        clone.RotateTo(-720, Crossing, Ease.Linear);
        yield return clone.ArcTo(clone.Center, 190, Crossing);
        trem.Hide();
        // Drops the two full turns of the flight; otherwise the topple would spin him all the way
        // back.
        clone.Rotation = 0;
        Topple(clone);
    }

    /// <summary>The bandit takes aim and fires.</summary>
    private IEnumerator<Wait> Morte3()
    {
        var clone = AddClone("walker-shock");
        Bandido.Wobble(4, 1.6f);
        clone.Wobble(6, 2);
        yield return Wait.Seconds(2.07f);
        Sound.PlayOneShot(sndTiro);
        Bandido.Art = Skin.Piece("bandit-fire");
        var bullet = pivotClone.Add(new Picture(new GlowArt(SKColors.White)));
        // Aims at the double's centre; both ends of the shot are in pivotClone's coordinates.
        yield return bullet.CenteredAt(pivotClone.CenterOf(Bandido), 18, 18).MoveTo(clone.Center, 0.25f, Ease.Linear);
        bullet.Hide();
        Bandido.Art = Skin.Piece("bandit");
        yield return clone.Wobble(22, 1.4f);
        yield return Wait.For(GiveUpTheGhost(clone));
    }

    /// <summary>Out of spins, his heart gives out.</summary>
    private IEnumerator<Wait> Morte4()
    {
        var clone = AddClone("walker-shock");
        var heart = pivotClone.Add(Piece("heart").CenteredAt(22, -64, 28, 28));
        Sound.PlayOneShot(sndInfarto);
        // Runs nine beats, from 0.6 down to 0.12, each shorter than the last, so the heart races
        // before it stops.
        for (var beat = 0.6f; beat > 0.1f; beat -= 0.06f)
        {
            yield return heart.Punch(0.6f, beat);
        }

        heart.FadeTo(0, 0.4f);
        yield return Wait.For(GiveUpTheGhost(clone));
    }

    private IEnumerator<Wait> EntraBanco()
    {
        var clone = AddClone("walker-cheer");
        luzBanco.PopIn(1);
        Sound.PlayOneShot(Sfx.Creak);
        // Leaves 0.15 of the door's width, as if seen nearly edge-on. With the two hops and the
        // walk in, the scene takes 1 + 0.5 + 0.5 + 1.2 seconds and a fade of 0.6, which fits
        // ShortEnding.
        yield return PortaBanco.Tween(1, t => PortaBanco.Stretch = new Vector2(1 - (0.85f * t), 1));
        yield return clone.ArcTo(clone.Center, 24, 0.5f);
        yield return clone.ArcTo(clone.Center, 24, 0.5f);
        clone.ScaleTo(0.6f, 1.2f);
        yield return clone.MoveBy(0, -16, 1.2f);
        clone.FadeTo(0, 0.6f);
    }

    /// <summary>
    /// Shared by the bandit's and the heart's scenes, which wait for it. He falls first, the angel
    /// rises for 3.5 seconds, and the grave pops up while both fade.
    /// </summary>
    private IEnumerator<Wait> GiveUpTheGhost(Picture clone)
    {
        yield return Topple(clone);
        Sound.PlayOneShot(Skin.Voice.Twinkle("1 3 5 8 10 12 15 - -", 0.3f));
        var angel = pivotClone.Add(Piece("angel").CenteredAt(0, -24, 80, 80).With(new Sway(8, 1.4f)));
        angel.PopIn(0.8f);
        yield return angel.MoveBy(0, -130, 3.5f, Ease.InSine);
        angel.FadeTo(0, 1);
        clone.FadeTo(0, 1);
        pivotClone.Add(Piece("grave").CenteredAt(0, -18, 48, 52)).PopIn(0.6f);
    }

    private Sequence Topple(Picture clone)
    {
        clone.Art = Skin.Piece("walker-out");
        Sound.PlayOneShot(Sfx.Thud);
        // Right of 700, in the last two columns, he falls to the left to stay on the board. The
        // sequence is returned so that a caller may wait for the fall or let it run.
        return clone.RotateTo(pivotClone.X > 700 ? -88 : 88, 0.5f, Ease.OutBounce);
    }
}
