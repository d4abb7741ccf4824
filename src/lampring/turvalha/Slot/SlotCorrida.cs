/*
 * Spins one reel to a symbol chosen beforehand, with a repeating sound while it moves. The symbol
 * numbers index sprites and must keep the order of SlotRules.premios, so that the trophy, number
 * 10, pays 100 for each reel.
 */
namespace Vorl.LampRing;

/// <summary>One reel of the slot machine.</summary>
public sealed class SlotCorrida : Picture
{
    private const float SpinSeconds = 1.5f;
    private const float FlashSeconds = 0.6f;

    private readonly ReelView slotImg;
    private readonly Picture slotBg;

    public SlotCorrida(Box frame, int symbol)
        : base(new DrumArt(Ramp.Ivory))
    {
        Frame = frame;
        slotBg = Add(new Picture(new DrumArt(Ramp.Yellow)).Filling().Hidden().With(new Blink(FlashSeconds)));
        slotImg = Add(new ReelView(sprites, rows: 1) { Drum = null, Speed = 14 }.Filling());
        slotImg.Set(symbol);
    }

    /// <summary>By symbol.</summary>
    public static IReadOnlyList<Art> sprites { get; } =
    [
        .. "helmet wheel gauge flag cone tyre wrench fuel plug wreath trophy".Split(' ')
            .Select(name => Turvalha.Arts[$"symbols#{name}"]),
    ];

    /// <summary>The reel flashes, as part of a win.</summary>
    public bool pisca { get => slotBg.Visible; set => slotBg.Visible = value; }

    /// <summary>
    /// Returns the running sequence, so that the caller can wait for the reel to stop or carry on
    /// at once.
    /// </summary>
    public Sequence setSlot(int fig, SoundCTL snd) => Run(scrollTo(fig, snd));

    private IEnumerator<Wait> scrollTo(int curSlot, SoundCTL snd)
    {
        // Repeats at the clip's own length so that it loops without gaps, or every 1.5 seconds
        // when there is no clip.
        Every(nameof(snd.spinSlot), 0, snd.Clips.slotMove?.Length ?? SpinSeconds, snd.spinSlot);
        slotImg.Spin();
        yield return Wait.Seconds(SpinSeconds);
        yield return slotImg.StopOn(curSlot);
        // Without this the repeating sound would go on after the reel has landed.
        Cancel(nameof(snd.spinSlot));
        snd.stopSlot();
    }
}
