/*
 * Shows the discounted rounds of hall.Round.RodadasDescontos one at a time, for as long as there
 * are some. OnShown starts Cycle, which fills the labels through showOferta, runs piscaTitulo
 * beside itself to blink the title, and swaps the price seals for the prizes halfway through each
 * offer. The constructor builds these two halves in the same frame, so just one of them may be
 * visible at a time. The place in the list and the title's colour are kept in fields and carry
 * over from one showing to the next.
 */
namespace Vorl.Bingo;

/// <summary>
/// The attract cycle's panel of offers: each round that costs less in advance, its prices and then its prizes.
/// </summary>
public sealed class Especial : Node
{
    /// <summary>
    /// Held twice for each offer, once for the prices and once for the prizes, so an offer stays 10
    /// seconds.
    /// </summary>
    private const float tempoTroca = 5;
    private const float BlinkSeconds = 0.2f;
    /// <summary>
    /// Must be even, or the title would be left hidden: off at 0.2 seconds, on at 0.4, off at 0.6
    /// and on at 0.8.
    /// </summary>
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
    /// <summary>
    /// In the order of Prizes.Listed; showOferta fills them by position with the quadra, linha and
    /// bingo values.
    /// </summary>
    private readonly Meter[] txtPremios;
    private int curIndex;
    private int colorIndex;

    /// <param name="cups">The emblems of the three prizes; medals when there are none.</param>
    /// <param name="presenter">Who stands beside the offer, in a frame of 3 by 4.</param>
    public Especial(HallContext hall, IReadOnlyList<Art>? cups = null, Art? presenter = null)
    {
        this.hall = hall;
        var (theme, captions) = (hall.Theme, hall.Captions);
        Size = hall.Showcase.Size;
        Visible = false;
        Add(hall.fundos.NewPanel());
        disp = Add(new Picture(theme.PanelArt() with { Well = theme.Ribbon.Darker(0.3f), Radius = 26, RimWidth = 11 }));
        disp.At(Bounds.Centered(516, 390).Offset(0, hall.isVertical ? -78 : -16));
        // The mask keeps the rays, 640 across, from spilling over the rim; its inset of 11 is the
        // rim's width.
        var light = disp.Add(new Node { Mask = new Mask(16) }.At(disp.Bounds.Inset(11)));
        light.Add(new Picture(new RaysArt(Ramp.Gold.Mid.Faded(0.55f), 20)).CenteredAt(light.Width / 2, 240, 640, 640));
        light.Add(new Picture(new WellArt(theme.Well, 14)).At(light.Bounds.Inset(12).TopStrip(86)));
        disp.Add(new Bulbs(56, 7, 21).At(disp.Bounds.Inset(5.5f)));
        title = disp.Add(new Node().At(28, 24, 460, 84));
        txtTitulo = title.Add(new Label(theme.TitleStyle()).At(0, 0, 460, 46));
        txtRodada = title.Add(new Label(theme.TitleStyle()).At(0, 46, 460, 34));

        prices = disp.Add(new Node().At(28, 108, 460, 260));
        captions.Bind(prices.Add(new Label(theme.TitleStyle(20)).At(0, 4, 460, 26)), texts => texts.getDonattion());
        txtValorAntecipado = AddPrice(new Box(10, 30, 226, 226), Ramp.Green.Darker(0.1f), texts => texts.getAnt());
        txtValor = AddPrice(new Box(262, 54, 180, 180), Ramp.Blue, texts => texts.getOnDay());

        prizes = disp.Add(new Node().At(prices.Frame));
        captions.Bind(prizes.Add(new Label(theme.TitleStyle(20)).At(0, 4, 460, 26)), texts => texts.getPrize());
        txtPremios = [.. Prizes.Listed.Select(prize => AddPrize(prize, cups?[prize.Slot]))];
        AddScenery(presenter);
    }

    protected override void OnShown() => Run(Cycle());

    /// <summary>A prize on its pedestal. Each is larger than the one before.</summary>
    private Meter AddPrize(Prize prize, Art? cup)
    {
        var place = prizes.Bounds.Inset(0, 0, 0, 8).Cell(prize.Slot, 0, Prizes.Listed.Count, 1, 6).BottomStrip(70);
        // Gives 104, 128 and 152 for slots 0, 1 and 2.
        var side = 104 + (prize.Slot * 24);
        var emblem = cup ?? new BallArt(Numbers.Plain(prize.Slot + 1), Ramp.Yellow);
        // With its centre 0.46 of a side above the meter, the emblem's lower edge dips 0.04 of a
        // side into it, about 4 for the smallest.
        prizes.Add(new Picture(emblem).CenteredAt(place.Center.X, place.Y - (side * 0.46f), side, side));
        var amount = prizes.Add(new Meter(hall.Theme, " ").At(place));
        return hall.Captions.Bind(amount, _ => hall.Names[prize].ToUpperInvariant());
    }

    private void AddScenery(Art? presenter)
    {
        var floor = Height - timerLeft.Room - (hall.isVertical ? 8 : 0);
        var left = new Box(hall.isVertical ? 30 : 8, floor - 272, 204, 272);
        var right = new Box(Width - (hall.isVertical ? 280 : 226), floor - 130, 220, 130);
        Add(presenter is null
            ? new Picture(new BallHeapArt(First: 42)).At(left.BottomStrip(left.Width))
            : new Picture(presenter).At(left));
        Add(new Picture(new BallHeapArt(First: 7)).At(right.Centered(150, 150).Offset(0, -82)));
        Add(new Picture(new CoinHeapArt()).At(right));
        Add(new Particles(Sprays.Twinkle) { Rate = 3 }.At(right));
        if (hall.isVertical)
        {
            var heading = Add(new Picture().At(Bounds.TopStrip(disp.Y).Inset(24, 30)));
            hall.Captions.Bind(texts => heading.Art = hall.Theme.LogoArt(texts.getSpcRound()) with { Arch = 0.08f });
        }
    }

    private Label AddPrice(Box frame, Ramp colors, Func<Translator, string> caption)
    {
        var seal = prices.Add(new Picture(new SealArt(colors)).At(frame));
        // Leaves 0.42 of the seal's height, 94.9 of 226, of which the caption takes the upper 30
        // percent and the price the rest.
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
            // Wraps before indexing, since the count may have dropped: 4 kept from a longer list
            // becomes 1 in a list of three. The index is also one past the end after the last
            // offer, and returns to 0 here.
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
        // Steps separately from the offer, so with three offers and four colours an offer has
        // another colour when it comes round again.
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
            // The wait comes first, so the new title is seen for a moment before it goes dark.
            yield return Wait.Seconds(BlinkSeconds);
            title.Visible = toggle % 2 == 0;
        }
    }
}
