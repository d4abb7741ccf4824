namespace Vorl.Bingo;

/// <summary>Names a buyer in its orders, and files a sale's movement record before it congratulates.</summary>
public sealed class PurchaseC2(BingoClient client) : Purchase(client)
{
    private const string nome = "cliente2020";

    protected override string Buyer => Contact(nome, Services.Deployment.BuyerPhone);

    protected override bool RefusalFreesLobby => true;

    protected override IEnumerator<Wait> AfterSale(CardOffer offer, int qnt)
    {
        if (offer.isProg)
        {
            Views.txtMsg.Text = $"Comprou {qnt} Cartela(s) para a Rodada {offer.rod}";
            Congratulate(offer, qnt);
            yield break;
        }

        var settings = Services.Deployment;
        var record = RecordMovement(offer, qnt, Contact(settings.MovementName, settings.MovementPhone));
        yield return record;

        // The purchase stands without its record, so a failure is only logged.
        Club.Reached(record);
        Congratulate(offer, qnt);
        Client.Poll.contagemTempo();
    }

    private static string Contact(string name, string fone) => $"&nome={Encode(name)}&fone={Encode(fone)}";
}
