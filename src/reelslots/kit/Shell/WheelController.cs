namespace Vorl.ReelSlots.Tolv;

/// <summary>The kit's fortune wheel: one free turn for a gift of coins. No pay row of Vultro2 opens it.</summary>
public sealed class WheelController : PopUpsController
{
    private const float ShowSeconds = 2;

    private static readonly int[] Sectors = [10, 50, 20, 100, 10, 200, 20, 50, 10, 500];

    private readonly PrizeWheel wheel;
    private int owed;

    public WheelController(SlotController slot, Theme theme)
        : base(slot)
    {
        Add(new Fill(theme.Well.Dark.Faded(0.85f)).Filling());
        WheelSegment[] faces =
            [.. Sectors.Select((coins, i) => new WheelSegment($"{coins}", LinesArt.ColorsOf(i % 5)))];
        wheel = Add(new PrizeWheel(theme, faces).At(Bounds.Centered(380, 380)));
        wheel.Ticked += () => MSound.PlayClip(Sfx.Tick);
    }

    protected override void OnStart() => Run(Turn());

    protected override void OnLeave() => Pay();

    private IEnumerator<Wait> Turn()
    {
        var sector = Stage.Random.Next(Sectors.Length);
        owed = Sectors[sector];
        Book.Reward(owed);
        yield return wheel.SpinTo(sector);
        MSound.PlayClip(Sfx.CoinShower);
        Pay();
        CloseWindow(ShowSeconds);
    }

    private void Pay()
    {
        MPlayer.AddCoins(owed);
        owed = 0;
    }
}
