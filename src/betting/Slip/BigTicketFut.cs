/*
 * Shows a placed slip as a receipt dialog whose controls are built once and refilled by each
 * showBigTicket call. The row callback reads apostados by index whenever a row is drawn, so the
 * list and the row count have to change together.
 */
namespace Vorl.Betting;

/// <summary>The receipt of a slip that was just placed.</summary>
internal sealed class BigTicketFut : Dialog
{
    private readonly Sportsbook book;
    private readonly Label txtBilhetes = new(Look.Theme.ValueStyle(30));
    private readonly ContentAddFut addTicket;
    private readonly TotalsCard totals = new(new Box(190, 290, 390, 36));
    private IReadOnlyList<TicketPartInfo> apostados = [];

    public BigTicketFut(Sportsbook book)
        : base(Look.Theme, "BILHETE REGISTRADO", 600, 400)
    {
        this.book = book;
        addTicket = new ContentAddFut(
            "placedPicks",
            (row, at) => row.ShowPlaced(apostados[at], book.LocalText(apostados[at].EventDate), "Apostado"));
        AddButton("receiptClose", "FECHAR", main: true).WithKey(Key.Enter, Key.Escape);
        Window.With(
            txtBilhetes.At(20, 48, 160, 44),
            new Picture(Look.Art["stadium#striker"]).At(12, 100, 174, 190),
            new Label("BOA SORTE!", Look.Theme.TitleStyle(20)).At(20, 292, 160, 32),
            addTicket.At(190, 44, 390, 240),
            totals);
    }

    public void showBigTicket(Betslip bets)
    {
        txtBilhetes.Text = "#" + Numbers.Plain(bets.Id);
        // Set before Count, since rows index into this list.
        apostados = bets.Parts;
        addTicket.Count = apostados.Count;
        addTicket.ScrollToRow(0);
        // A part without a BetPart counts with the odd it carries itself.
        var odds = apostados.Select(pick => pick.BetPart?.Odd ?? pick.Odd);
        // The stake comes from Globals.BetVal, not from the ticket, so it must still be the placed
        // one here.
        totals.Show(SlipTotals.Of(odds, book.Globals.BetVal, book.User));
        Open();
    }
}
