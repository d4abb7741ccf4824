namespace Vorl.Bingo;

/// <summary>Asks the club for its round every 15 s, and starts the draw once the club has confirmed it.</summary>
public class RoundPoll(BingoClient client) : ClientPiece(client)
{
    private const float PollSeconds = 15;
    private const float UnconfirmedSeconds = 1;
    private const int FewestBalls = 11;

    /// <summary>The last draw record that has not been played.</summary>
    private DrawRecord? infoCards;

    /// <summary>The round that was played last. It is not played again before a round has been on sale.</summary>
    private string? playedRound;

    private string? confirmedRound;

    /// <summary>The club's summary of the round on screen, once it has been read.</summary>
    public RoundSummary? Summary { get; private set; }

    /// <summary>Polls at once, and starts the 15 s again.</summary>
    public void contagemTempo()
    {
        PollIn(PollSeconds);
        timerHandle();
        Client.Session.RefreshBalance();
    }

    /// <summary>The same with a second poll, as follows a login or a ticket.</summary>
    public void Resume()
    {
        contagemTempo();
        timerHandle();
    }

    /// <summary>One poll, leaving the 15 s as they run.</summary>
    public void PollOnce() => timerHandle();

    /// <summary>Asks for the summary of the round on screen, unless that is under way.</summary>
    public void comprou()
    {
        if (!IsRunning(nameof(getJson)))
        {
            Restart(nameof(getJson), getJson(Round.rodadaAtual));
        }
    }

    /// <summary>Lets a draw that was broken off be played again, for as long as the club reports it.</summary>
    public void AllowRerun() => playedRound = null;

    public void ForgetSummary()
    {
        StopSequence(nameof(getJson));
        Summary = null;
        confirmedRound = null;
    }

    /// <summary>Whether a concluded summary lets this record be played.</summary>
    protected virtual bool Confirms(RoundSummary summary, DrawRecord record) =>
        summary.bolasSortear == record.Data.jogadaRodada.Count && summary.bolasSortear >= FewestBalls;

    /// <summary>Whether the attract cycle starts when no round is on sale.</summary>
    protected virtual bool StartsAttract(NoRoundRecord record) => true;

    private void timerHandle()
    {
        if (!doingSort && !isReplay)
        {
            Run(proximaRodada());
        }
    }

    private void PollIn(float seconds)
    {
        Cancel(nameof(contagemTempo));
        After(nameof(contagemTempo), seconds, contagemTempo);
    }

    private IEnumerator<Wait> proximaRodada()
    {
        var request = Club.Ask("proximaRodada.php");
        Log.Info("Pegando proxima de: " + request.Url);
        yield return request;
        Views.semNet.Visible = !Club.Reached(request);
        if (request.Failed)
        {
            yield break;
        }

        // A drawn round's record holds all its cards, which may be many thousand.
        var terms = Round.Terms;
        var reading = Read(request.Text, reply => RoundReply.Parse(reply, terms));
        if (!reading.IsCompleted)
        {
            yield return Wait.Until(() => reading.IsCompleted);
        }

        // A late reply must not change the round under a draw that has begun meanwhile.
        if (doingSort || isReplay)
        {
            yield break;
        }

        Round.Discount = null;
        switch (reading.Result)
        {
            case SalesRecord sales:
                OnSale(sales);
                break;
            case DrawRecord draw:
                OnDraw(draw);
                Client.Countdown.Say("");
                break;
            case NoRoundRecord none:
                OnNoRound(none);
                break;
            case ComingSoonRecord:
                Views.txtMsg.Text = "Nova Rodada em Breve!";
                break;
        }

        Views.discount.setValue(Round.Discount);
        Client.Cards.KeepUpToDate();
    }

    private void OnSale(SalesRecord record)
    {
        playedRound = null;
        infoCards = null;
        ShowRound(record.Round, record.StartText, record.Terms);
        Round.Discount = record.Discount;
        Round.RodadasExtras = record.Specials;
        Client.Dock.Open();
        if (Hall.currentState != ScreenState.Buying)
        {
            Hall.currentState = ScreenState.Main;
        }

        Client.Countdown.Start(record.Start, record.ServerTime);
    }

    private void OnDraw(DrawRecord record)
    {
        Client.Countdown.EndSales();
        Client.Session.getUserInfo();
        Client.Countdown.SetClock(record.ServerTime);
        ShowRound(record.Round, record.StartText, record.Terms);
        if (record.Round == playedRound)
        {
            return;
        }

        infoCards = record;
        if (podeSortear(record))
        {
            playedRound = record.Round;
            Client.Draws.tempoBola = record.tempoBola;
            Client.Draws.startSort(record.Data);
            return;
        }

        Log.Info("Nao estava pronto");
        Views.txtMsg.Text = "Aguarde...";
        comprou();
        PollIn(UnconfirmedSeconds);
    }

    private bool podeSortear(DrawRecord record)
    {
        if (confirmedRound != record.Round || Summary is not { } summary || !Confirms(summary, record))
        {
            return false;
        }

        var complete = record.Data.Cards.Count >= Math.Max(1, summary.todasCartelas);
        if (!complete)
        {
            Log.Info("Faltou Cartelas");
            confirmedRound = null;
        }

        return complete;
    }

    private void OnNoRound(NoRoundRecord record)
    {
        Client.Countdown.EndSales();
        if (record.Specials is { } specials)
        {
            Round.RodadasExtras = specials;
        }

        // No reset follows a round that was called off after its sales had closed. Nothing is on sale, so there is
        // nothing to buy until the next sales record.
        Client.Dock.NoRound(specials: record.Specials is not null);
        Views.txtMsg.Text = "SEM RODADAS";
        if (Hall.currentState == ScreenState.Main)
        {
            Hall.currentState = ScreenState.NoRounds;
            Client.Cards.Clear();
        }

        if (Views.Idle is { IsShown: false } idle && StartsAttract(record))
        {
            idle.Start(withTimer: false);
        }
    }

    private void ShowRound(string round, string start, RoundTerms terms)
    {
        // A round that sold no card is never drawn, and so never reset.
        if (round != Round.rodadaAtual)
        {
            ForgetSummary();
            Client.Countdown.Rearm();
        }

        Round.rodadaAtual = round;
        Round.rodadaAtualData = start;
        Round.Terms = terms;
        Views.ShowRound(Round);
        Client.Dock.OnRound();
    }

    private IEnumerator<Wait> getJson(string rodadaToCheck)
    {
        var request = Stage.Http.Get(Club.Address("getRoundInfoSynth.php?id=" + Encode(rodadaToCheck)));
        Log.Info("uj: " + request.Url);
        yield return request;
        if (!Connected(request))
        {
            yield break;
        }

        Summary = RoundSummary.Parse(request.Text);
        Client.Dock.OnSummary();
        if (Summary is not { Concluded: true } summary || infoCards?.Round != rodadaToCheck || doingSort)
        {
            yield break;
        }

        var counts = $"{summary.bolasSortear} {infoCards.Data.jogadaRodada.Count}";
        if (Confirms(summary, infoCards))
        {
            Log.Info("Bolas iguais: " + counts);
            confirmedRound = rodadaToCheck;
        }
        else
        {
            Log.Error("Bolas Diferentes: " + counts);
            Client.reset();
        }
    }
}
