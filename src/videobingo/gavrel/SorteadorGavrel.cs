namespace Vorl.VideoBingo.Gavrel;

/// <summary>The ball machine: an oyster whose pearl is the ball. In a peek, foam sinks off it press by press.</summary>
internal sealed class SorteadorGavrel : Node
{
    private static readonly Art OstraFechada = GavrelLook.Art["sea#oyster-closed"];
    private static readonly Art OstraAberta = GavrelLook.Art["sea#oyster-open"];
    private static readonly Box Pearl = new(45, 42, 88, 88);

    /// <summary>How far the foam has sunk after each press but the last, as a share of the ball.</summary>
    private static readonly float[] tampasFilar = [0, 0.2f, 0.4f];

    private readonly Picture Ostra = new(OstraFechada) { Pivot = new Vector2(0.5f, 0.9f) };
    private readonly Ball Bolao = new();
    private readonly Picture foam = new(GavrelLook.Skin["foam"]);
    private readonly Picture tampaExtra = new(GavrelLook.Skin["extra"]);

    public SorteadorGavrel()
    {
        Add(Ostra.Filling());
        Add(Bolao.At(Pearl).Hidden());
        Add(new Node { Mask = Mask.Oval }.At(Pearl.Inset(-4))).Add(foam.At(0, 0, 96, 96).Hidden());
        Add(tampaExtra.At(Pearl.Inset(-3)).Hidden().With(new FadeTampaExtraGavrel()));
    }

    public void abreOstra(bool abre)
    {
        Ostra.Art = abre ? OstraAberta : OstraFechada;
        Bolao.Visible = abre;
        tampaExtra.Hide();
        foam.Hide();
    }

    public void showBolao(int num)
    {
        abreOstra(true);
        Bolao.Number = num;
        Bolao.Colors = null;
    }

    public void showUltimaExtra(int num)
    {
        showBolao(num);
        Bolao.Colors = Ramp.Black;
    }

    public void showTampaExtra()
    {
        Bolao.Hide();
        tampaExtra.Show();
    }

    public void iniciaFilar(int num)
    {
        showBolao(num);
        abreOstra(false);
        foam.Y = 0;
        Ostra.Wobble(6, 1.4f);
    }

    /// <param name="step">The press, counted from 1.</param>
    public void filar(int step)
    {
        abreOstra(true);
        if (step > tampasFilar.Length)
        {
            Bolao.Punch();
            return;
        }

        foam.Show();
        foam.MoveTo(foam.Bounds.Offset(0, foam.Height * tampasFilar[step - 1]).Center, 0.3f);
    }
}
