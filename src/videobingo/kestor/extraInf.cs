/*
 * Shows a price on a ticket that stays hidden until setPrice pops it in and passes the number to
 * the nested price display.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>The ticket that prices the next extra ball.</summary>
internal sealed class extraInf : Picture
{
    private readonly pnExtraNovo txtPrice = new(new TextStyle(32, Ramp.Red.Dark));

    public extraInf(Box frame)
        : base(KestorLook.Skin["ticket"])
    {
        Frame = frame;
        Visible = false;
        // The caption fills the top 18 units of this area and the price starts at 16, so their
        // boxes overlap by 2.
        var face = Bounds.Inset(34, 9, 10, 7);
        var capPrice = new Label("BOLA EXTRA", new TextStyle(14, KestorLook.Ink)).With(new Blink(1));
        this.With(capPrice.At(face.TopStrip(18)), txtPrice.At(face.Inset(0, 16, 0, 0)));
    }

    public void setPrice(int p)
    {
        this.PopIn();
        txtPrice.setPrice(p);
    }
}
