/*
 * Shows the drawn ball in a round porthole behind a hatch, and moves the whole node between its
 * home place and one 136 units to the right. An extra ball is offered by setExtra, which rolls it
 * aside, and setPrice, which shuts the hatch and writes the price; CompraExtra then uncovers the
 * ball. Shut and setNormal undo this.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// The boiler that makes the balls. It stands in front of the rack of extra balls, and rolls aside to sell them.
/// </summary>
internal sealed class SorteadorDolv : Node
{
    private const float Travel = 136;
    private const float RollSeconds = 0.55f;
    private const float HatchSeconds = 0.35f;
    private const float ShowSeconds = 1;

    private readonly MachineView view;
    private readonly Vector2 NormalPos;
    private readonly Ball Bolao = new();
    private readonly Picture tampa = new(DolvLook.Art["works#hatch"]);
    private readonly Node textosTampa = new();
    private readonly NeonExtraDolv neon = new(DolvLook.Art["works#lamps"]);
    private readonly pnExtraNovo txtPrice = new(DolvLook.Skin.Theme.ValueStyle(27), "Gratís");
    /// <summary>
    /// True while it stands at NormalPos or is rolling back there. Only Roll changes it.
    /// </summary>
    private bool Aberta = true;

    public SorteadorDolv(MachineView view, Vector2 center)
    {
        this.view = view;
        NormalPos = center;
        Frame = Box.Around(center, 144, 128);
        Add(new Picture(DolvLook.Art["works#boiler"]).At(Bounds));
        var porthole = Add(new Node { Mask = Mask.Oval }.CenteredAt(72, 66, 84, 84));
        // The hatch is added after the ball and so covers it, and the oval mask clips it once it
        // is lifted.
        porthole.With(Bolao.At(porthole.Bounds.Inset(5)), tampa.At(porthole.Bounds));
        tampa.Add(textosTampa.Hidden());
        textosTampa.Add(new Picture(DolvLook.Art["works#dial"]).At(tampa.Bounds));
        textosTampa.Add(new Label("EXTRA", new TextStyle(13, SKColors.White)).At(10, 15, 64, 17));
        textosTampa.Add(txtPrice.At(9, 32, 66, 32));
        Add(neon.At(Bounds.TopStrip(30)).Hidden());
    }

    public void MostraBolao(int n)
    {
        Bolao.Number = n;
        // Hides the hatch at once without moving it, which is why CloseHatch has to show it again.
        tampa.Hide();
    }

    public IEnumerator<Wait> setExtra()
    {
        neon.Show();
        yield return Roll(toNormal: false);
    }

    public void setNormal()
    {
        Shut();
        // Skips the roll, and its sound, when it is already at home.
        if (!Aberta)
        {
            Roll(toNormal: true);
        }
    }

    public void setPrice(int p)
    {
        CloseHatch();
        textosTampa.Show();
        txtPrice.setPrice(p);
    }

    /// <summary>Lifts the hatch off a bought ball, and shows it until the cards may mark it.</summary>
    public IEnumerator<Wait> CompraExtra(int n)
    {
        Bolao.Number = n;
        textosTampa.Hide();
        // The lift is relative, so the hatch must be shut beforehand. It is not awaited: of the
        // one second below, 0.35 s goes on lifting and 0.65 s is left with the ball clear.
        tampa.MoveBy(0, -tampa.Height, HatchSeconds, Ease.InOutQuad);
        yield return Wait.Seconds(ShowSeconds);
    }

    public void Shut()
    {
        CloseHatch();
        textosTampa.Hide();
        neon.Hide();
    }

    private void CloseHatch()
    {
        tampa.Show();
        // An absolute target shuts the hatch from wherever it has stopped.
        tampa.MoveTo(tampa.Bounds.Center, 0.2f);
    }

    private Sequence Roll(bool toNormal)
    {
        // Set as the roll starts, so a setNormal that comes halfway out still sends it back.
        Aberta = toNormal;
        view.Play(toNormal ? view.Sounds.sndAbre : view.Sounds.sndFecha);
        return this.MoveTo(NormalPos + new Vector2(toNormal ? 0 : Travel, 0), RollSeconds, Ease.InOutQuad);
    }
}
