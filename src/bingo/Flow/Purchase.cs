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
    /// An order that got no answer of the club's is being checked against the player's cards: no other is taken until
    /// they tell whether the club made the sale, since obeying a "try again" would buy the cards twice.
    /// </summary>
    public bool Checking => checking is not null;

    private CardOffer? checking;

    /// <summary>An order is on its way: the buy stays closed until its reply, or its check, tells how it went.</summary>
    private bool ordering;

    /// <summary>The order whose stake is in the book and whose fate is not known yet.</summary>
    private OpenOrder? unsettled;

    /// <summary>The buy button.</summary>
    public void compraCartela()
    {
        if (checking is { } order)
        {
            SayChecking(order);
        }
        else if (!ordering && Config.logado && CardOffer.IsShownPriced(Round.Terms.preco))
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

        if (ordering)
        {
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

    /// <summary>An order that the player leaves unsettled is settled after the scene.</summary>
    protected override void OnLeave()
    {
        unsettled?.SettleLater(Services);
        unsettled = null;
    }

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
    /// <param name="wantsFunds">The club said that the balance does not cover the order, which no try mends.</param>
    protected virtual void Refuse(string code, bool wantsFunds = false) =>
        Views.msgBox.showMsg((wantsFunds ? Texts.getNoFundsCards() : Texts.getNoBuyCards()).Replace("%cod", code));

    private void Open(CardOffer offer) => Views.telaCompra.preparaCompra(Client.Session.Creditos, offer);

    private void compraCartelas(CardOffer offer, int qnt)
    {
        if (offer.rod == Round.rodadaAtual && offer.val == Round.Terms.preco && offer.IsPriced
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
        ordering = true;
        try
        {
            var buyer = Config.idJogador;

            // The cards that the player holds in the round as the order goes: should its reply be lost, the cards held
            // after it tell whether the club made the sale. The club is asked when they are not known here.
            var held = Client.Cards.CountOf(offer.rod);
            if (held is null)
            {
                var before = OwnCards.AskCards(Services, offer.rod);
                yield return before;
                held = OwnCards.CountIn(Services, before, offer.rod);
                if (held is null)
                {
                    desisteCompra();
                    Refuse(before.Failed ? Texts.Cause(before) : FailureCause.BadReply(Texts.lng));
                    yield break;
                }
            }

            // The stake is noted, and the store saved, before the order leaves: an order that the device could not
            // keep is not sent. Its code is taken first, so that the same save keeps it, as a full disk may keep no
            // file of its own.
            Book.Stake(offer.Cents(qnt), Purse.Real);
            var code = Club.NextCode(forTheNextSave: true);
            if (!Stage.Settings.Save())
            {
                Book.Refund(offer.Cents(qnt), Purse.Real);
                desisteCompra();
                Views.msgBox.showMsg(Texts.getUnsavedBuy());
                yield break;
            }

            var order = $"qtd={qnt}&usr={Encode(buyer)}&rod={Encode(offer.rod)}&vlr={Amount(offer, qnt)}";
            // The code lets the club answer a repeat of the order, as a gateway may send, as it answered the order.
            // It follows the routine's own fields, so that a club that does not know it reads the rest as before.
            var request = Ask($"{page}?{order}{contact}", "&code=" + code);
            Club.KeepCode();
            Log.Info("Url da compra: " + request.Url);
            var open = unsettled = new OpenOrder(offer, qnt, request, buyer, held.Value);
            yield return request;

            desisteCompra();
            var reply = open.Answer(Club);
            if (open.FateUnknown(reply))
            {
                yield return Wait.For(Check(open));
                yield break;
            }

            unsettled = null;
            if (reply is not { Sold: true })
            {
                Book.Refund(offer.Cents(qnt), Purse.Real);
                Client.canGoLobby |= RefusalFreesLobby && reply is not null && !offer.isProg;
                Refuse(
                    reply is null ? Texts.Cause(request) : Texts.Refusal(reply.RefusalCode),
                    wantsFunds: reply is { WantsFunds: true });

                // The balance may have moved elsewhere, as a refusal for want of it says: it and the cards are asked
                // for again before the player orders again.
                Client.Session.getUserInfo();
                Client.Cards.needUpdateCards = true;
            }
            else if (Config.logado && Config.idJogador == buyer)
            {
                Client.Session.TakeBalance(reply.Balance);
                TakeSale(offer);
                yield return Wait.For(AfterSale(offer, qnt));
            }
        }
        finally
        {
            ordering = false;
        }
    }

    /// <summary>
    /// Finds out whether an order that the club did not answer was made, before the player may order again, and tells
    /// the player what it found as the order's own reply would have.
    /// </summary>
    private IEnumerator<Wait> Check(OpenOrder open)
    {
        var offer = open.Offer;
        bool? made = null;
        checking = offer;
        try
        {
            SayChecking(offer);
            Client.Session.getUserInfo();
            yield return Wait.For(open.Check(Services, fate => made = fate));
        }
        finally
        {
            checking = null;
        }

        // With nobody logged in to ask for, the club's ledger holds what it made.
        unsettled = null;
        if (made == false)
        {
            Book.Refund(offer.Cents(open.Qnt), Purse.Real);
            Refuse(Texts.Cause(open.Request));
        }
        else if (made == true)
        {
            TakeSale(offer);
            yield return Wait.For(AfterSale(offer, open.Qnt));
        }
    }

    private void SayChecking(CardOffer offer) => Views.msgBox.showMsg(Texts.getCheckingBuy().Replace("%rd", offer.rod));

    private void TakeSale(CardOffer offer)
    {
        Hall.snds.PlayEffect(Sfx.CashRegister);
        if (offer.rod == Round.rodadaAtual && !isReplay)
        {
            Client.canGoLobby = false;
            Client.Cards.getUserCards();
        }
    }
}
