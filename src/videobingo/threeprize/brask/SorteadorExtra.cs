/*
 * Works the door by sliding one picture up out of an oval mask and back, over a ball and rays that
 * stay in place behind it. A round calls OpenForDraw, then showBolao for the balls, DealCaps
 * before the offer, setExtraPrice for the price and drawExtra for a purchase, after which the
 * caller shuts the door with fechaPorta. Rest may come at any point and returns all of it to the
 * hidden, shut state.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// The door at the wheel's hub. It stands open on the big ball during the draw; for the offer it deals a cap to each
/// extra slot, and then wears the price.
/// </summary>
internal sealed class SorteadorExtra : Node
{
    private const float Diameter = 122;
    private const float DoorSeconds = 0.25f;

    /// <summary>Seconds from a purchase to the door's opening, and from that to the cards' marks.</summary>
    private const float DeliveryBeat = 0.5f;

    private readonly MachineView view;
    private readonly Vector2 hub;
    private readonly IReadOnlyList<Box> tampinhasFim;
    private readonly Picture[] tampinhas;
    private readonly Picture Raios = new(BraskLook.Art["neon#rays"]);
    private readonly Picture neon = new(BraskLook.Art["neon#ring"]);
    private readonly Picture Porta = new(BraskLook.Art["neon#door"]);
    private readonly Picture Porta2 = new(BraskLook.Art["neon#door-plain"]);
    private readonly Ball Bolao = new();
    private readonly pnExtraNovo txtExtraPrice = new(BraskLook.Skin.Theme.ValueStyle(36), "GRATÍS");
    private readonly Label capCr = new(BraskLook.Skin.Theme.CaptionStyle(15));

    public SorteadorExtra(MachineView view, Vector2 hub, IReadOnlyList<Box> slots)
    {
        this.view = view;
        this.hub = hub;
        tampinhasFim = slots;
        // Made in the order of the slots, which is what lets DealCaps pair each cap with its place
        // by Zip.
        tampinhas = [.. slots.Select(slot => Add(new Picture(view.Skin["slot-extra"]).At(slot).Hidden()))];
        var doorway = Add(new Node { Mask = Mask.Oval }.CenteredAt(hub, Diameter, Diameter));
        doorway.Add(Raios.At(doorway.Bounds).Hidden().With(new Spin(50)));
        doorway.With(Bolao.At(doorway.Bounds.Inset(17)).Hidden(), Porta.At(doorway.Bounds));
        // The price plate is a child of the door, so it slides along with it and needs no motion
        // of its own.
        Porta.Add(Porta2.At(Porta.Bounds).Hidden());
        Porta2.Add(new Label("EXTRA", view.Skin.Theme.CaptionStyle(16)).At(20, 20, 82, 20));
        Porta2.With(txtExtraPrice.At(12, 40, 98, 42), capCr.At(30, 82, 62, 20));
        Add(neon.CenteredAt(hub, Diameter + 22, Diameter + 22).Hidden());
    }

    public void OpenForDraw()
    {
        neon.Show();
        AbrePorta();
    }

    public void showBolao(int number)
    {
        Bolao.Number = number;
        Bolao.Show();
    }

    public IEnumerator<Wait> DealCaps()
    {
        yield return fechaPorta();
        // Hidden only once the door is shut, so that the last ball isn't seen to vanish.
        Bolao.Hide();
        yield return AbrePorta();
        foreach (var (cap, slot) in tampinhas.Zip(tampinhasFim))
        {
            // Rest hides a cap but leaves it at its slot, so each deal has to bring it back to the
            // hub first.
            cap.Center = hub;
            cap.Show();
            cap.MoveTo(slot.Center, 0.3f, Ease.OutBack);
            view.Play(BraskLook.sndTampinha);
            // Shorter than the flight of 0.3 seconds, so the next cap sets out while the last is
            // still landing.
            yield return Wait.Seconds(0.2f);
        }

        yield return fechaPorta();
    }

    public void setExtraPrice(int p)
    {
        Porta2.Show();
        txtExtraPrice.setPrice(p);
        capCr.Text = p == 0 ? string.Empty : "Cr.";
    }

    public IEnumerator<Wait> drawExtra(int ball)
    {
        neon.Punch(0.08f, 0.3f);
        yield return Wait.Seconds(DeliveryBeat);
        showBolao(ball);
        AbrePorta();
        // The door takes 0.25 seconds of this half second, so it is out of the mask when the price
        // plate is hidden, and it comes back plain until setExtraPrice shows the plate again.
        yield return Wait.Seconds(DeliveryBeat);
        Porta2.Hide();
    }

    public Sequence fechaPorta() => Porta.MoveTo(Porta.Bounds.Center, DoorSeconds, Ease.InOutQuad);

    public void Rest()
    {
        fechaPorta();
        // The rays are hidden here alone; at other times the shut door covers them, and AbrePorta
        // shows them again.
        Array.ForEach([Porta2, neon, Raios, Bolao, .. tampinhas], part => part.Hide());
    }

    private Sequence AbrePorta()
    {
        Raios.Show();
        return Porta.MoveTo(Porta.Bounds.Offset(0, -Diameter).Center, DoorSeconds, Ease.InOutQuad);
    }
}
