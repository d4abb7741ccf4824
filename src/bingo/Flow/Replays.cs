namespace Vorl.Bingo;

/// <summary>Plays the draw of a past round again. The round poll rests meanwhile.</summary>
public class Replays(BingoClient client) : ClientPiece(client)
{
    private const float TicketPauseSeconds = 1;
    private const string NoCards = "O Replay Não Pode Ser Executato, Pois Não Houve Compra de Cartelas!";
    private const string TooOld =
        "O Replay Não Pode Ser Executato, Pois o Tempo Máximo de Permanencia em Nossos Servidores é de 10 Dias.";

    public new bool isReplay { get; private set; }

    /// <summary>Replays the round typed on the replay screen.</summary>
    public void findReplay(string round)
    {
        if (!doingSort)
        {
            Begin(round, ofTicket: false);
        }
    }

    /// <summary>Replays the round of a paper ticket, in place of a live draw that has begun meanwhile.</summary>
    public void replayAvulso(string nrodada)
    {
        Client.reset();
        Begin(nrodada, ofTicket: true);
    }

    public void End()
    {
        StopSequence(nameof(replay));
        isReplay = false;
        Views.tAguarde.Hide();
        Views.tReplay.Hide();
    }

    protected override void OnCreated() => Views.scrReplay.Asked += findReplay;

    /// <summary>Tells why a reply is not played.</summary>
    protected virtual void Explain(string reply)
    {
        if (reply.StartsWith("RD", StringComparison.Ordinal))
        {
            ExplainNoCards();
        }
        else if (reply.Contains("SEM REGISTROS"))
        {
            Client.Countdown.Hold("Sem Registro");
        }

        if (reply.Contains("MAXIMO 10 DIAS"))
        {
            Views.msgReplay.showMsg(TooOld);
        }
    }

    protected void ExplainNoCards()
    {
        Views.msgReplay.showMsg(NoCards);
        Views.txtMsg.Text = "Erro nos Dados";
    }

    /// <summary>
    /// Null when the reply cannot be played. It may run on another thread, since a round's cards may be many
    /// thousand, and so touches nothing on the stage.
    /// </summary>
    /// <param name="previous">The terms of the round on the screen, for what the record leaves out.</param>
    protected virtual ReplayRecord? Read(string reply, RoundTerms previous, bool ofTicket) =>
        reply.StartsWith("RD", StringComparison.Ordinal) ? ReplayRecord.Parse(reply, previous) : null;

    private void Begin(string round, bool ofTicket)
    {
        isReplay = true;
        Views.tAguarde.Show();
        Restart(nameof(replay), replay(round, ofTicket));
    }

    private IEnumerator<Wait> replay(string round, bool ofTicket)
    {
        var request = Stage.Http.Get(Club.Address("replayRodada.php?idi=" + Encode(round)));
        yield return request;
        Views.semNet.Visible = !Club.Reached(request);
        var reply = request.Text.Trim();
        var previous = Round.Terms;
        var reading = Read(reply, text => Read(text, previous, ofTicket));
        if (!reading.IsCompleted)
        {
            yield return Wait.Until(() => reading.IsCompleted);
        }
        if (reading.Result is not { } record)
        {
            End();
            Explain(reply);
            Client.Poll.contagemTempo();
            yield break;
        }

        preReplay(round, record.Terms);
        yield return Wait.For(getMyRepCards(round));
        yield return Wait.Seconds(ofTicket ? TicketPauseSeconds : 0);
        Client.Draws.startSort(record.Data);
    }

    private void preReplay(string round, RoundTerms terms)
    {
        Client.Poll.ForgetSummary();

        // The replayed round stays on screen until the next sales record, and is not for sale.
        Client.Countdown.EndSales();
        Client.Cards.Clear();
        Client.Dock.Close(DockAway.Replay);
        Round.rodadaAtual = round;
        Round.Terms = terms;
        Round.Discount = null;
        Views.ShowRound(Round);
        Views.discount.setValue(null);
    }

    private IEnumerator<Wait> getMyRepCards(string round)
    {
        IEnumerable<FakeCart> own = [];
        if (Config.logado)
        {
            var request = Ask("getRoundInfo.php?rid=" + Encode(round));
            yield return request;
            own = Club.Reached(request) ? new RoundDetails(request.Text).OwnCards(round, Config.User) : [];
        }

        Client.Cards.Hold(own);
    }
}
