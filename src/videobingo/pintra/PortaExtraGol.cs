/*
 * Draws a doorway whose door hides a price sign. setPrice fills the sign, and setVisible swings
 * the door by squeezing its width about the right edge, where its pivot lies; neither calls the
 * other.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>The dressing-room door, which swings open on the price of the next extra ball.</summary>
internal sealed class PortaExtraGol : Picture
{
    private const float OpenShare = 0.1f;

    private readonly pnExtraNovo txtPrice = new(PintraLook.Skin.Theme.TitleStyle(30));
    private readonly Node sign = new Node().Hidden();
    private readonly Picture door = new(PintraLook.Skin["door"]) { Pivot = new Vector2(1, 0.5f) };

    public PortaExtraGol(Box frame)
        : base(PintraLook.Skin["doorway"])
    {
        Frame = frame;
        var opening = Bounds.Inset(6, 6, 6, 0);
        var face = opening.Inset(2, 8, 9, 8);
        var caption = new Label("BOLA\nEXTRA", new TextStyle(15, SKColors.White));
        Add(sign.With(caption.At(face.TopStrip(46)), txtPrice.At(face.Inset(0, 48, 0, 20))));
        Add(door.At(opening));
    }

    public void setPrice(int price)
    {
        sign.Show();
        txtPrice.setPrice(price);
        txtPrice.Punch();
    }

    public void setVisible(bool v)
    {
        // The swing starts from the present stretch, so a door reversed halfway, say at 0.6,
        // carries on from there and does not jump.
        var from = door.Stretch.X;
        sign.Visible = v;
        Tween(0.35f, t => door.Stretch = new Vector2(float.Lerp(from, v ? OpenShare : 1, t), 1), Ease.OutQuad, "swing");
    }
}
