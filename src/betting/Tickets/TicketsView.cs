/*
 * Draws the ticket screen and keeps no rules of paging: its buttons call TicketsFut, which answers
 * through ShowPage, ShowTicket and EnablePaging. The two recycling lists fill their rows from the
 * fields small and shown, so these must be set before a list is counted or refreshed. ShowTicket
 * also turns back to TicketsFut, through WasAsked, to decide the state of the payout button.
 */
namespace Vorl.Betting;

/// <summary>A page of tickets at the left, and one ticket's picks and result at the right.</summary>
internal sealed class TicketsView : Node
{
    private static readonly Theme Theme = Look.Theme;

    /// <summary>A filter's place in this list is the ticket type that it asks for.</summary>
    private static readonly string[] Types = ["TODOS", "PENDENTES", "PREMIADOS", "PERDIDOS", "PAGOS"];

    private readonly Sportsbook book;
    private readonly TicketsFut screen;
    private readonly GlossButton[] filtros;
    private readonly ColorChange sel;
    private readonly RecyclingList addSmall;
    private readonly ContentAddFut addTicket;
    private readonly GlossButton btMinus;
    private readonly GlossButton btPlus;
    private readonly GlossButton btRecebe;
    private readonly Meter txtTotal = new(Theme, "TOTAL");
    private readonly Meter txtPremiado = new(Theme, "PREMIADO");
    private readonly Meter txtPago = new(Theme, "PAGO");
    private readonly Label txtRecord = new(Look.Light(14).Centered());
    private readonly Label txtBilhete = new(Theme.TitleStyle(18).Left);
    private readonly Label txtBilhetes = new(Theme.CaptionStyle(12).Right);
    private readonly TotalsCard totals = new(new Box(10, 230, 358, 34));
    private readonly Picture empty = new(Look.Art["stadium#goal"]);
    /// <summary>
    /// The rows of the current page, which the list reads by index.
    /// </summary>
    private IReadOnlyList<TicketPage.Row> small = [];
    /// <summary>
    /// The open ticket: the source of the picks at the right, and of the highlight at the left.
    /// </summary>
    private Betslip? shown;

    public TicketsView(TicketsFut screen, Sportsbook book)
    {
        this.book = book;
        this.screen = screen;
        Size = Canvases.Standard;
        Add(new Picture(Look.Art["stadium#desk"]).Filling());
        Add(new Picture(Look.Art["stadium#logo"]).At(8, 3, 180, 52));
        Add(new Label("MEUS BILHETES", Theme.TitleStyle(26)).At(220, 8, 360, 42));
        Add(txtTotal.At(640, 7, 108, 44));
        Add(new GlossButton("ticketsClose", Theme, Icons.Close, screen.onClose) { Colors = Ramp.Red })
            .At(757, 10, 38, 38).WithKey(Key.Escape);
        // The position becomes the filter number: the third button, "PREMIADOS", calls filtra(2).
        // Inserting a caption would shift the numbers sent for those after it.
        filtros =
        [
            .. new Box(6, 63, 789, 30).Columns(Types.Length, 4).Select((frame, type) =>
                Add(new GlossButton($"type{type}", Theme, Types[type], () => screen.filtra(type)).At(frame))),
        ];
        sel = new ColorChange(filtros);

        // The lambda reads the fields each time a row is filled, so one template serves every
        // page. A row is highlighted when its number equals that of the open ticket.
        var rows = RowTemplate.Of(SmalTicket.RowHeight, () => new SmalTicket(screen.onClickTicket), (row, index) =>
            row.init(small[index], book.LocalText(small[index].Date), small[index].Id == shown?.Id));
        Add(empty.CenteredAt(208, 250, 280, 175));
        addSmall = Add(new RecyclingList("ticketList", rows) { Gap = 4, Thumb = Theme.ThumbArt() }.At(6, 98, 404, 324));
        btMinus = Add(new GlossButton("pageBack", Theme, Icons.Left, screen.onMinus).At(6, 434, 64, 40));
        Add(txtRecord.At(76, 434, 264, 40));
        btPlus = Add(new GlossButton("pageNext", Theme, Icons.Right, screen.onPlus).At(346, 434, 64, 40));

        // shown can't be null when a pick is drawn, because ShowTicket sets the count to 0
        // whenever there is no ticket.
        addTicket = new ContentAddFut("ticketPicks", (row, index) => row.ShowPlaced(
            shown!.Parts[index], book.LocalText(shown.Parts[index].EventDate), shown.Parts[index].getStatusString()));
        Add(new Panel(Theme).At(417, 98, 378, 324)).With(
            txtBilhete.At(14, 5, 230, 28),
            txtBilhetes.At(250, 5, 114, 28),
            addTicket.At(10, 35, 358, 190),
            totals,
            txtPremiado.At(10, 270, 130, 46),
            txtPago.At(146, 270, 222, 46));
        btRecebe = Add(GlossButton.Main("collect", Theme, "RECEBER PRÊMIO", screen.showMsg).At(417, 431, 378, 46));
        btRecebe.Icon = Icons.Trophy;
    }

    /// <summary>
    /// Clears what the last visit left, before the first reply arrives. The heading is set after
    /// ShowTicket(null), which would otherwise blank it.
    /// </summary>
    public void Reset()
    {
        ShowPage(new TicketPage(0, 0, []), "");
        ShowTicket(null);
        txtBilhete.Text = "Bilhete";
        selButton(0);
    }

    /// <summary>
    /// True makes the filters usable and false locks them, contrary to what the method's name
    /// suggests.
    /// </summary>
    public void disableFilters(bool bEnable) => Array.ForEach(filtros, button => button.Interactable = bEnable);

    public void selButton(int p) => sel.choose(p);

    public void EnablePaging(bool back, bool forward) => (btMinus.Interactable, btPlus.Interactable) = (back, forward);

    public void ShowPage(TicketPage page, string record)
    {
        // Replaced before the count, so that a row filled for the new count finds its ticket.
        small = page.Tickets;
        addSmall.Count = small.Count;
        addSmall.ScrollToRow(0);
        empty.Visible = small.Count == 0;
        txtTotal.Text = Numbers.Plain(page.Total);
        txtRecord.Text = record;
    }

    /// <summary>
    /// Null empties the right side: no picks, no totals, "Não" for the prize, "---" for the
    /// payment, and a disabled button.
    /// </summary>
    public void ShowTicket(Betslip? bets)
    {
        shown = bets;
        addTicket.Count = bets?.Parts.Count ?? 0;
        addTicket.ScrollToRow(0);
        // The page is unchanged, but its rows must be filled again to move the highlight to the
        // new ticket.
        addSmall.Refresh();
        // The pattern fails for null as well as for an odd of 0, so both show no totals.
        totals.Show(bets is { Odd: > 0 }
            ? new("Odd: " + Globals.PlainNumber(bets.Odd), "Possível Ganho: " + Globals.toCurrency(bets.Return))
            : SlipTotals.None);
        txtBilhete.Text = bets is null ? "" : "Bilhete: #" + Numbers.Plain(bets.Id);
        // Counts the picks listed above, so one that Betslip could not read is not included.
        txtBilhetes.Text = SlipTotals.CountText(addTicket.Count);
        // A paid ticket has won too, so both states answer "Sim".
        txtPremiado.Text = bets?.Status is TicketStatus.WON or TicketStatus.PAID ? "Sim" : "Não";
        // The date needs both the paid status and a payment time; if either is missing, "---"
        // appears.
        txtPago.Text = bets is { Status: TicketStatus.PAID, DatePaid: { } paid } ? book.LocalText(paid) : "---";

        // A prize once asked for is not asked for again, and the button says why.
        var asked = bets is not null && screen.WasAsked(bets);
        btRecebe.Caption = asked ? "PRÊMIO SOLICITADO" : "RECEBER PRÊMIO";
        btRecebe.Icon = asked ? Icons.Check : Icons.Trophy;
        // Only a won ticket not yet asked for can be collected; with no ticket, the null status
        // fails the comparison.
        btRecebe.Interactable = bets?.Status == TicketStatus.WON && !asked;
    }
}
