/*
 * Runs the round as a chain of events between penguins, bear, baskets and button. A penguin walks
 * to the idle place, then to the mat, and Arm readies the button; the shot makes the bear jump,
 * and its landing launches the penguin. Take-off calls up the next one, and the end of the flight
 * arms again or, with no chance left, leads to limpa, which pays. Chance and Ganho are stored at
 * each change, so a round that is opened again goes on from there.
 */
namespace Vorl.LampRing;

/// <summary>The trampoline: five penguins are shot at the baskets that drift by, and each hit draws a prize.</summary>
public sealed class Trampolim(BonusSetup setup) : CountingBonus(setup, Nivrosa.Arts["bay"].Covering, "TRAMPOLIM")
{
    private const string ChanceKey = "tChance";
    private const string WinKey = "tGanho";

    /// <summary>The tracks of the two kinds of basket, which follow one another.</summary>
    private const int CestoA = 0, CestoB = 1;
    private const float ClosingSeconds = 5;
    private const float ResumedPaySeconds = 2;

    private static readonly Clip sndBGM = Nivrosa.Voice
        .Tune(140, "1 5 8 5 1 5 8 . | 2 6 9 6 2 6 9 . | 5 7 9 7 5 7 9 . | 8 . 5 3 1 - . .", "1 2 5 1", Groove.Polka)
        .Gain(0.5f);

    private static readonly Clip acertou = Sfx.Thud.With(Nivrosa.Voice.SmallWin);
    /// <summary>A penguin that misses dives in with a falling squeak.</summary>
    private static readonly Clip errou =
        Sfx.Splash.Pitched(0.85f).With(new Glide(900, 300, 0.3f) { Wobble = 22, WobbleDepth = 0.1f }.Gain(0.3f));

    /// <summary>A heavy bear: a low rush and its landing on the mat.</summary>
    private static readonly Clip puloUrso = Sfx.Whoosh.Pitched(0.7f).With(Sfx.Thud.Pitched(0.75f), 0.45f);
    private static readonly Clip puloPinguim = Sfx.Boing.With(new Glide(500, 1500, 0.6f).Gain(0.4f));

    /// <summary>Those that have not flown yet. The first flies next.</summary>
    private readonly List<Pinguim> Pinguins = [];
    private TrampolineCourse course = null!;
    private Node ice = null!;
    private Node Cestos = null!;
    private Picture mat = null!;
    private Urso urso = null!;
    private ShotPanel panel = null!;
    private ShootButton btShoot = null!;
    /// <summary>
    /// Shots not yet taken. It equals waiting plus the penguins in Pinguins, except during the
    /// bear's jump, when the list still holds one more.
    /// </summary>
    private int Chance;

    /// <summary>The penguins that are still to come on.</summary>
    private int waiting;
    private bool isFlying;

    protected override bool HasCurtain => false;

    protected override float LingerSeconds => 3;

    /// <summary>
    /// A demo draws its prizes from the decorative source and leaves Stage.Random alone.
    /// </summary>
    private Random Dice => demoMode ? Stage.Decor : Stage.Random;

    protected override BigWinRoleta CreatePopUp() => new bigWin(Theme);

    protected override WinTier TierOf(int coins) => WinTier.Huge;

    protected override void SetUp()
    {
        base.SetUp();
        waiting = Chance = Math.Clamp(Record.GetInt(ChanceKey, TrampolineRules.Chances), 0, TrampolineRules.Chances);
        Ganho = Record.GetInt(WinKey);
        Store();
        Build();
        snd.PlayMusic(sndBGM);
    }

    protected override void startBonus() => initTrampolim();

    private void initTrampolim()
    {
        if (replay)
        {
            Log.Info($"Chance: {Chance} Ganho: {Ganho}");
        }

        AddBasket(CestoA);
        if (Chance > 0)
        {
            Hint = "Acerte o cesto! Cada força cai na sua boia.";
            CreatePinguim();
        }
        else if (Ganho > 0)
        {
            // A stored round with a win but no shots left goes straight to the payment.
            After(nameof(limpa), ResumedPaySeconds, limpa);
        }
        else
        {
            snd.music.Stop();
            ReportCoins(0);
            CloseByItself();
        }
    }

    private void Build()
    {
        course = IsPortrait ? TrampolineCourse.Tall : TrampolineCourse.Wide;
        // The zoom fits the course to the board's width, so everything in ice is placed in the
        // course's own units.
        ice = Board.Add(new Node { Zoom = Board.Width / course.Width });
        ice.Add(new BaySights(course));
        ice.Add(new Picture(Nivrosa.Arts["shelf"].Stretched).At(course.Shelf));
        mat = ice.Add(new Picture(Nivrosa.Arts["trampoline"].Stretched).At(course.Trampoline));
        urso = ice.Add(new Urso(course));
        urso.Dispara += dispara;
        // Baskets and splashes share this node, so limpa can clear them together.
        Cestos = ice.Add(new Node());
        var gauges = IsPortrait
            ? new Box(300, Board.Height - 180, 620, 180)
            : new Box(Board.Width - 470, -206, 480, 170);
        panel = Board.Add(new ShotPanel(Theme, gauges));
        panel.updateX(Chance);
        btShoot = Content.Add(new ShootButton(Theme, panel, new Box(Width - 330, Height - 122, 316, 116)));
        btShoot.Dispara += Shoot;
    }

    private void AddBasket(int trackId)
    {
        // DrawPrize is a function, so the prize is drawn when the basket calls it, and not as the
        // basket is made.
        var cesto = new Cesto(course, trackId, Stage.Decor) { DrawPrize = () => Dice.Pick(TrampolineRules.Premio) };
        cesto.CheckPoint += checkPoint;
        cesto.PutPinguim += val => WinBonus(cesto, val);
        Cestos.Add(cesto);
    }

    private void checkPoint(int pIndex, int tId)
    {
        // Point 1 lies 560 in from the start: on the wide course, x 1470 after 2030. The next
        // basket sets out then, on the other track.
        if (pIndex == 1)
        {
            AddBasket(tId == CestoA ? CestoB : CestoA);
        }
    }

    /// <summary>
    /// Does nothing once all have come on. The penguin joins the list before it walks, as CallNext
    /// looks for it there when it arrives.
    /// </summary>
    private void CreatePinguim()
    {
        if (waiting > 0)
        {
            waiting--;
            var pinguim = ice.Add(new Pinguim(course, Stage.Decor.Next(Penguins.Kinds)));
            pinguim.EndIdle += _ => CallNext();
            pinguim.EndReady += _ => EndReady();
            pinguim.TookOff += TookOff;
            pinguim.Missed += Missed;
            pinguim.EndShoot += EndShoot;
            Pinguins.Add(pinguim);
            pinguim.SetToIdlePos();
        }
    }

    /// <summary>
    /// Asked both when a penguin arrives and when one takes off; the later of the two sends it on.
    /// While the first in the list stands on the mat the pattern fails, so nobody joins it there.
    /// </summary>
    private void CallNext()
    {
        if (Pinguins is [{ inIdlePos: true } next, ..])
        {
            next.SetToReadyPos();
        }
    }

    private void EndReady()
    {
        CreatePinguim();
        Arm();
    }

    // A shot needs a penguin on the mat and none in the air.
    private void Arm()
    {
        // The arrival on the mat and the end of a flight both lead here, in either order, and the
        // later one arms.
        if (!isFlying && Pinguins is [{ inReadyPos: true }, ..])
        {
            btShoot.prepareShoot();
        }
    }

    // The chance is spent before the jump, so a flight that is cut off is never taken again.
    private void Shoot(int forca)
    {
        isFlying = true;
        Chance--;
        Store();
        panel.updateX(Chance);
        snd.Play(puloUrso);
        urso.Shoot(forca);
    }

    private void dispara(int forca)
    {
        // Arm readies the button only with a penguin on the mat, and nothing else takes one out,
        // so the list has a first. Its removal puts the next one in front before TookOff calls it.
        var curPinguim = Pinguins[0];
        Pinguins.RemoveAt(0);
        mat.Punch(0.12f);
        curPinguim.ShootPinguim(forca);
        snd.Play(puloPinguim);
    }

    private void TookOff()
    {
        urso.reset();
        CallNext();
    }

    private void Missed(Pinguim pinguim)
    {
        snd.Play(errou);
        var splash = Cestos.Add(new Picture(Nivrosa.Arts["symbols#splash"]).CenteredAt(pinguim.Center, 200, 200));
        splash.SendToBack();
        splash.PopIn();
        splash.FadeTo(0, 1, Ease.InCubic);
        splash.After(1, splash.Destroy);
    }

    private void WinBonus(Cesto cesto, int val)
    {
        snd.Play(acertou);
        Ganho += val;
        Store();
        Party.Sparkle(cesto, 24);
    }

    private void EndShoot()
    {
        isFlying = false;
        Log.Info($"Chance: {Chance}");
        // After the last shot the list is empty, so Arm does nothing and only the close follows.
        Arm();
        if (Chance == 0)
        {
            After(nameof(limpa), ClosingSeconds, limpa);
        }
    }

    private void limpa()
    {
        Cestos.Clear();
        btShoot.Hide();
        snd.music.Stop();
        Run(PayAndClose(Ganho));
    }

    private void Store()
    {
        Record.SetInt(ChanceKey, Chance);
        Record.SetInt(WinKey, Ganho);
        Record.Save();
    }
}
