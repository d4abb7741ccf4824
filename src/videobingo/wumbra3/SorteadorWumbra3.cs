namespace Vorl.VideoBingo.Wumbra3;

/// <summary>
/// The ball machine, a full moon. It shows its cat, the ball just drawn, the price of the next, or a cloud that hides
/// a paid ball.
/// </summary>
internal sealed class SorteadorWumbra3 : Node
{
    private const float CloudTravel = 130;

    /// <summary>Each press but the last moves the cloud by this share of what is left of its way.</summary>
    private const float StepShare = 0.25f;

    private readonly Picture gatinho = new(Wumbra3Look.Art["cat#shadow"]);
    private readonly Ball Bolao = new();
    private readonly Node fundoExtra = new();
    private readonly Picture mascaraFilar = new(Wumbra3Look.Art["cat#cloud"]);
    private readonly pnExtraNovo txtExtraPrice = new(new TextStyle(36, Palette.Rgb(0xB8340C)));

    public SorteadorWumbra3(Box frame)
    {
        Frame = frame;
        Add(new Picture(Wumbra3Look.Art["cat#moon"]).At(Bounds.Inset(-14)));
        var face = Add(new Node { Mask = Mask.Oval }.At(Bounds));
        face.With(gatinho.At(Bounds), Bolao.At(Bounds.Inset(16)), fundoExtra.At(Bounds), mascaraFilar.At(Bounds));
        var heading = new Label("BOLA EXTRA", new TextStyle(14, Wumbra3Look.Skin.Ink));
        fundoExtra.Add(heading.At(Bounds.Inset(16, 28, 16, 78)));
        fundoExtra.Add(txtExtraPrice.At(Bounds.Inset(14, 46, 14, 30)));
        showGatinho();
    }

    public void showGatinho() => ShowOnly(gatinho);

    public void showBolao(int num)
    {
        Bolao.Number = num;
        ShowOnly(Bolao);
    }

    public void showBolaoFade(int num)
    {
        showBolao(num);
        Bolao.PopIn();
    }

    public void showExtraPrice(int price)
    {
        ShowOnly(fundoExtra);
        txtExtraPrice.setPrice(price);
        fundoExtra.PopIn();
    }

    public void preparaFilar(int bnum)
    {
        showBolao(bnum);
        mascaraFilar.Frame = Bounds;
        mascaraFilar.Show();
    }

    public void fila(bool isLast) =>
        mascaraFilar.MoveBy((CloudTravel - mascaraFilar.X) * (isLast ? 1 : StepShare), 0, 0.4f);

    private void ShowOnly(Node shown)
    {
        gatinho.Visible = shown == gatinho;
        Bolao.Visible = shown == Bolao;
        fundoExtra.Visible = shown == fundoExtra;
        mascaraFilar.Hide();
    }
}
