/*
 * Shows one ticket's number, date, figures and status as a button, and is built to be refilled.
 * The constructor lays out the labels and the click handler once; init then overwrites all that
 * depends on the ticket, so nothing of the row's former ticket remains.
 */
namespace Vorl.Betting;

/// <summary>The row of a ticket in the list.</summary>
internal sealed class SmalTicket : Button
{
    public const float RowHeight = 50;

    private static readonly PlateArt Red = new(Palette.Rgb(0xF0605C), Palette.Rgb(0xB01828), Look.Grass.Radius);
    private static readonly PlateArt Chosen = new(Palette.Rgb(0xFFFBE2), Palette.Rgb(0xFFE89A), Look.Card.Radius);

    private readonly Picture plate = new();
    private readonly Label txtId = new Label(Look.Print(17).Heavy()).At(10, 5, 100, 22);
    private readonly Label txtData = new Label(Look.Note(10)).At(10, 29, 100, 16);
    private readonly Picture badge = new();
    private readonly Label txtStatus = new(Look.Light(11.5f).Centered());
    private readonly Label txtBetVal;
    private readonly Label txtOdd;
    private readonly Label txtGanho;
    /// <summary>
    /// The ticket that the row shows now, which the click handler reports.
    /// </summary>
    private int bId;

    public SmalTicket(Action<int> OnClick)
        : base("")
    {
        // The lambda reads bId when clicked, not when built, so a refilled row opens its present
        // ticket.
        Clicked += () => OnClick(bId);
        this.With(plate.Filling(), txtId, txtData, badge.With(txtStatus.At(3, 0, 84, 26)));
        txtBetVal = AddFigure("APOSTA", 110, 62);
        txtOdd = AddFigure("ODD", 174, 44);
        txtGanho = AddFigure("GANHO", 220, 74);
    }

    /// <summary>
    /// Must run before the row can be clicked to any purpose, since bId is 0 until then. A status
    /// code without a case of its own shows "---".
    /// </summary>
    public void init(TicketPage.Row ticket, string date, bool chosen)
    {
        bId = ticket.Id;
        Name = "ticket" + Numbers.Plain(bId);
        plate.Art = chosen ? Chosen : Look.Card;
        (txtId.Text, txtData.Text) = ("#" + Numbers.Plain(bId), date);
        txtBetVal.Text = Globals.toCurrency(ticket.Amount);
        txtOdd.Text = Globals.PlainNumber(ticket.Odd);
        txtGanho.Text = Globals.toCurrency(ticket.Return);
        (txtStatus.Text, badge.Art) = ticket.Status switch
        {
            -2 => ("Cancelado", Look.Deep),
            -1 => ("Não Premiado", Red),
            0 => ("Pendente", Look.Night),
            1 => ("Premiado", Look.Grass),
            2 => ("Pago", Look.Grass),
            _ => ("---", Look.Deep),
        };
    }

    /// <summary>
    /// Keeps the badge centred in the rightmost 102 units, whatever width the list gives the row.
    /// </summary>
    protected override void OnResized() => badge.Frame = Bounds.RightStrip(102).Centered(90, 26);

    /// <summary>
    /// The caption never changes, so only the label for the value is returned, still without text,
    /// for init to fill.
    /// </summary>
    private Label AddFigure(string caption, float x, float width)
    {
        Add(new Label(caption, Look.Note(9).Centered()).At(x, 8, width, 14));
        return Add(new Label(Look.Print(13).Centered()).At(x, 23, width, 20));
    }
}
