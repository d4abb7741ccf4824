/*
 * Adds the explanatory text and the credit wording to the amount panel. It sets no maximum of its
 * own, so the base class's practically unlimited one applies.
 */
namespace Vorl.Betting;

/// <summary>Asks the operator for betting credits.</summary>
internal sealed class CredGet : AmountRequest
{
    public CredGet(Sportsbook book)
        : base(book, "credit", "PEDIR CRÉDITOS") => Window.Add(new Label(
            "Escolha o valor e envie o pedido. Os créditos entram quando o operador confirmar o pagamento.",
            Look.Theme.BodyStyle(15))).At(30, 164, 356, 84);

    protected override string TakeMessage(string amount) => OperatorMessages.Credit(amount, Book.User);

    protected override void OnShown()
    {
        base.OnShown();
        // Replaces the hint with the code of a fixed text and enables saving on each opening;
        // sending then swaps in the request's own code.
        updateQR("QR CODE TEMPORARIO");
    }
}
