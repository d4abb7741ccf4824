/*
 * Plays a wheel whose result is drawn before it starts to turn, so the turn only shows what is
 * already settled. Spin, from the button or from OnStart when the skin starts it by itself, greys
 * the button and runs Turn, which records the prize, turns the wheel, celebrates and pays. The
 * prize waits in owed until Pay hands it over, either at the end of the turn or on leaving,
 * whichever comes first.
 */
namespace Vorl.ReelSlots.Kit;

/// <summary>The kit's fortune wheel: one free turn for a gift of coins. No pay row of Vultro2 opens it.</summary>
public sealed class WheelController : PopUpsController
{
    private const float ShowSeconds = 3;
    private const int BigWin = 200;

    /// <summary>
    /// The place in this array is both the sector on the wheel and the number drawn, so 10 has
    /// three chances in ten and 500 has one.
    /// </summary>
    private static readonly int[] Sectors = [10, 50, 20, 100, 10, 200, 20, 50, 10, 500];

    private readonly SlotSkin skin;
    private readonly PrizeWheel wheel;
    private readonly GlossButton spinButton;
    private readonly Meter credits;
    private readonly Meter prize;
    private readonly Celebration party = new();
    private int owed;

    public WheelController(SlotController slot, SlotSkin skin)
        : base(slot)
    {
        this.skin = skin;
        var theme = skin.Theme;
        var scenery = Add(new BonusFrame(theme, skin.WheelScene, "RODA DA FORTUNA", ""));
        credits = scenery.AddMeter("CRÉDITOS", MPlayer.Coins);
        prize = scenery.AddMeter("GANHO", 0, theme.WinColor);
        wheel = new PrizeWheel(theme, [.. Sectors.Select(Face)]).CenteredAt(400, 248, 326, 326);
        wheel.Ticked += () => MSound.PlayClip(Sfx.Tick);
        spinButton = GlossButton.Main("wheelSpin", theme, "GIRAR", Spin).At(580, 300, 150, 62).WithKey(Key.Enter);
        this.With(new Picture(skin.Host).At(84, 176, 146, 236), wheel, spinButton, party);

        WheelSegment Face(int coins, int i) =>
            new($"{coins}", coins >= BigWin ? Ramp.Orange : i % 2 == 0 ? theme.Button : theme.Ribbon);
    }

    public override string BarWaits => spinButton.Interactable ? "Gire a roda: ENTER" : "Aguarde a roda parar";

    protected override void OnStart()
    {
        if (skin.autoStartMiniGame)
        {
            Spin();
        }
    }

    protected override void OnLeave() => Pay();

    private void Spin()
    {
        spinButton.Interactable = false;
        Run(Turn(Stage.Random.Next(Sectors.Length)));
    }

    private IEnumerator<Wait> Turn(int sector)
    {
        // Set before the wheel turns, so that leaving in mid-turn still pays the prize through
        // OnLeave.
        owed = Sectors[sector];
        Book.Reward(owed);
        yield return wheel.SpinTo(sector);
        MSound.PlayClip(owed >= BigWin ? skin.Voice.BigWin : skin.winCoinsSound);
        party.Fountain(owed >= BigWin ? 2 : 0.6f, spinButton);
        prize.Value = owed;
        Pay();
        credits.RiseTo(MPlayer.Coins);
        CloseByItself(ShowSeconds);
    }

    /// <summary>
    /// Emptying owed makes a second call add nothing, as when the window closes after a finished
    /// turn.
    /// </summary>
    private void Pay()
    {
        MPlayer.Reward(owed);
        owed = 0;
    }
}
