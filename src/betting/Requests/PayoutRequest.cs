namespace Vorl.Betting;

/// <summary>Asks the operator for the prize of a won ticket.</summary>
internal sealed class PayoutRequest : Dialog
{
    private readonly Sportsbook book;
    private readonly Meter txtVal = new(Look.Theme, "PRÊMIO", Look.Theme.WinColor);
    private readonly CheckBox tPix = new("byPix", Look.Theme, "Receber por Pix, não em créditos");
    private readonly TextBox txtChave = new("prizeKey", Look.Theme) { Placeholder = "Chave Pix" };
    private Betslip? curBet;

    public PayoutRequest(Sportsbook book)
        : base(Look.Theme, "RECEBER PRÊMIO", 520, 272)
    {
        this.book = book;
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

        var message = OperatorMessages.TicketPayout(curBet!, tPix.IsOn ? txtChave.Text : null, book.User, Clock.Now);
        Stage.Log.Info(message);
        book.SendToOperator(message);
        Close();
    }
}
