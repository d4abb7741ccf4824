namespace Vorl.Bingo;

/// <summary>
/// The attract cycle's panel of offers: each round that costs less in advance, its prices and then its prizes.
/// </summary>
public sealed class Especial : Node
{
    private const float tempoTroca = 5;
    private const float BlinkSeconds = 0.2f;
    private const int Toggles = 4;

    private static readonly SKColor[] coresTroca = [Ramp.Gold.Mid, Ramp.Green.Light, Ramp.Teal.Light, Ramp.Pink.Light];

    private readonly HallContext hall;
    private readonly Node disp;
    private readonly Node title;
    private readonly Label txtTitulo;
    private readonly Label txtRodada;
    private readonly Node prices;
    private readonly Node prizes;
    private readonly Label txtValorAntecipado;
    private readonly Label txtValor;
    private readonly Meter[] txtPremios;
    private int curIndex;
    private int colorIndex;

    public Especial(HallContext hall)
    {
        this.hall = hall;
        var (theme, captions) = (hall.Theme, hall.Captions);
        Size = hall.Showcase.Size;
        Visible = false;
        Add(hall.fundos.NewPanel());
        disp = Add(new Picture(theme.PanelArt() with { Radius = 26, RimWidth = 11 }));
        disp.At(Bounds.Centered(516, 390).Offset(0, -16));
        disp.Add(new Bulbs(56, 7, 21).At(disp.Bounds.Inset(5.5f)));
        title = disp.Add(new Node().At(28, 24, 460, 84));
        txtTitulo = title.Add(new Label(theme.TitleStyle()).At(0, 0, 460, 46));
        txtRodada = title.Add(new Label(theme.TitleStyle()).At(0, 46, 460, 34));

        prices = disp.Add(new Node().At(28, 108, 460, 260));
        captions.Bind(prices.Add(new Label(theme.CaptionStyle(18)).At(0, 0, 460, 26)), texts => texts.getDonattion());
        txtValorAntecipado = AddPrice(new Box(10, 30, 226, 226), Ramp.Green.Darker(0.1f), texts => texts.getAnt());
        txtValor = AddPrice(new Box(262, 54, 180, 180), Ramp.Red, texts => texts.getOnDay());

        prizes = disp.Add(new Node().At(prices.Frame));
        captions.Bind(prizes.Add(new Label(theme.CaptionStyle(18)).At(0, 0, 460, 26)), texts => texts.getPrize());
        txtPremios =
        [
            .. Prizes.Listed.Zip(prizes.Bounds.Inset(70, 30, 70, 4).Rows(3, 6), (prize, place) =>
                captions.Bind(prizes.Add(new Meter(theme, " ").At(place)), _ => hall.Names[prize].ToUpperInvariant())),
        ];
    }

    protected override void OnShown() => Run(Cycle());

    private Label AddPrice(Box frame, Ramp colors, Func<Translator, string> caption)
    {
        var seal = prices.Add(new Picture(new SealArt(colors)).At(frame));
        var room = seal.Bounds.Inset(frame.Width * 0.18f, frame.Height * 0.29f);
        var style = hall.Theme.TitleStyle(frame.Height * 0.09f).Colored(SKColors.White);
        hall.Captions.Bind(seal.Add(new Label(style).At(room.TopStrip(room.Height * 0.3f))), caption);
        var price = new Label(hall.Theme.TitleStyle(frame.Height * 0.26f));
        return seal.Add(price.At(room.BottomStrip(room.Height * 0.7f)));
    }

    private IEnumerator<Wait> Cycle()
    {
        // Every poll brings a new list, which may be shorter.
        while (hall.Round.RodadasDescontos is { Count: > 0 } lista)
        {
            curIndex %= lista.Count;
            showOferta(lista[curIndex++]);
            Run(piscaTitulo());
            yield return Wait.Seconds(tempoTroca);
            prices.Hide();
            prizes.Show();
            yield return Wait.Seconds(tempoTroca);
        }
    }

    private void showOferta(RodadaEspecial offer)
    {
        var colour = coresTroca[colorIndex++ % coresTroca.Length];
        txtTitulo.Style = hall.Theme.ValueStyle(34, colour);
        txtRodada.Style = hall.Theme.ValueStyle(24, colour);
        txtTitulo.Text = hall.Texts.getDay() + offer.dataHora;
        txtRodada.Text = $"{hall.Texts.getRoundRpy()} {offer.rodada}";
        txtValorAntecipado.Text = offer.preco.Trim();
        txtValor.Text = offer.valorDia.Trim();
        txtPremios[0].Text = offer.valorQuadra;
        txtPremios[1].Text = offer.valorLinha;
        txtPremios[2].Text = offer.valorBingo;
        prices.Show();
        prizes.Hide();
    }

    private IEnumerator<Wait> piscaTitulo()
    {
        for (var toggle = 1; toggle <= Toggles; toggle++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            title.Visible = toggle % 2 == 0;
        }
    }
}
