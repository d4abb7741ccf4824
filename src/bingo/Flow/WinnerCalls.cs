namespace Vorl.Bingo;

/// <summary>Announces the winners of each prize, and keeps count of what the player has won in the draw.</summary>
public sealed class WinnerCalls(BingoClient client) : ClientPiece(client)
{
    private const float SuspenseSeconds = 3;
    private const float RetrySeconds = 1;

    private RoundDetails? winners;
    private itensUltimaRodada? itemUltimaRodada;
    private decimal ganho;

    /// <summary>The draw is live and the player is logged in, so the club names the winners and pays them.</summary>
    private bool IsForReal => Config.logado && !isReplay;

    /// <summary>Gets ready for the prizes of a draw that is starting.</summary>
    public void Expect()
    {
        winners = null;
        itemUltimaRodada = isReplay ? null : new itensUltimaRodada(Round.rodadaAtual, Clock.Now);
        updateWinnerList();
    }

    public IEnumerator<Wait> delayWinner(Draw draw, Prize prize)
    {
        Client.Session.getUserInfo();
        yield return Wait.Seconds(SuspenseSeconds);

        var call = IsForReal ? showWinnerList(draw, prize) : showWinnerNL(draw, prize);
        Log.Info($"Teve: {call.Cards.Count} Ganhadores");
        Record(call);
        showPremioScr(call);
        yield return Wait.Seconds(call.Seconds);
        Views.winnerList.Hide();
    }

    public void ShowWinnings(string whenNone) => Views.txtGanho.Text = ganho > 0 ? Config.toCurrency(ganho) : whenNone;

    public void Clear()
    {
        StopSequence(nameof(getWinners));
        ganho = 0;
        ShowWinnings(whenNone: "");
        Views.trofeus.hideAll();
        Views.scrPremio.Hide();
        Views.winnerList.Hide();
    }

    private void updateWinnerList()
    {
        if (IsForReal)
        {
            Restart(nameof(getWinners), getWinners());
        }
    }

    /// <summary>The winners as the club names them, of whom the player's own cards are credited.</summary>
    private Announcement showWinnerList(Draw draw, Prize prize)
    {
        var call = Announcement.Of(prize, draw, Round.Terms, winners?.WinnersOf(prize));
        creditaSerie(call);
        return call;
    }

    /// <summary>The winners as the draw itself found them.</summary>
    private Announcement showWinnerNL(Draw draw, Prize prize) => Announcement.Of(prize, draw, Round.Terms, null);

    private void showPremioScr(Announcement call)
    {
        Hall.snds.PlayPrize(call.Prize);
        Views.scrPremio.showPremio(call.Prize, Config.toCurrency(Round.Terms.vAcumulado));
        Views.winnerList.showWinners(call);
    }

    private IEnumerator<Wait> getWinners()
    {
        while (true)
        {
            var request = Ask("getRoundInfo.php?rid=" + Encode(Round.rodadaAtual));
            yield return request;
            winners = Connected(request) ? new RoundDetails(request.Text) : null;
            if (winners is not { IsPending: true })
            {
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private void Record(Announcement call)
    {
        if (itemUltimaRodada is null)
        {
            return;
        }

        itemUltimaRodada.WinnersOf(call.Prize).AddRange(call.Cards);
        Hall.Remember(itemUltimaRodada);
    }

    private void creditaSerie(Announcement call)
    {
        var share = Round.Terms.Share(call.Prize, call.Cards.Count);
        foreach (var card in call.Cards.Where(Client.Cards.IsMine))
        {
            ganho += share;
            ShowWinnings(whenNone: "");
            Views.trofeus.showTrofeu(call.Prize);

            // A player who leaves and comes back sees the same draw again, but has won it only once.
            var seen = Services.Shared<HashSet<SeenWin>>();
            if (Client.Cards.WasBought(card) && seen.Add(new(Round.rodadaAtual, call.Prize, card.serie)))
            {
                Book.Win(Cents(Round.Terms, call.Prize) / call.Cards.Count, Purse.Real);
            }
        }
    }

    private static long Cents(RoundTerms terms, Prize prize) => (long)Math.Round(terms.AmountOf(prize) * 100);

    private sealed record SeenWin(string Round, Prize Prize, int Serie);
}
