namespace Vorl.Betting;

/// <summary>Asks the operator for the prize of a won ticket, once.</summary>
internal sealed class PayoutRequest : Dialog
{
    private readonly Sportsbook book;
    private readonly Func<Betslip, bool> noteAsked;
    private readonly Meter txtVal = new(Look.Theme, "PRÊMIO", Look.Theme.WinColor);
    private readonly CheckBox tPix = new("byPix", Look.Theme, "Receber por Pix, não em créditos");
    private readonly TextBox txtChave = new("prizeKey", Look.Theme) { Placeholder = "Chave Pix" };
    private Betslip? curBet;

    /// <param name="noteAsked">
    /// Notes a ticket as asked for, and tells whether it was not asked for before and the note was saved.
    /// </param>
    public PayoutRequest(Sportsbook book, Func<Betslip, bool> noteAsked)
        : base(Look.Theme, "RECEBER PRÊMIO", 520, 272)
    {
        this.book = book;
        this.noteAsked = noteAsked;
        AddCloseButton("prizeClose");
        AddButton("prizeSend", "SOLICITAR", cobraBilhete, main: true, closes: false).WithKey(Key.Enter);
        Window.With(
            new Picture(Look.Art["stadium#cup"]).At(18, 44, 150, 160),
            txtVal.At(180, 48, 318, 58),
            tPix.At(182, 118, 316, 28),
            txtChave.At(180, 156, 318, 36));
    }

    public void Open(Betslip ticket)
    {
        curBet = ticket;
        txtVal.Text = Globals.toCurrency(ticket.Return);
        Open();
    }

    private void cobraBilhete()
    {
        if (tPix.IsOn && txtChave.Text.Length == 0)
        {
            txtChave.Activate();
            return;
        }

        // A request that the device would forget could be sent again, so one that cannot be saved does not go; the
        // device's saving notice stands meanwhile.
        var message = OperatorMessages.TicketPayout(curBet!, tPix.IsOn ? txtChave.Text : null, book.User, Clock.Now);
        if (noteAsked(curBet!))
        {
            Stage.Log.Info(message);
            book.SendToOperator(message);
        }

        Close();
    }
}
