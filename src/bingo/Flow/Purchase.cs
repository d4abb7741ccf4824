using System.Globalization;

namespace Vorl.Bingo;

/// <summary>Buys cards, for the round on sale or for a scheduled one.</summary>
public class Purchase(BingoClient client) : ClientPiece(client)
{
    /// <summary>
    /// The code of an order that is refused here because its round is no longer the one on sale, or its sales have
    /// closed.
    /// </summary>
    private const string RoundChanged = "VD";

    /// <summary>The buyer's name and telephone, as they go into an order.</summary>
    protected virtual string Buyer => "&nome=&fone=";

    /// <summary>The club's refusal of an order for the round on sale lets the player leave during its draw.</summary>
    protected virtual bool RefusalFreesLobby => false;

    /// <summary>
    /// An order whose reply was lost is being checked against the player's cards: no other is taken until they tell
    /// whether the club made the sale, since obeying a "try again" would buy the cards twice.
    /// </summary>
    public bool Checking => checking is not null;

    private CardOffer? checking;

    /// <summary>The buy button.</summary>
    public void compraCartela()
    {
        if (checking is { } order)
        {
            SayChecking(order);
        }
        else if (Config.logado && Round.Terms.preco > 0)
        {
            Hall.currentState = ScreenState.Buying;
            var terms = Round.Terms;
            string[] prizes = [.. Prizes.Listed.Select(terms.MoneyText)];
            Open(new CardOffer(Round.rodadaAtual, Round.rodadaAtualData, terms.preco, prizes, isProg: false));
        }
    }

    public void compraProgramada(CardOffer offer)
    {
        if (checking is { } order)
        {
            SayChecking(order);
            return;
        }

        Open(offer);
        Views.Programada.Hide();
    }

    public void confirmaCompraCartelas(CardOffer offer, int qnt)
    {
        var kind = offer.isProg ? "programada" : "normal";
        Log.Info($"Comprar {qnt} cartelas por {Amount(offer, qnt)} para a rodada {offer.rod} {kind}");
        if (offer.isProg)
        {
            CompraProgramada(offer, qnt);
        }
        else
        {
            compraCartelas(offer, qnt);
        }
    }

    public void desisteCompra()
    {
        if (Hall.currentState == ScreenState.Buying)
        {
            Hall.currentState = ScreenState.Main;
        }
    }

    protected static string Amount(CardOffer offer, int qnt) =>
        offer.Total(qnt).ToString("0.##", CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        Views.btnCompra.Clicked += compraCartela;
        Views.Programada.Chosen += compraProgramada;
        Views.telaCompra.Confirmed += confirmaCompraCartelas;
        Views.telaCompra.Closed += desisteCompra;
    }

    /// <summary>
    /// What follows a sale that the club has made. The movement record only files it; it debits nothing.
    /// </summary>
    protected virtual IEnumerator<Wait> AfterSale(CardOffer offer, int qnt)
    {
        if (!offer.isProg)
        {
            RecordMovement(offer, qnt, Buyer);
        }

        Congratulate(offer, qnt);
        yield break;
    }

    protected Request RecordMovement(CardOffer offer, int qnt, string buyer) =>
        Ask($"insereMovto.php?id={Encode(Config.idJogador)}&vr={Amount(offer, qnt)}{buyer}");

    protected virtual void Congratulate(CardOffer offer, int qnt) =>
        Views.msgBox.showMsg(Texts.getBoughtCads().Replace("%qnt", Numbers.Plain(qnt)).Replace("%rd", offer.rod));

    /// <param name="code">The club's refusal code, or the cause of a failed request in the player's words.</param>
    protected virtual void Refuse(string code) => Views.msgBox.showMsg(Texts.getNoBuyCards().Replace("%cod", code));

    /// <summary>A request that went and got no whole reply: the club may have made the sale.</summary>
    private static bool FateUnknown(Request request) => request.Failure is HttpFailure.NoReply or HttpFailure.Broken;

    private void Open(CardOffer offer) => Views.telaCompra.preparaCompra(Client.Session.Creditos, offer);

    private void compraCartelas(CardOffer offer, int qnt)
    {
        if (offer.rod == Round.rodadaAtual && offer.val == Round.Terms.preco && offer.val > 0
            && Client.Countdown.SalesOpen)
        {
            Run(confirmaCompra(offer, qnt, "vendeCartela.php", Buyer));
        }
        else
        {
            desisteCompra();
            Refuse(RoundChanged);
        }
    }

    // This routine takes "nome" with no equals sign.
    private void CompraProgramada(CardOffer offer, int qnt) =>
        Run(confirmaCompra(offer, qnt, "vendeCartelaProgramada.php", "&nome&fone="));

    private IEnumerator<Wait> confirmaCompra(CardOffer offer, int qnt, string page, string contact)
    {
        var buyer = Config.idJogador;

        // What the player held as the order went: a refresh while its reply is awaited may already show the sale.
        var held = (Cards: offer.rod == Round.rodadaAtual ? Client.Cards.BoughtCount : 0, Client.Session.Creditos);
        var order = $"qtd={qnt}&usr={Encode(buyer)}&rod={Encode(offer.rod)}&vlr={Amount(offer, qnt)}";
        var request = Ask($"{page}?{order}{contact}");
        Log.Info("Url da compra: " + request.Url);
        Book.Stake(offer.Cents(qnt), Purse.Real);
        yield return request;

        desisteCompra();
        var reply = Club.Reached(request) ? new SaleReply(request.Text) : null;
        if (reply is null && FateUnknown(request))
        {
            yield return Wait.For(Check(offer, qnt, request, buyer, held));
        }
        else if (reply is not { Sold: true })
        {
            Book.Refund(offer.Cents(qnt), Purse.Real);
            Client.canGoLobby |= RefusalFreesLobby && reply is not null && !offer.isProg;
            Refuse(reply is null ? Texts.Cause(request) : Texts.Refusal(reply.RefusalCode));

            // Perhaps only the answer was lost: the balance and the cards will tell, before the player orders again.
            Client.Session.getUserInfo();
            Client.Cards.needUpdateCards = true;
            if (reply is null && offer.rod == Round.rodadaAtual && !isReplay)
            {
                Client.Cards.getUserCards();
            }
        }
        else if (Config.logado && Config.idJogador == buyer)
        {
            TakeSale(offer, reply);
            yield return Wait.For(AfterSale(offer, qnt));
        }
    }

    /// <summary>
    /// Finds out whether an order whose reply was lost was made, by the next refresh of the balance and the cards:
    /// cards of the round that were not there before say that it was. A scheduled round's cards are not on screen,
    /// so its balance tells: one that has fallen by the price since the order.
    /// </summary>
    private IEnumerator<Wait> Check(
        CardOffer offer, int qnt, Request order, string? buyer, (int Cards, decimal Creditos) held)
    {
        checking = offer;
        SayChecking(offer);
        var answers = Client.Cards.Answers;
        var balances = Client.Session.Answers;
        Client.Session.getUserInfo();
        Client.Cards.getUserCards();
        yield return Wait.Until(() => !Config.logado || Config.idJogador != buyer || (offer.isProg
            ? Client.Session.Answers > balances
            : Client.Cards.Answers > answers || offer.rod != Round.rodadaAtual));
        checking = null;
        if (!Config.logado || Config.idJogador != buyer || (!offer.isProg && offer.rod != Round.rodadaAtual))
        {
            // Nobody is left to tell, or the round is gone: the next order is for another.
            yield break;
        }

        var made = offer.isProg
            ? Client.Session.Creditos <= held.Creditos - offer.Total(qnt)
            : Client.Cards.BoughtCount > held.Cards;
        Log.Info($"Compra sem resposta para a rodada {offer.rod}: " + (made ? "feita" : "nao feita"));
        if (!made)
        {
            Book.Refund(offer.Cents(qnt), Purse.Real);
            Refuse(Texts.Cause(order));
            yield break;
        }

        Hall.snds.PlayEffect(Sfx.CashRegister);
        Client.canGoLobby &= offer.isProg;
        yield return Wait.For(AfterSale(offer, qnt));
    }

    private void SayChecking(CardOffer offer) => Views.msgBox.showMsg(Texts.getCheckingBuy().Replace("%rd", offer.rod));

    private void TakeSale(CardOffer offer, SaleReply reply)
    {
        Client.Session.TakeBalance(reply.Balance);
        Hall.snds.PlayEffect(Sfx.CashRegister);
        if (offer.rod == Round.rodadaAtual && !isReplay)
        {
            Client.canGoLobby = false;
            Client.Cards.getUserCards();
        }
    }
}
