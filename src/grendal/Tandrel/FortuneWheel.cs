using static Vorl.Grendal.Tandrel.FortuneWheelConfig;

namespace Vorl.Grendal.Tandrel;

/// <summary>The window of the free hourly turn. Its prize goes to the machine's own credits.</summary>
public sealed class FortuneWheel : ShellNode
{
    private const float CountSeconds = 1.5f;
    private const float WinSeconds = 2.5f;

    private static readonly int anglePerReward = 360 / prizes.Length;
    private static readonly Box Ring = new(50, 46, 400, 400);

    private readonly PlayerDatabase player;
    private readonly TimerForSpin timeForSpin;
    private readonly AudioSource sound;
    private readonly Picture wheelToRotate = new Picture(Disc).At(Ring.Inset(20));
    private readonly WheelLights lights = new(Ring.Inset(11));
    private readonly Meter coinsText = new(Look.Golden, "CRÉDITOS") { Emblem = new CoinArt() };
    private readonly Meter selectedText = new(Look.Golden, "PRÊMIO", Look.Theme.WinColor) { Text = "" };
    private readonly Celebration winParticles = new();
    private readonly GlossButton spinButton;
    private readonly GlossButton closeButton;
    private readonly KeyHint hint = new KeyHint().At(376, 432, 420, 44);

    public FortuneWheel(ShellServices services, PlayerDatabase player, TimerForSpin timeForSpin)
        : base(services)
    {
        this.player = player;
        this.timeForSpin = timeForSpin;
        IsModal = true;
        sound = Add(new AudioSource { Mute = !SoundBank.Switches(services).sndOn });
        spinButton = GlossButton.Main("wheelSpin", Look.Golden, "GIRAR", onClickSpinNow).WithKey(BigButton.Keys);
        closeButton = new GlossButton("wheelExit", Look.Theme, Icons.Close, Hide) { Colors = Ramp.Red }
            .WithKey(Key.Escape);
        this.At(Look.Screen).Hidden().With(
            Look.Backdrop(Ramp.Teal),
            wheelToRotate,
            new Picture(new RingArt(Metal.Gold, 22)).At(Ring),
            new Picture(new RingArt(Look.LampTrack, 14)).At(Ring.Inset(4)),
            lights,
            new Picture(Look.Of(Figure.GameShow)).At(Ring.Centered(104, 104)),
            new Picture(new PointerArt(Metal.Gold, Ramp.Red)).CenteredAt(Ring.Center.X, Ring.Y + 8, 70, 70),
            new Picture(Look.Title("RODA DA\nFORTUNA")).At(480, 50, 280, 130),
            selectedText.At(500, 192, 240, 76),
            coinsText.At(500, 278, 240, 62),
            spinButton.At(500, 356, 240, 74),
            closeButton.At(748, 8, 44, 44),
            winParticles,
            hint);

        // While the wheel turns and pays, its two buttons are grey: their keys say what the window waits for.
        foreach (var key in BigButton.Keys.Append(Key.Escape))
        {
            OnKey(key, () => hint.Tell("AGUARDE A RODA TERMINAR"), () => !spinButton.CanPress && !closeButton.CanPress);
        }
    }

    /// <summary>The segment under the pointer.</summary>
    private int SelectedReward { get; set; }

    protected override void OnShown()
    {
        coinsText.Value = player.GetInt(PlayerKey.Credits);
        selectedText.Text = "?";
        spinButton.Interactable = closeButton.Interactable = true;
    }

    private void onClickSpinNow()
    {
        spinButton.Interactable = closeButton.Interactable = false;
        Run(StartSpin());
    }

    private IEnumerator<Wait> StartSpin()
    {
        lights.ShowSpinning();
        var start = wheelToRotate.Rotation % 360;
        var drawn = Stage.Random.Next(prizes.Length);
        GivePrize(prizes[drawn]);
        var target = (anglePerReward * drawn) + (speedMultiplier * 360);
        yield return Tween(duration, t => TurnTo(float.Lerp(start, target, t)), Ease.OutCubic);

        coinsText.CountUp(coinsText.Value + prizes[SelectedReward], CountSeconds);
        winParticles.Fountain(CountSeconds, wheelToRotate);
        sound.PlayOneShot(Sfx.CoinShower);
        yield return Wait.Seconds(WinSeconds);

        // The hour that the player counts down starts as the window closes; the prize's save has started it already,
        // so that a cut while the wheel turns gives no second turn.
        timeForSpin.Restart();
        Stage.Input.CloseByItself(this, Hide);
    }

    private void TurnTo(float angle)
    {
        wheelToRotate.Rotation = angle;
        var underPointer = (int)MathF.Round(angle / anglePerReward) % prizes.Length;
        if (underPointer != SelectedReward)
        {
            SelectedReward = underPointer;
            selectedText.Value = prizes[SelectedReward];
            PlayHitClip();
        }
    }

    private void PlayHitClip() => sound.PlayOneShot(tingSound);

    /// <summary>
    /// The prize is given as the turn draws it, and noted before it is saved. It and the start of the next hour are
    /// saved in one write, which the timer's own save makes, so that a power cut can take neither without the other,
    /// and one that falls while the wheel turns neither loses the prize nor draws it again.
    /// </summary>
    private void GivePrize(int prize)
    {
        Book.Reward(prize, Purse.Local);
        using (player.Together())
        {
            player.AddWheelPrize(prize);
            timeForSpin.Restart();
        }
    }
}
