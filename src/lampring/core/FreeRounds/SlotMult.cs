/*
 * Lays out the number reels, their lamps and the two meters in one frame, and plays a draw across
 * them. It keeps no turn counts of its own: updateCounters copies them from the Turns it is
 * handed. The draw must already be in that Turns when Spin runs, as Spin shows the drawn count
 * alone first and the stored counts after it.
 */
namespace Vorl.LampRing;

/// <summary>
/// The four reels that show the free turns, one for each multiplier, with their total and the winnings.
/// </summary>
public sealed class SlotMult : Panel
{
    private const float StaggerSeconds = 0.3f;
    private const float HoldSeconds = 3;
    private const int FewTurns = 5;

    private readonly SoundCTL snd;
    private readonly SlotNum[] slots;
    private readonly TurnsCounter tCounter;
    private readonly Meter winnings;

    public SlotMult(Theme theme, SoundCTL snd, Box frame)
        : base(theme)
    {
        this.snd = snd;
        Frame = frame;
        Add(new Picture(theme.LogoArt("RODADAS GRÁTIS")).At(Bounds.Inset(50, 0).TopStrip(96).Offset(0, -34)));
        var room = Bounds.Inset(28, 70, 28, 26);
        var reels = room.LeftStrip(room.Width * 0.7f);
        var windows = reels.Inset(0, 0, 0, 88).Columns(Turns.Multipliers.Count, 12);
        slots = [.. windows.Select(box => Add(new SlotNum(snd, box)))];
        dispX = Add(new DisplayX(theme, reels.BottomStrip(76).Columns(slots.Length, 12)));
        var meters = room.RightStrip((room.Width * 0.3f) - 16).Rows(2, 14);
        tCounter = Add(new TurnsCounter(theme, meters[0]));
        winnings = Add(new Meter(theme, "TOTAL", theme.WinColor).At(meters[1]));
    }

    public DisplayX dispX { get; }

    public void updateCounters(Turns turns)
    {
        foreach (var (reel, slot) in slots.Index())
        {
            slot.setCounter(turns.Left[reel]);
        }

        tCounter.setCounter(turns.TotalCounter);
    }

    public void ShowWinnings(int coins) => winnings.Value = coins;

    /// <summary>Shows a draw, and after a pause the turns that it leaves.</summary>
    public IEnumerator<Wait> Spin(int wonReel, int count, Turns turns)
    {
        dispX.resetAll();
        foreach (var (reel, slot) in slots.Index())
        {
            var spin = slot.scrollTo(reel == wonReel ? count : 0);
            // Only the last reel's scroll is waited for; the earlier ones start 0.3 s apart and
            // run on meanwhile.
            yield return slot == slots[^1] ? spin : Wait.Seconds(StaggerSeconds);
        }

        slots[wonReel].Punch(0.25f, 0.6f);
        snd.stopPrize(high: turns.TotalCounter > FewTurns);
        yield return Wait.Seconds(HoldSeconds);
        // Until now the reels show the draw by itself: if 5 turns fall on a reel that had 3, it
        // stops on 5 and changes here to 8, while the others go from 0 back to their own counts.
        updateCounters(turns);
        tCounter.Punch();
    }
}
