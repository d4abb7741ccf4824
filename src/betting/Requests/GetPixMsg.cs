/*
 * Extends the amount panel with a field for the Pix key and a cap at the user's balance.
 */
namespace Vorl.Betting;

/// <summary>Asks the operator to pay part of the balance to a Pix key.</summary>
internal sealed class GetPixMsg : AmountRequest
{
    private readonly TextBox chavePix = new("pixKey", Look.Theme) { Placeholder = "Chave Pix" };
    private readonly Label txtMinMax = new(Look.Theme.CaptionStyle(13));

    public GetPixMsg(Sportsbook book)
        : base(book, "pix", "SACAR POR PIX") =>
        Window.With(txtMinMax.At(22, 158, 372, 42), chavePix.At(22, 208, 372, 38));

    /// <summary>
    /// Read from the user at each use, so a changed balance applies to the next step added.
    /// </summary>
    protected override decimal MostAmount => Book.User.Balance;

    protected override string TakeMessage(string amount)
    {
        // The text has to be built before the key field is emptied on the next line.
        var message = OperatorMessages.PixPayout(amount, chavePix.Text, Book.User);
        chavePix.Text = "";
        return message;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Written on each opening, so that the maximum shown follows the current balance.
        txtMinMax.Text = "Min: R$ 1,00\nMax: " + Globals.toCurrency(MostAmount);
    }
}
