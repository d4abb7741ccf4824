namespace Vorl.VideoBingo;

/// <summary>
/// Says that credit is short, or that the club has not answered the balance yet, or asks whether to go on buying with the
/// win. It closes by itself.
/// </summary>
public sealed class SemCreditoGen : Dialog
{
    /// <summary>The modes of <see cref="showMsg"/>.</summary>
    public const int NoCredit = 0, Loan = 1, Waiting = 2;

    private const string extra = "Deseja usar o saldo do prêmio para continuar comprando bolas extras?";
    private const string credito = "Créditos insuficientes ajuste a aposta ou insira créditos";
    private const string aguarde = "O clube ainda não confirmou o seu saldo. Aguarde um instante e jogue de novo";

    /// <summary>Where more coins are to be had, since no slot takes them here.</summary>
    private const string loja = "Compre moedas na LOJA do lobby";

    private const float OpenSeconds = 5;
    private const float LojaHeight = 30;

    private readonly GlossButton btSim;
    private readonly GlossButton btNao;
    private readonly GlossButton btOk;
    private readonly Picture icone = new();
    private readonly Label txtMsg;
    private readonly Label txtLoja;

    /// <summary>Where the message stands; under a notice of want of credit, the way to more shares it.</summary>
    private readonly Box text;

    public SemCreditoGen(Theme theme, Action antecipa)
        : base(theme, "CRÉDITOS", 450, 226)
    {
        btNao = AddButton("btNao", "NÃO").WithKey(Key.Escape);
        btSim = AddButton("btSim", "SIM", antecipa, main: true).WithKey(Key.Enter);
        btOk = AddButton("btOk", "OK", main: true).WithKey(Key.Enter, Key.Escape);
        Window.Add(icone.At(Body.LeftStrip(96).Centered(80, 80)).With(new Pulse()));
        text = Body.Inset(104, 0, 0, 0);
        txtMsg = Window.Add(new Label(theme.BodyStyle(19)).At(text));
        txtLoja = Window.Add(new Label(theme.BodyStyle(16).Colored(theme.WinColor)).At(text.BottomStrip(LojaHeight)));
        txtLoja.Text = loja;
    }

    public void showMsg(int modo)
    {
        var asks = modo == Loan;
        btSim.Visible = asks;
        btNao.Visible = asks;
        btOk.Visible = !asks;
        var shop = modo == NoCredit;
        txtMsg.Text = asks ? extra : shop ? credito : aguarde;
        txtMsg.Frame = shop ? text.Inset(0, 0, 0, LojaHeight) : text;
        txtLoja.Visible = shop;
        icone.Art = asks ? new BallArt("?", Ramp.Green) : new CoinArt("!");
        Open();
        Cancel("fecha");
        After("fecha", OpenSeconds, CloseByItself);
    }
}
