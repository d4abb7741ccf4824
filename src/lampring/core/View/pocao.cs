namespace Vorl.LampRing;

/// <summary>The bottle of one bonus. It keeps a level for each coin in the settings; its caller saves them.</summary>
public sealed class pocao : Node
{
    /// <summary>From a hit to its picture: the time that the hit's particle flies.</summary>
    public const float delayTime = 1.5f;

    private const float BurstSeconds = 0.4f;

    private readonly Cabinet cabinet;
    private readonly Emblem emblem;
    private readonly int bonusId;
    private readonly Picture sprBack;
    private readonly Picture sprBottle;
    private readonly Particles splash;
    private int coinIndex;

    public pocao(Cabinet cabinet, int bonusId, Box frame)
    {
        this.cabinet = cabinet;
        Frame = frame;
        var bonus = cabinet.Game.Bonuses[bonusId];
        emblem = bonus.Emblem;
        this.bonusId = bonusId;
        var label = Bounds.BottomStrip(Math.Min(58, Height * 0.24f));
        var glass = Bounds.Inset(0, 0, 0, label.Height - 4);
        var side = Math.Min(glass.Width, glass.Height);
        sprBack = Add(
            new Picture(new GlowArt(emblem.Colors.Light)) { Alpha = 0 }.At(glass.Centered(side * 1.3f, side * 1.3f)));
        sprBottle = Add(new Picture().At(glass));
        var plate = cabinet.Game.Theme.PanelArt() with { Well = emblem.Colors.Darker(0.4f), RimWidth = 4, Radius = 16 };
        var letters = new TextStyle(label.Height * 0.6f, SKColors.White).Outlined(emblem.Colors.Dark.Darker(0.5f), 3);
        var room = label.Inset(9, 0);

        // All of a game's bottles letter their names alike: the longest name sets the size for every one.
        var widest = cabinet.Game.Bonuses.Max(other => letters.Measure(other.Name)) + letters.Outline * 2;
        if (widest > room.Width)
        {
            letters = letters.Sized(letters.Size * room.Width / widest);
        }

        Add(new Picture(plate).At(label));
        Add(new Label(bonus.Name, letters).At(room));
        xis = Add(new Picture(RingArts.Cross).At(glass.Centered(side * 0.6f, side * 0.6f).Offset(0, side * 0.14f)));
        splash = Add(new Particles(Sprays.Stars) { Position = glass.Center, Zoom = 2 });
    }

    /// <summary>The mark of a bonus that cannot open with the bets as they are.</summary>
    public Picture xis { get; }

    /// <summary>0 to 5. A full bottle is never stored.</summary>
    public int curState => cabinet.Store.BottleLevel(cabinet.Game.Key, bonusId, coinIndex);

    /// <summary>Takes a hit, and tells whether it filled the bottle.</summary>
    public bool incBottleState()
    {
        var isFull = cabinet.Store.HitBottle(cabinet.Game.Key, bonusId, coinIndex);
        After(nameof(incBottleState), delayTime, isFull ? Burst : Rise);
        return isFull;
    }

    public void onChangeCoin(int cIndex)
    {
        coinIndex = cIndex;
        refreshBottle();
    }

    public void refreshBottle()
    {
        Cancel(nameof(incBottleState));
        sprBottle.StopSequences();
        sprBottle.Scale = 1;
        ShowLevel(curState);
    }

    private void ShowLevel(int level) => sprBottle.Art = cabinet.Game.Look.Bottle(new BottleArt(emblem, level));

    private void Rise()
    {
        ShowLevel(curState);
        sprBottle.Punch(0.12f, 0.4f);
        sprBack.Tween(0.9f, t => sprBack.Alpha = MathF.Abs(float.SinPi(3 * t)));
    }

    private void Burst()
    {
        cabinet.snd.explodeBottle();
        ShowLevel(RingRules.HitsToFill);
        splash.Burst(40);
        sprBottle.Punch(0.4f, BurstSeconds);
        sprBack.Tween(2.4f, t => sprBack.Alpha = MathF.Abs(float.SinPi(6 * t)));
    }
}
