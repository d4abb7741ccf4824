/*
 * Lays a gem, a name and a four-place LED panel over a plate tinted by the level's gem, side by
 * side or stacked as the frame's shape allows.
 */
namespace Vorl.LampRing;

/// <summary>One jackpot level: its gem, its name and its coins.</summary>
public sealed class JackpotMeter : Picture
{
    private readonly PainelLed digits;

    public JackpotMeter(Theme theme, int level, Box frame)
    {
        var gem = RingArts.Jackpots[level];
        Frame = frame;
        Art = theme.PanelArt() with { Well = gem.Colors.Darker(0.62f) };
        var room = Bounds.Inset(16, 13);
        // A 300 by 100 frame has a ratio of 3 and becomes a strip; at 250 by 100 the digits go
        // below.
        var isStrip = Width > 2.6f * Height;
        var head = isStrip ? room.LeftStrip(room.Width * 0.54f) : room.TopStrip(room.Height * 0.5f);
        var name = new TextStyle(Math.Min(36, head.Height * 0.5f), SKColors.White) { FootColor = gem.Colors.Light };
        // The gem takes a square as wide as the head is high, and the name starts after it.
        Add(new Picture(gem.Symbol).At(head.LeftStrip(head.Height)));
        Add(new Label(RingArts.JackpotNames[level], name.Outlined(gem.Colors.Dark, 3))
            .At(head.Inset(head.Height, 0, 4, 0)));
        var rest = isStrip ? room.RightStrip(room.Width * 0.45f).Inset(0, 4) : room.BottomStrip(room.Height * 0.48f);
        digits = Add(new PainelLed(4, gem.Colors.Light.Mixed(gem.Colors.Mid, 0.3f)).At(rest));
    }

    public void setNum(int num) => digits.setNum(num);
}
