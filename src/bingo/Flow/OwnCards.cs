namespace Vorl.Bingo;

/// <summary>The player's cards of the round on screen: those bought here, then those of a paper ticket.</summary>
public class OwnCards(BingoClient client) : ClientPiece(client)
{
    private const int MaxCards = 30;

    private IReadOnlyList<FakeCart> bought = [];
    private List<FakeCart> listaCartelas = [];
    private string curRound = "";

    public bool needUpdateCards { get; set; } = true;

    /// <summary>The cards of the last paper ticket. They join the player's own in their round only.</summary>
    public IReadOnlyList<FakeCart> CartAvulsa { get; set; } = [];

    public bool IsEmpty => listaCartelas.Count == 0;

    /// <summary>The round whose bought cards are held as the club last told them, if it told them.</summary>
    private string? answered;

    /// <summary>The cards held are those of another round than the one on screen.</summary>
    protected bool IsStale => curRound != Round.rodadaAtual;

    /// <summary>Whether a paper ticket's cards are laid out with the player's own.</summary>
    protected virtual bool TicketJoins => true;

    /// <summary>A prize of this card counts as the player's. A serial alone could have come damaged.</summary>
    public bool IsMine(FakeCart winner) => listaCartelas.Exists(winner.IsSameCard);

    /// <summary>A prize of this card goes to the player's balance, and is not paid at a sales point.</summary>
    public bool WasBought(FakeCart winner) => bought.Any(winner.IsSameCard);

    /// <summary>Runs after every poll reply.</summary>
    public virtual void KeepUpToDate()
    {
        if (Round.rodadaAtual.Length > 0 && (needUpdateCards || IsStale))
        {
            getUserCards();
        }
    }

    public virtual void OnDrawStart()
    {
        if (IsEmpty && !isReplay)
        {
            getUserCards();
        }
    }

    /// <summary>How many cards the player bought for the round, when the club has told it and nothing has changed them since.</summary>
    public int? CountOf(string round) => answered == round ? bought.Count : null;

    /// <summary>Asks the club for the player's cards of a round, on screen or not. It needs no scene.</summary>
    public static Request AskCards(ShellServices services, string round)
    {
        var config = services.Config;
        var request = services.Stage.Http.Get(
            $"{config.Server}/rotinas_987/cartelasCompradas.php?usr={Encode(config.idJogador)}&rod={Encode(round)}" +
            $"&{services.Club.getQueryString()}");
        services.Stage.Log.Info("Pedi cartelas: " + request.Url);
        return request;
    }

    /// <summary>How many cards of the round the club's reply gives; null when it did not answer or cannot be read.</summary>
    public static int? CountIn(ShellServices services, Request request, string round)
    {
        if (!services.Club.Reached(request))
        {
            return null;
        }

        return CardLists.Bought(request.Text) is { } cards
            ? cards.Count(card => (card.rodada ?? round) == round)
            : request.Text.TrimStart().StartsWith("NO", StringComparison.Ordinal) ? 0 : null;
    }

    /// <summary>Fetches the cards of the round on screen.</summary>
    public void getUserCards()
    {
        needUpdateCards = true;
        Restart(nameof(cartelasUsuario), cartelasUsuario());
    }

    /// <summary>Takes these as the cards that the player bought for the round on screen.</summary>
    public void Hold(IEnumerable<FakeCart> cards)
    {
        curRound = Round.rodadaAtual;
        answered = null;
        bought = [.. cards];
        listaCartelas = [.. bought, .. CartAvulsa.Where(card => TicketJoins && card.rodada == curRound)];
        for (var i = 0; i < listaCartelas.Count; i++)
        {
            listaCartelas[i].cartID = i + 1;
        }

        ShowBet();
        buy();
    }

    /// <summary>Lays the cards out, with the balls of the draw marked and the best first.</summary>
    public void buy()
    {
        var cards = listaCartelas.Where(card => card.rodada == curRound);
        if (Client.Draws.Current is not { sortedBalls.Count: > 0 } draw)
        {
            Views.cartelasOnline.ShowCards([.. cards.Take(MaxCards)], card => Caption(card, listaCartelas.Count), null);
            return;
        }

        var marked = cards.Select(card => card.MarkedWith(draw.sortedBalls));
        List<FakeCart> best = [.. marked.OrderByDescending(card => card.getRank(draw.etapa)).Take(MaxCards)];
        Views.cartelasOnline.ShowCards(best, card => CaptionInPlay(card, listaCartelas.Count), draw.etapa);
    }

    public virtual void Clear()
    {
        StopSequence(nameof(cartelasUsuario));
        needUpdateCards = true;
        answered = null;
        bought = [];
        listaCartelas = [];
        Views.txtBet.Text = "";
        buy();
    }

    protected virtual void ShowBet()
    {
        Views.txtBet.Text = IsEmpty ? "0" : Config.toCurrency(Round.Terms.preco * listaCartelas.Count);
        Client.Winners.ShowWinnings(whenNone: "0");
    }

    protected virtual void OnNoneBought() => Log.Info("nao comprou cartelas");

    protected static string CaptionInPlay(FakeCart card, int count) =>
        $"{card.cartID} de {count} | S{card.serie} | R{card.rodada}";

    /// <summary>A card's caption before the first ball.</summary>
    protected virtual string Caption(FakeCart card, int count) =>
        $"N{card.cartID} Serie - {card.serie}" + (isReplay ? "" : $" Valida para a Rodada: {card.rodada}");

    private IEnumerator<Wait> cartelasUsuario()
    {
        var round = Round.rodadaAtual;
        Hold(curRound == round ? bought : []);
        if (!Config.logado)
        {
            yield break;
        }

        var request = AskCards(Services, round);
        yield return request;
        if (!Club.Reached(request) || round != Round.rodadaAtual)
        {
            yield break;
        }

        if (CardLists.Bought(request.Text) is { } cards)
        {
            needUpdateCards = false;
            Hold(cards.Where(BelongsToRound));
            answered = round;
        }
        else
        {
            // The club says that the player has none; a reply that cannot be read says nothing.
            if (request.Text.TrimStart().StartsWith("NO", StringComparison.Ordinal))
            {
                Hold([]);
                answered = round;
            }

            OnNoneBought();
        }
    }

    private bool BelongsToRound(FakeCart card)
    {
        var belongs = (card.rodada ?? curRound) == curRound;
        if (!belongs)
        {
            Log.Error(
                $"Cartela: {card.serie} descartada da rodada atual, pois pertence a rodada: {card.rodada} " +
                $"e nao a: {curRound}");
        }

        return belongs;
    }
}
