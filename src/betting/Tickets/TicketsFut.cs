/*
 * Controls the ticket screen: it holds the paging state and the open ticket, while TicketsView
 * draws them. show, filtra, onPlus and onMinus all end in Ask, which requests a page; the reply
 * comes to initUserTickets, which fills the list and requests the first ticket's details. Those
 * arrive in showBigTicket, as they do after a click on a row. Pages, tickets and errors that
 * arrive while the screen is hidden are ignored.
 */
namespace Vorl.Betting;

/// <summary>Pages through the player's tickets, and opens the one that is chosen.</summary>
internal sealed class TicketsFut : Node
{
    private const int PageSize = 10;
    private const int UnknownError = 9999;

    private readonly Sportsbook book;
    private readonly TicketsView view;
    private readonly PayoutRequest msgSend;
    private readonly AskedPayouts asked;
    private int total;
    private int qnt;
    /// <summary>
    /// Zero-based position, within the filtered tickets, of the first one on the page last asked
    /// for.
    /// </summary>
    private int offset;
    private int lastFilter;
    /// <summary>
    /// The ticket at the right, or null while none is open; showMsg needs it to know which prize is
    /// meant.
    /// </summary>
    private Betslip? curBet;

    public TicketsFut(Sportsbook book)
    {
        this.book = book;
        (Size, IsModal, Visible) = (Canvases.Standard, true, false);
        asked = new AskedPayouts(book.Services.Stage.Settings);
        view = Add(new TicketsView(this, book));
        msgSend = Add(new PayoutRequest(book, NoteAsked));
        book.netServices.getTickets += initUserTickets;
        book.netServices.getBetslip += showBigTicket;
        book.netServices.onError += onError;
    }

    public void show()
    {
        view.Reset();
        Show();
        (lastFilter, total, qnt) = (0, 0, 0);
        Ask(0);
    }

    public void filtra(int f)
    {
        // Locked so that no second filter is chosen while this one is being fetched;
        // initUserTickets unlocks them.
        view.disableFilters(false);
        view.selButton(f);
        destroyBig();
        (lastFilter, total, qnt) = (f, 0, 0);
        Ask(0);
    }

    public void onPlus()
    {
        // With 25 tickets, offset 10 and 10 rows, 20 < 25 asks for the page at 20; there, 5 rows
        // give 25 < 25 and paging stops.
        if (offset + qnt < total)
        {
            Ask(offset + PageSize);
        }
    }

    public void onMinus()
    {
        if (offset > 0)
        {
            Ask(Math.Max(0, offset - PageSize));
        }
    }

    public void onClickTicket(int tid) => book.netServices.getUserTicketDetails(tid);

    /// <summary>Opens the payout request of the ticket shown, unless its prize has been asked for.</summary>
    public void showMsg()
    {
        if (curBet is { } ticket && !WasAsked(ticket))
        {
            msgSend.Open(ticket);
        }
    }

    /// <summary>Whether the prize of a won ticket has been asked for; a paid one is forgotten.</summary>
    public bool WasAsked(Betslip ticket)
    {
        // A paid ticket leaves the kept numbers here, and the result below is false for it because
        // its status is not WON.
        if (ticket.Status == TicketStatus.PAID)
        {
            asked.Forget(book.User.Username, ticket.Id);
        }

        return ticket.Status == TicketStatus.WON && asked.Has(book.User.Username, ticket.Id);
    }

    public void onClose()
    {
        destroyBig();
        Hide();
    }

    private void Ask(int first)
    {
        offset = first;
        // Only provisional, since qnt still belongs to the page before; initUserTickets works it
        // out again from the reply. After a filter change both counts are 0, so forward stays off.
        view.EnablePaging(back: offset > 0, forward: offset + qnt < total);
        book.netServices.getUserTickets(offset, PageSize, lastFilter);
    }

    private void initUserTickets(TicketPage page)
    {
        if (!Visible)
        {
            return;
        }

        (total, qnt) = (page.Total, page.Quantity);
        // Offset 20 with 5 rows of 25 reads "Mostrando: 21 até 25 de 25"; the + 1 is there because
        // offset counts from zero.
        view.ShowPage(page, total < 1 ? "" : $"Mostrando: {offset + 1} até {offset + qnt} de {total}");
        view.disableFilters(true);
        view.EnablePaging(back: offset > 0, forward: offset + qnt < total);
        if (page.Tickets is [var first, ..])
        {
            onClickTicket(first.Id);
        }
    }

    private void showBigTicket(Betslip bets)
    {
        if (Visible)
        {
            curBet = bets;
            view.ShowTicket(bets);
        }
    }

    /// <summary>
    /// Given to PayoutRequest as a callback. True only if the prize had not been asked for and the
    /// note was saved.
    /// </summary>
    private bool NoteAsked(Betslip ticket)
    {
        var first = !WasAsked(ticket) && asked.Note(book.User.Username, ticket.Id);
        // Drawn again after the note, so that ShowTicket finds the new state through WasAsked and
        // changes the button.
        view.ShowTicket(curBet);
        return first;
    }

    private void destroyBig()
    {
        curBet = null;
        view.ShowTicket(null);
    }

    private void onError(string err)
    {
        if (Visible)
        {
            // An error text without a readable integer under "error" is shown with code 9999.
            var code = WireValue.Integer(Json.Try(() => Json.Parse(err).Need("error").ToString())) ?? UnknownError;
            book.msgBox.showMsg("ERRO", $"Erro: {Numbers.Plain(code)} {Globals.Shown(Envelope.ReasonIn(err))}");
        }
    }
}
