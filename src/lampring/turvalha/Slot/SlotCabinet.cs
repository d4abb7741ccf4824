/*
 * Holds three reels and switches their win flashing off, at once or after a delay. Resetting
 * touches only the flashing, so the symbols stay where they stopped.
 */
namespace Vorl.LampRing;

/// <summary>The slot machine that stands inside the ring. It keeps its last result on show.</summary>
public sealed class SlotCabinet : Picture
{
    private const float HighlightSeconds = 5;

    /// <summary>
    /// Three different symbols, so the machine shows no win before its first spin.
    /// </summary>
    private static readonly int[] AtRest = [0, 10, 3];

    public SlotCabinet(Theme theme, Box frame)
        : base(theme.PanelArt() with { Rim = Metal.Chrome, Well = Ramp.Red, RimWidth = 8 })
    {
        Frame = frame;
        var window = Add(new Picture(theme.PanelArt()).At(Bounds.Inset(30, 66, 30, 22)));
        // Uses the window's Frame, not its Bounds, because the reels are children of the cabinet.
        slots = [.. window.Frame.Inset(16).Columns(SlotRules.Reels, 10).Zip(AtRest, AddReel)];
        Add(new Picture(theme.LogoArt("TURBO SLOT") with { Slant = 0.3f }).At(Bounds.Inset(110, -8).TopStrip(78)));
        foreach (var corner in (Box[])[Bounds.LeftStrip(130), Bounds.RightStrip(130)])
        {
            Add(new Picture(Turvalha.Arts["symbols#bolt"]).At(corner.Inset(0, 12).TopStrip(52)));
        }
    }

    public IReadOnlyList<SlotCorrida> slots { get; }

    public void resetSlot()
    {
        // Drops a reset still pending from an earlier spin, which could otherwise cut short the
        // flashing of the next win.
        Cancel(nameof(resetSlot));
        foreach (var reel in slots)
        {
            reel.pisca = false;
        }
    }

    public void ResetLater() => After(nameof(resetSlot), HighlightSeconds, resetSlot);

    private SlotCorrida AddReel(Box frame, int symbol) => Add(new SlotCorrida(frame, symbol));
}
