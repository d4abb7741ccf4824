/*
 * Shows a count at once through setCounter, or rolls to it with sound through scrollTo, both by
 * using the figure as an index into the shared sprites.
 */
namespace Vorl.LampRing;

/// <summary>One number reel. At rest it shows a count, as "9+" when that has two digits.</summary>
public sealed class SlotNum : Panel
{
    private const float SpinSeconds = 1.2f;

    private static readonly Theme Housing = new() { Rim = Metal.Chrome, Scale = 1.6f };

    /// <summary>
    /// Index and figure agree from 0 to MostPerDraw, so the order matters; the one face after them
    /// stands for anything higher.
    /// </summary>
    private static readonly Art[] sprites =
    [
        .. Enumerable.Range(0, Turns.MostPerDraw + 1).Select(digit => Face(Numbers.Plain(digit), digit > 0)),
        Face($"{Turns.MostPerDraw}+", won: true),
    ];

    private readonly SoundCTL snd;
    private readonly ReelView reel;

    public SlotNum(SoundCTL snd, Box frame)
        : base(Housing)
    {
        this.snd = snd;
        Frame = frame;
        reel = Add(new ReelView(sprites, rows: 1) { Speed = 14 }.At(Bounds.Inset(9)));
        reel.Set(0);
    }

    /// <summary>
    /// With MostPerDraw at 9 there are 11 sprites, so a count of 12 is held to index 10, the face
    /// with the plus.
    /// </summary>
    public void setCounter(int val) => reel.Set(Math.Min(val, sprites.Length - 1));

    public Sequence scrollTo(int fig) => Run(Scroll(fig));

    private static Art Face(string text, bool won) =>
        new LogoArt(text, won ? Ramp.Red : Ramp.Slate, Palette.Print);

    private IEnumerator<Wait> Scroll(int fig)
    {
        snd.spinSlot();
        reel.Spin();
        yield return Wait.Seconds(SpinSeconds);
        yield return reel.StopOn(fig);
        snd.stopSlot();
    }
}
