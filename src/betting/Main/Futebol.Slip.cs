namespace Vorl.Betting;

// Making picks, and sending them as one ticket.
public sealed partial class Futebol
{
    private const string Attention = "Atenção";

    /// <summary>Why a slip that could not be kept on the device was not sent.</summary>
    private const string NotKept = "não foi possível gravar neste aparelho";

    /// <summary>The ticket list read before a slip goes is waited for this long at most.</summary>
    private const double ListSeconds = 10;

    /// <summary>How long the button of a pick that was pressed off stays lit.</summary>
    private const float UnmarkSeconds = 0.2f;

    private selectedBet? fading;
    private Placement? placement;

    /// <summary>It belongs to the scene, so a later visit starts with no pick and no mark.</summary>
    public Selection Picks { get; } = new();

    /// <summary>The slip is on its way or in doubt: no pick can be made or taken off.</summary>
    public bool PicksLocked => placement is not null || InDoubt;

    public bool IsMarked(EventInfo evt, BetPartInfo bpi) => Picks.Holds(evt, bpi) || fading?.Is(evt, bpi) == true;

    /// <param name="shownIn">The market on whose row the outcome was pressed.</param>
    public void OnChooseBet(string caption, BetPartInfo bpi, BetInfo shownIn, EventInfo evt)
    {
        if (PicksLocked)
        {
            return;
        }

        var league = $"{lstEventos.League.Name} - {sport.Name}";
        var pick = new selectedBet(evt, evt.MarketOf(bpi) ?? shownIn, bpi, caption, league);
        var picked = Picks.Choose(pick);
        book.Sounds.Play(picked ? BettingSounds.Picked : BettingSounds.Unpicked);
        fading = picked ? null : pick;
        Restart(nameof(removeDelayed), removeDelayed());
        view.betList.Refresh();
        view.NudgeSlip();
        updateTicketsInfo();
    }

    public void changeBet() => view.inputBet.showInputVal();

    public void OnChangeBet()
    {
        view.ShowStake(book.Globals.BetVal);
        updateTicketsInfo();
    }

    public void removeTicket(selectedBet pick) =>
        Confirm("Tem Certeza que quer Remover a Aposta?", () => ConfirmRemoveTicket(pick));

    public void removeAll() => Confirm("Tem Certeza que quer Remover Todas as Apostas?", ConfirmRemoveAll);

    /// <summary>
    /// Reads the newest ticket first, so that a slip whose answer is lost can be told from an identical older ticket.
    /// The slip goes whether or not the list comes.
    /// </summary>
    public void sendTickets()
    {
        var (user, stake) = (book.User, book.Globals.BetVal);
        if (Held() is { } held)
        {
            // The button is grey meanwhile, and its caption says why; an Enter on the slip nudges it.
            Log.Info($"Bilhete não enviado: {held.Reason}.");
            view.slip.Send.Punch(0.06f);
            return;
        }

        if (user.Balance < (decimal)stake)
        {
            var (balance, bet) = (Globals.toCurrency(user.Balance), Globals.toCurrency(stake));
            Log.Info($"Bilhete não enviado: saldo de {balance}, aposta de {bet}.");
            book.msgBox.showMsg(
                "Atenção!",
                "Você não possui créditos suficientes\nPor Favor Insira mais Créditos ou Ajuste a Aposta...");
            return;
        }

        placement = new Placement(null, user, user.Balance, stake);
        ShowBusy();
        check.ReadNewest(
            _ => Send(check.NewestSeen),
            cause =>
            {
                // A slow list, or one that a club refuses to a player with no tickets, must not stop the bet: the
                // newest ticket seen before stands in.
                Log.Info("Bilhetes não lidos antes do envio: " + cause);
                Send(check.NewestSeen);
            },
            ListSeconds);
    }

    /// <summary>What keeps a slip from going now, on its button and in the log; null when one can go.</summary>
    private (string Caption, string Reason)? Held() =>
        InDoubt ? ("CONFERINDO...", "o bilhete anterior está sendo conferido")
        : placement is not null ? ("ENVIANDO...", "o bilhete anterior está a caminho")
        : isLoading ? ("ATUALIZANDO...", "as partidas estão sendo atualizadas")
        : null;

    private IEnumerator<Wait> removeDelayed()
    {
        yield return Wait.Seconds(UnmarkSeconds);
        fading = null;
        view.betList.Refresh();
    }

    private void Confirm(string question, Action removal)
    {
        if (Picks.Apostas.Count > 0 && !PicksLocked)
        {
            view.confirmMsg.showMsg(Attention, question, removal);
        }
    }

    private void ConfirmRemoveTicket(selectedBet pick)
    {
        Picks.Remove(pick);
        OnPicksRemoved();
    }

    private void ConfirmRemoveAll()
    {
        Picks.Clear();
        OnPicksRemoved();
    }

    private void showTickts(Betslip retorno) => view.bigTicket.showBigTicket(retorno);

    private void OnPicksRemoved()
    {
        updateLists();
        view.betList.Refresh();
        updateTicketsInfo();
    }

    private void updateTicketsInfo() => view.ShowSlip(
        Picks.Apostas.Count,
        SlipTotals.Of(Picks.Apostas.Select(pick => pick.bpi.Odd), book.Globals.BetVal, book.User));

    /// <summary>The service has taken the stake, so the slip is cleared whatever the ticket holds.</summary>
    private void OnSendTickets(JsonElement json)
    {
        if (placement is { Request.IsDone: true } placed)
        {
            var retorno = Betslip.fromJson(json.GetRawText(), Clock.Now);
            check.Saw(retorno?.Id ?? 0);
            check.Keep(placed.Payer.Username, null);
            EndPlacement();
            ShowPlaced(retorno);
        }
    }

    private void ShowPlaced(Betslip? retorno)
    {
        const string Success = "Apostas Efetuadas com Sucesso!";
        ConfirmRemoveAll();
        view.slip.hideTicket();
        book.Sounds.Play(BettingSounds.Placed);
        if (retorno is not null)
        {
            var text = $"{Success}\nTicket #{Numbers.Plain(retorno.Id)}";
            book.msgBox.showMsg("Aviso!", text, () => showTickts(retorno));
        }
        else
        {
            book.msgBox.showMsg("Aviso!", Success);
        }
    }

    /// <summary>The slip in doubt was placed: it is shown as a good answer would have been.</summary>
    private void Found(Betslip ticket)
    {
        Book.EndRound();
        ShowBusy();
        view.ShowCredits(book.User.Balance);
        ShowPlaced(ticket);
    }

    /// <summary>The slip in doubt was not placed: its stake goes back, and the slip is live again.</summary>
    private void Missing(SentSlip slip)
    {
        Book.Refund((long)Math.Round(slip.Stake * 100.0), Purse.Real);
        Book.EndRound();
        ShowBusy();
        view.ShowCredits(book.User.Balance);
        book.Sounds.Play(Sfx.Error);
        book.msgBox.showMsg("Atenção!", "O bilhete não foi registrado.\nConfira as escolhas e aposte de novo.");
    }

    private void OnError(string err)
    {
        // The tickets screen's requests report through the same event.
        if (placement is not { Request.IsDone: true } refused)
        {
            return;
        }

        GiveBack(refused);
        book.Sounds.Play(Sfx.Error);
        book.msgBox.showMsg("Atenção!!!", Globals.Shown(Envelope.ReasonIn(err)));

        // The balance may have been spent on another device, so the service's own figure is read at once.
        Cancel(nameof(updateService));
        updateService();
    }

    private void OnSlipNotSent(string cause)
    {
        if (placement is { Request.IsDone: true } unsent)
        {
            GiveBack(unsent);
            NotSent(cause);
        }
    }

    /// <summary>The slip may have been placed: it stays closed until the player's tickets tell.</summary>
    /// <param name="answered">A reply came, but not the service's own answer.</param>
    private void OnSlipInDoubt(string cause, bool answered)
    {
        if (placement is not { Request.IsDone: true })
        {
            return;
        }

        placement = null;
        ShowBusy();
        book.Sounds.Play(Sfx.Error);
        var what = answered ? "Resposta inesperada ao enviar o bilhete" : "Sem resposta ao enviar o bilhete";
        book.msgBox.showMsg("Atenção!", $"{what}:\n{cause}.\n{SlipCheck.Checking}");
    }

    private void NotSent(string cause)
    {
        book.Sounds.Play(Sfx.Error);
        book.msgBox.showMsg("Atenção!", $"O bilhete não foi enviado:\n{cause}.\nTente de novo.");
    }

    private void Send(int newest)
    {
        if (placement is not { Request: null } reading)
        {
            return;
        }

        // The slip is noted and kept before it goes, so that neither a lost answer nor a power cut lets it go again.
        // One that cannot be kept does not go; the device's saving notice stands until it can save again.
        var slip = Picks.ToBetslip(reading.Stake, Clock.Now);
        Book.Stake(reading.Cents, Purse.Real);
        var code = Club.NextCode(forTheNextSave: true);
        if (!check.Keep(reading.Payer.Username, SentSlip.Of(reading.Payer.Username, slip, newest, Clock.Now)))
        {
            GiveBack(reading);
            NotSent(NotKept);
            return;
        }

        placement = reading with { Request = netServices.placeBetslip(slip, code) };
        reading.Payer.Balance -= (decimal)reading.Stake;
        view.ShowCredits(reading.Payer.Balance);
    }

    /// <summary>The service did not take the slip: its stake goes back, and the slip is live again.</summary>
    private void GiveBack(Placement unplaced)
    {
        unplaced.Payer.Balance = unplaced.BalanceBefore;
        Book.Refund(unplaced.Cents, Purse.Real);
        view.ShowCredits(book.User.Balance);
        check.Keep(unplaced.Payer.Username, null);
        EndPlacement();
    }

    private void EndPlacement()
    {
        placement = null;
        Book.EndRound();
        ShowBusy();
    }

    /// <summary>
    /// A slip on its way, with no request while the newest ticket is read. A refresh may replace the user's record,
    /// so the payer's own is kept.
    /// </summary>
    private sealed record Placement(Request? Request, UserInfo Payer, decimal BalanceBefore, float Stake)
    {
        public long Cents => (long)Math.Round(Stake * 100.0);
    }
}
