namespace Vorl.VideoBingo.Kestor;

/// <summary>The ticket that prices the next extra ball, and the bubbles that announce the offer.</summary>
internal sealed class extraInf : Node
{
    private const float BubbleSeconds = 0.67f;
    private const int Bubbles = 26;

    private readonly Picture ticket = new(KestorLook.Skin["ticket"]);
    private readonly pnExtraNovo txtPrice = new(new TextStyle(32, Ramp.Red.Dark));
    private readonly Particles Bolhas = new(new ParticleStyle(KestorLook.Art["things#bubble"])
    {
        Size = 26,
        Direction = (-25, 25),
        Speed = (40, 120),
    });

    public extraInf(Box frame)
    {
        Frame = frame;
        this.With(ticket.At(Bounds).Hidden(), Bolhas.At(Bounds));
        var face = Bounds.Inset(34, 9, 10, 7);
        var capPrice = new Label("BOLA EXTRA", new TextStyle(14, KestorLook.Skin.Ink)).With(new Blink(1));
        ticket.With(capPrice.At(face.TopStrip(18)), txtPrice.At(face.Inset(0, 16, 0, 0)));
    }

    public IEnumerator<Wait> Announce()
    {
        Bolhas.Burst(Bubbles);
        yield return Wait.Seconds(BubbleSeconds);
    }

    public void setPrice(int p)
    {
        ticket.PopIn();
        txtPrice.setPrice(p);
    }

    public void PutAway() => ticket.Hide();
}
