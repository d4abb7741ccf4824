/*
 * Dresses the tomb board and acts out its three endings. The scenery lasts as long as the view,
 * while the endings' figures go into pivotClone, which SetUp clears for the next game. Falling and
 * fishing run as sequences, but all three endings return 0, so the prize does not wait for them.
 * Between times the cobra and the mummy stir at random.
 */
namespace Vorl.TableGames.DiceBoards.Mornakel;

/// <summary>The tomb's cobra, mummy and candles, its trapdoors, and the hook that fishes the explorer out.</summary>
internal sealed class MornakelView : BoardView
{
    private const float StirSeconds = 5;

    private static readonly Clip sndCai = Sfx.Creak.With(new Glide(1100, 140, 1.1f), 0.3f).Then(Sfx.Thud).Reverb(0.5f);
    private static readonly Clip sndSobe = new Glide(200, 1200, 1.6f) { Wobble = 8 }
        .With(Sfx.Tick.Lasting(0.1f).Repeat(16));

    private readonly Picture Cobra;
    private readonly Picture Mumia;
    private readonly Picture mask;
    private readonly Picture vela1;
    private readonly Picture vela2;
    private readonly Label bspin;

    public MornakelView(DiceBoardGame game, BoardSkin skin)
        : base(game, skin)
    {
        mask = Scenery.Add(Piece("emblem").CenteredAt(400, 42, 92, 79));
        Scenery.Add(Piece("sarcophagus").At(664, 84, 110, 176));
        Mumia = Scenery.Add(Piece("mummy").At(679, 112, 80, 134));
        Cobra = Scenery.Add(Piece("cobra").At(4, 262, 70, 80));
        // Pivots at the foot, so that a wobble sways them from the ground.
        Cobra.Pivot = Mumia.Pivot = new Vector2(0.5f, 1);
        vela1 = Scenery.Add(Piece("candle").At(188, 84, 60, 90).With(new Pulse(0.03f, 0.5f)));
        vela2 = Scenery.Add(Piece("candle-out").At(552, 84, 60, 90).With(new Pulse(0.03f, 0.4f)));
        Scenery.Add(new Picture(skin.Logo).At(10, 10, 300, 62));
        bspin = numero.Add(new Label("GIRE!", skin.Theme.TitleStyle(20)).At(42, 152, 80, 26).With(new Pulse(0.15f)));
    }

    public override void Offer(bool canBet, bool isRunning, bool canSpin)
    {
        base.Offer(canBet, isRunning, canSpin);
        // The call to spin shows only while a spin is allowed.
        bspin.Visible = canSpin;
    }

    /// <summary>
    /// One candle burns at a time: the right one for turbo, the left one otherwise.
    /// </summary>
    public override void ShowTurbo(bool turbo)
    {
        vela1.Art = Skin.Piece(turbo ? "candle-out" : "candle");
        vela2.Art = Skin.Piece(turbo ? "candle" : "candle-out");
    }

    protected override void OnStart() => Every("stir", 0, StirSeconds, () =>
    {
        Stir(Cobra, "cobra");
        Stir(Mumia, "mummy");
    });

    protected override float PlayDeath(int tile)
    {
        Run(Caindo());
        return 0;
    }

    protected override float PlayOutOfSpins()
    {
        Run(Pescar());
        return 0;
    }

    /// <summary>
    /// Needs no sequence: rays and cheering double stay on the tile until pivotClone is cleared.
    /// </summary>
    protected override float PlayBank()
    {
        Sound.PlayOneShot(Skin.Voice.Jackpot);
        pivotClone.Add(new Picture(new RaysArt(Ramp.Gold.Light)).CenteredAt(0, -36, 260, 260)).PopIn(1);
        AddClone("walker-cheer").Add(new Bob(6, 0.5f));
        mask.Punch(0.5f, 2);
        return 0;
    }

    private void Stir(Picture dweller, string name)
    {
        // Draws 0 to 99, so each dweller wakes 49 times in 100, on a draw of its own. The 1.6
        // seconds awake end well before the next stir.
        if (Stage.Decor.Next(100) > 50)
        {
            dweller.Art = Skin.Piece($"{name}-awake");
            dweller.Wobble(6, 1.6f);
            After(1.6f, () => dweller.Art = Skin.Piece(name));
        }
    }

    /// <summary>The trapdoor opens under her.</summary>
    private IEnumerator<Wait> Caindo()
    {
        Sound.PlayOneShot(sndCai);
        pivotClone.Add(Piece("pit").CenteredAt(0, 4, 54, 44)).PopIn(0.2f);
        // Masks the fall: the box ends 8 below the tile's middle, so she vanishes into the pit
        // instead of sliding over the board.
        var shaft = pivotClone.Add(new Node { Mask = Mask.Rectangle }.At(-40, -92, 80, 100));
        var clone = AddClone("walker-shock", shaft);
        // AddClone places her as if the holder's origin were the tile's middle; taking off the
        // shaft's offset puts her back there. Her top is then at 28 in the shaft, and the fall of
        // 80 takes it to 108, beyond the height of 100.
        clone.Position -= shaft.Position;
        yield return clone.Wobble(14, 0.6f);
        yield return clone.MoveBy(0, 80, 0.7f, Ease.InBack);
    }

    /// <summary>A hook comes down on a rope and hauls her out.</summary>
    private IEnumerator<Wait> Pescar()
    {
        const float Drop = 440;
        var clone = AddClone("walker");
        // Starts with its lower end at -890 + 400 = -490; the drop of 440 brings that to -50,
        // level with her head.
        var hook = pivotClone.Add(Piece("hook").At(-10, -450 - Drop, 20, 400));
        yield return hook.MoveBy(0, Drop, 0.9f);
        Sound.PlayOneShot(sndSobe);
        clone.Art = Skin.Piece("walker-shock");
        clone.Wobble(12, 2);
        // Not waited for, so that it rises along with her. Both moves need the same distance, time
        // and easing, or she would slip off the hook.
        hook.MoveBy(0, -Drop, 2.4f, Ease.InBack);
        yield return clone.MoveBy(0, -Drop, 2.4f, Ease.InBack);
    }
}
