namespace Vorl.Bingo;

/// <summary>
/// An order that has gone and whose fate is not known yet: its stake is in the book, and its reply is awaited or was
/// lost. It finds out with no scene at hand, so that an order left unsettled by a scene is settled after it.
/// </summary>
/// <param name="Held">The cards that the player held in the order's round as it went.</param>
public sealed record OpenOrder(CardOffer Offer, int Qnt, Request Request, string? Buyer, int Held)
{
    /// <summary>How long a check waits before it asks again for the cards that its last question did not get.</summary>
    private const float RetrySeconds = 3;

    /// <summary>The club's own answer to the order, once its request has ended; null for anything else.</summary>
    public SaleReply? Answer(ClubRequests club) => SaleReply.Read(club, Request);

    /// <summary>The order got no answer of the club's, yet it may have reached the club, which may have sold.</summary>
    public bool FateUnknown(SaleReply? answer) =>
        ClubRequests.FateOf(Request, answered: answer is not null) == ChangeFate.Unknown;

    /// <summary>
    /// Asks the club for the player's cards of the order's round, the one on screen or another, until it tells: more
    /// than were held say that the sale was made. Neither the balance, which a top-up or a prize may change meanwhile,
    /// nor the round on screen, which may move on, can tell. Ends with null when the buyer is no longer logged in.
    /// </summary>
    public IEnumerator<Wait> Check(ShellServices services, Action<bool?> told)
    {
        while (services.Config.logado && services.Config.idJogador == Buyer)
        {
            var cards = OwnCards.AskCards(services, Offer.rod);
            yield return cards;
            if (OwnCards.CountIn(services, cards, Offer.rod) is { } count)
            {
                services.Stage.Log.Info(
                    $"Compra sem resposta para a rodada {Offer.rod}: " + (count > Held ? "feita" : "nao feita"));
                told(count > Held);
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }

        told(null);
    }

    /// <summary>Settles the order once its scene is gone: a stake that the club did not take leaves the book.</summary>
    public void SettleLater(ShellServices services)
    {
        var settler = services.Stage.Scenes.Keep(new Settler(services));
        settler.Run(Settle(services, settler));
    }

    private IEnumerator<Wait> Settle(ShellServices services, Settler settler)
    {
        yield return Request;
        var answer = Answer(services.Club);
        bool? made = answer?.Sold ?? (FateUnknown(answer) ? null : false);
        if (made is null)
        {
            yield return Wait.For(Check(services, fate => made = fate));
        }

        // Nobody left to ask: the club's ledger holds what it made.
        if (made == false)
        {
            services.Book.Refund(Offer.Cents(Qnt), Purse.Real);
        }

        settler.Destroy();
    }

    /// <summary>Outlives the scene for as long as the order takes to settle.</summary>
    private sealed class Settler(ShellServices services) : ShellBehaviour(services);
}
