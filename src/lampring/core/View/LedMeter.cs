/*
 * Splits its framed panel by height between a caption and the digits, which setNum updates.
 */
namespace Vorl.LampRing;

/// <summary>A framed LED panel under a caption.</summary>
public sealed class LedMeter : Picture
{
    private readonly PainelLed digits;

    public LedMeter(Theme theme, string caption, int places, SKColor color, Box frame)
        : base(theme.PanelArt())
    {
        Frame = frame;
        var room = Bounds.Inset(18, 11);
        // The caption's 0.32 and the digits' 0.66 leave 0.02 of the height between them.
        Add(new Label(caption, theme.CaptionStyle(room.Height * 0.24f / theme.Scale))
            .At(room.TopStrip(room.Height * 0.32f)));
        digits =
            Add(new PainelLed(places, color) { Glass = null }.At(room.BottomStrip(room.Height * 0.66f).Inset(0, 3)));
    }

    public void setNum(int num) => digits.setNum(num);
}
