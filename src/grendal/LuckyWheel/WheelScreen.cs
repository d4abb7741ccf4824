/*
 * Builds and animates the bonus wheel's stage, while the caller supplies the outcome and the
 * timing. Split hides the stage, drops the wheel below the screen and gives the curtain the action
 * that shows the stage; MoveWheel then raises the wheel, so it belongs after Split. ShowWin fills
 * the hub and pops it in, and TellUnpaid may change its title later. PourCoins only animates: the
 * pot's value is set through bonusText. Close takes the stage away behind the curtain.
 */
namespace Vorl.Grendal.LuckyWheel;

/// <summary>The lucky wheel's stage.</summary>
public sealed class WheelScreen : Node
{
    private const float MoveSeconds = 0.8f;
    private const float CoinSeconds = 1.2f;
    private const int FlyingCoins = 8;
    private const string NotPaid = "NÃO PAGO";

    private static readonly Box WheelPlace = new(228, 12, 344, 344);

    private readonly Node stage = new();
    private readonly Node wheel = new() { Frame = WheelPlace };
    private readonly Curtain curtain = new(Look.Screen);
    private readonly BonusTitle title = new("RODA DA SORTE", FortuneWheelConfig.Emblem);
    private readonly Picture arrow = new(new PointerArt(Metal.Gold, Ramp.Red));
    private readonly Label winTitle = new(Look.Theme.TitleStyle(20));
    private readonly Node coins = new();

    public WheelScreen()
    {
        // Insets cut both sides of the 344-unit wheel: 48 leaves the circles a 248-unit square
        // around the 190-unit hub, and 10 leaves the lamps 324.
        circles = new Circles(wheel.Bounds.Inset(48));
        leds = new Leds(wheel.Bounds.Inset(10));
        var hub = wheel.Bounds.Centered(190, 190);
        winRoot = new Picture(new ButtonArt(Metal.Gold, Ramp.Purple.Darker(0.3f), 6)).At(hub).Hidden();
        winRoot.With(winTitle.At(25, 42, 140, 30), winText.At(20, 76, 150, 56));
        // Later children are drawn over earlier ones: winRoot shares the hub's box with the
        // printed title and has to come after it to cover it.
        wheel.With(
            new Picture(Look.Art["props#wheel"]).At(wheel.Bounds.Inset(8)),
            new Picture(new RingArt(Metal.Gold, 20)).At(wheel.Bounds),
            new Picture(new RingArt(Look.LampTrack, 12)).At(wheel.Bounds.Inset(4)),
            new Picture(Look.Title("RODA DA\nSORTE")).At(hub.Inset(14, 46)),
            leds,
            circles,
            winRoot,
            arrow.CenteredAt(wheel.Width / 2, 10, 44, 44));
        bonusAnimation.With(
            new Particles(Sprays.Stars) { Rate = 30 }.At(WheelPlace),
            new Picture(Look.Title("BÔNUS!", Ramp.Lime)).At(578, 48, 214, 56).With(new Pulse(0.1f, 0.5f)));
        stage.With(
            Look.Backdrop(Ramp.Orange),
            new Picture(Look.Presenter("man-idle")).At(596, 84, 190, 380),
            new Picture(Look.Presenter("woman-idle")).At(14, 84, 190, 380),
            wheel,
            bonusText.At(10, 12, 200, 66),
            coins,
            bonusAnimation);
        this.Hidden().With(stage, curtain, title);
    }

    public Circles circles { get; }

    public Leds leds { get; }

    public Meter bonusText { get; } = new(Look.Golden, "BÔNUS ACUMULADO", format: Look.Plain);

    public Node winRoot { get; }

    public Counter winText { get; } = new(Look.Theme.ValueStyle(44)) { Format = Look.Plain };

    public Node bonusAnimation { get; } = new Node().Hidden();

    public IEnumerator<Wait> Split()
    {
        // Split has no yield of its own, so these lines run as soon as it is called, before the
        // returned steps do. The stage is hidden before Show, so that it does not appear ahead of
        // the curtain.
        stage.Hide();
        wheel.Y = Look.Screen.Bottom;
        Show();
        return curtain.Announce(title, stage.Show);
    }

    /// <summary>
    /// Split changes only the wheel's Y, so this is a straight rise to the centre at (400, 184).
    /// </summary>
    public Sequence MoveWheel() => wheel.MoveTo(WheelPlace.Center, MoveSeconds, Ease.OutBack);

    public Sequence ShakeArrow() => arrow.Wobble(18, MoveSeconds);

    /// <summary>Shows in the wheel's hub what the wheel gives, or, when its play's stake was refused, that it is not paid.</summary>
    public void ShowWin(int reward, bool isBonus, bool unpaid)
    {
        // A refused stake outranks the pot's title, and the amount below is still the wheel's
        // reward.
        winTitle.Text = unpaid ? NotPaid : isBonus ? "BÔNUS" : "GANHOU";
        winText.Value = reward;
        winRoot.PopIn();
    }

    /// <summary>The club refused the play's stake while the hub shows what the wheel gives: it is not paid.</summary>
    public void TellUnpaid() => winTitle.Text = NotPaid;

    /// <summary>Coins fly from the wheel into the pot.</summary>
    public Sequence PourCoins() => Run(Pour());

    public IEnumerator<Wait> Close()
    {
        // The stage is hidden only once the curtain is closed, so that it does not vanish in view.
        yield return curtain.Close();
        stage.Hide();
        yield return curtain.Open();
    }

    private IEnumerator<Wait> Pour()
    {
        // Coins start 0.6 / 8 = 0.075 s apart. The last one starts at 0.525 s and lands at 1.125
        // s, just before the coins are cleared at 1.2 s.
        for (var i = 0; i < FlyingCoins; i++)
        {
            coins.Add(new Picture(new CoinArt()).CenteredAt(WheelPlace.Center, 34, 34))
                .ArcTo(bonusText.Center, 70, CoinSeconds / 2);
            yield return Wait.Seconds(CoinSeconds / 2 / FlyingCoins);
        }

        yield return Wait.Seconds(CoinSeconds / 2);
        coins.Clear();
        bonusText.Punch(0.08f);
    }
}
