/*
 * Lets the player settle on a number of cards for one round and checks it against the balance.
 * preparaCompra must come first, as it stores the offer and the balance that the rest reads, and
 * then opens the dialog. The text in txtQnt is the one record of the quantity: the step buttons
 * and shortcuts write to it, its Changed event leads to ShowTotal, and comfirmaCompra reads it
 * again before raising Confirmed.
 */
namespace Vorl.Bingo;

/// <summary>The purchase dialog: the round and its prizes, the balance, and how many cards.</summary>
public sealed class compraScr : Dialog
{
    // The label's text is the scene's own: it says what the balance still buys, or where more comes from.
    private const string TooDear = "Saldo insuficiente";
    /// <summary>
    /// Spells out the bounds that InRange takes from 1 and CardOffer.MostCards, so it has to change
    /// along with that constant.
    /// </summary>
    private const string OutOfRange = "Escolha um valor entre 1 e 50";

    private static readonly int[] Quantities = [1, 2, 4, 5, 10, 20, 30, 50];

    private readonly HallContext hall;
    private readonly Label txtTitulo;
    private readonly Meter[] prizes;
    private readonly Meter txtSaldo;
    private readonly Meter txtValor;
    private readonly Meter txtTotal;
    private readonly TextBox txtQnt;
    private readonly Label txtMsg;
    private readonly GlossButton[] shortcuts;
    private readonly GlossButton confirm;
    /// <summary>
    /// An empty offer, so that ShowTotal has something to reckon with before a round is set.
    /// </summary>
    private CardOffer offer = new("", "", 0, [], false);
    private decimal saldo;

    public compraScr(HallContext hall)
        : base(hall.Theme, "", 520, 410)
    {
        this.hall = hall;
        var theme = hall.Theme;
        hall.Captions.Bind(this, texts => texts.getBuyCards());
        hall.Captions.Bind(AddButton("buyCancel", "").WithKey(Key.Escape), texts => texts.getCancel());
        confirm = AddButton("buyConfirm", "", comfirmaCompra, main: true, closes: false)
            .WithKey(Key.Enter)
            .FocusedFirst();
        hall.Captions.Bind(confirm, texts => texts.getBuy());

        txtTitulo = Window.Add(new Label(theme.TitleStyle(17)).At(Row(0, 26)));
        prizes =
        [
            .. Row(30, 54).Columns(3, 8).Select((place, slot) =>
                AddMeter(place, theme.ValueColor, texts => $"{texts.getPrizeNum(slot + 1)} {texts.getPrize()}")),
        ];
        var money = Row(90, 54).Columns(3, 8);
        txtSaldo = AddMeter(money[0], theme.WinColor, texts => texts.getCredits());
        txtValor = AddMeter(money[1], SKColors.White, texts => texts.getValue());
        txtTotal = AddMeter(money[2], SKColors.White, _ => "TOTAL");

        var amount = Row(156, 48).Centered(400, 48);
        var caption = Window.Add(new Label(theme.CaptionStyle(16)).At(amount.LeftStrip(160)));
        hall.Captions.Bind(caption, texts => texts.getAmount());
        var stepper = amount.RightStrip(230);
        Window.Add(new GlossButton("buyLess", theme, Icons.Minus, () => Step(-1)).At(stepper.LeftStrip(56)));
        Window.Add(new GlossButton("buyMore", theme, Icons.Plus, () => Step(1)).At(stepper.RightStrip(56)));
        txtQnt = new TextBox("txtQnt", theme, 26, Align.Center) { Accepts = TextKind.Digits, Limit = 2, Text = "1" };
        Window.Add(txtQnt.At(stepper.Inset(62, 0)));
        // Subscribed after the first text is set, because ShowTotal uses shortcuts and txtMsg,
        // which are still unassigned at this point.
        txtQnt.Changed += _ => ShowTotal();
        shortcuts =
        [
            .. Quantities.Zip(Row(214, 52).Columns(Quantities.Length, 9), (count, place) =>
                Window.Add(new GlossButton($"qnt{count}", theme, $"{count}", () => setQnt(count)).At(place))),
        ];
        txtMsg = Window.Add(new Label(theme.ValueStyle(16, Ramp.Red.Light)).At(Row(272, 26)));
    }

    public event Action<CardOffer, int>? Confirmed;

    /// <summary>
    /// Text that yields no number counts as 0, which is out of range.
    /// </summary>
    private int qnt => WireValue.Integer(txtQnt.Text) ?? 0;

    public void preparaCompra(decimal meuSaldo, CardOffer round)
    {
        offer = round;
        saldo = meuSaldo;
        txtTitulo.Text = $"RODADA {round.rod} INÍCIO {round.DataHora}";
        txtSaldo.Text = Config.toCurrency(saldo);
        txtValor.Text = Config.toCurrency(round.val);
        foreach (var (meter, text) in prizes.Zip(round.Prizes))
        {
            meter.Text = text;
        }

        // Comes after the fields are set, since the quantity left in the box from last time must
        // be judged against the new price and balance.
        ShowTotal();
        Open();
    }

    private Box Row(float top, float height) => Body.TopStrip(height).Offset(0, top);

    private Meter AddMeter(Box place, SKColor color, Func<Translator, string> caption) =>
        hall.Captions.Bind(Window.Add(new Meter(hall.Theme, " ", color).At(place)), caption);

    private void setQnt(int qtd) => txtQnt.Text = Numbers.Plain(qtd);

    /// <summary>
    /// The clamp brings a typed number back into range: from 0 either button gives 1, and with a
    /// limit of 50 a typed 99 goes to 50.
    /// </summary>
    private void Step(int by) => setQnt(Math.Clamp(qnt + by, 1, CardOffer.MostCards));

    private void ShowTotal()
    {
        txtTotal.Text = Config.toCurrency(offer.Total(qnt));
        var covered = offer.IsAffordable(qnt, saldo);
        // Tells how many cards the balance would cover, so a player who asks for 10 with money for
        // 4 reads "até 4 cartelas".
        txtMsg.Text = covered ? "" : WantOfFunds(offer.MostAffordable(saldo));

        // A quantity out of range may still be confirmed, which tells the range.
        confirm.Interactable = covered || !InRange(qnt);
        foreach (var (button, count) in shortcuts.Zip(Quantities))
        {
            // A typed quantity without a shortcut, such as 3, leaves all of them unlit.
            button.IsLit = count == qnt;
        }
    }

    private static bool InRange(int count) => count is >= 1 and <= CardOffer.MostCards;

    private static string WantOfFunds(int affordable) => affordable switch
    {
        0 => TooDear + ": recarregue seu saldo no clube",
        1 => TooDear + ": seu saldo cobre 1 cartela",
        _ => $"{TooDear}: seu saldo cobre até {Numbers.Plain(affordable)} cartelas",
    };

    private void comfirmaCompra()
    {
        // Tested first, as ShowTotal leaves the button enabled for such quantities; the message
        // can be read because the button was added with closes set to false.
        if (!InRange(qnt))
        {
            txtMsg.Text = OutOfRange;
        }
        else if (offer.IsAffordable(qnt, saldo))
        {
            // Hidden before the event is raised, so subscribers run with the dialog already out of
            // the way.
            Hide();
            Confirmed?.Invoke(offer, qnt);
        }
    }
}
