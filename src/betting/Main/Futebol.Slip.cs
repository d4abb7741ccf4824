namespace Vorl.Betting;

// Making picks, and sending them as one ticket.
public sealed partial class Futebol
{
    private const string Attention = "Atenção";

    /// <summary>How long the button of a pick that was pressed off stays lit.</summary>
    private const float UnmarkSeconds = 0.2f;

    private selectedBet? fading;
    private Placement? placement;

    /// <summary>It belongs to the scene, so a later visit starts with no pick and no mark.</summary>
    public Selection Picks { get; } = new();

    public bool IsMarked(EventInfo evt, BetPartInfo bpi) => Picks.Holds(evt, bpi) || fading?.Is(evt, bpi) == true;

    /// <param name="shownIn">The market on whose row the outcome was pressed.</param>
    public void OnChooseBet(string caption, BetPartInfo bpi, BetInfo shownIn, EventInfo evt)
    {
        if (placement is not null)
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

    public void sendTickets()
    {
        var (user, stake) = (book.User, book.Globals.BetVal);
        if (placement is not null || isLoading)
        {
            return;
        }

        if (user.Balance < (decimal)stake)
        {
            book.msgBox.showMsg(
                "Atenção!",
                "Você não possui créditos suficientes\nPor Favor Insira mais Créditos ou Ajuste a Aposta...");
            return;
        }

        var request = netServices.placeBetslip(Picks.ToBetslip(stake, Clock.Now));
        placement = new Placement(request, user, user.Balance, stake);
        Book.Stake(placement.Cents, Purse.Real);
        user.Balance -= (decimal)stake;
        view.ShowCredits(user.Balance);
        ShowBusy();
    }

    private IEnumerator<Wait> removeDelayed()
    {
        yield return Wait.Seconds(UnmarkSeconds);
        fading = null;
        view.betList.Refresh();
    }

    private void Confirm(string question, Action removal)
    {
        if (Picks.Apostas.Count > 0 && placement is null)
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
        const string Success = "Apostas Efetuadas com Sucesso!";
        EndPlacement();
        ConfirmRemoveAll();
        view.slip.hideTicket();
        book.Sounds.Play(BettingSounds.Placed);
        if (Betslip.fromJson(json.GetRawText(), Clock.Now) is { } retorno)
        {
            var text = $"{Success}\nTicket #{Numbers.Plain(retorno.Id)}";
            book.msgBox.showMsg("Aviso!", text, () => showTickts(retorno));
        }
        else
        {
            book.msgBox.showMsg("Aviso!", Success);
        }
    }

    private void OnError(string err)
    {
        // The tickets screen's requests report through the same event.
        if (placement is not { Request.IsDone: true } refused)
        {
            return;
        }

        refused.Payer.Balance = refused.BalanceBefore;
        Book.Refund(refused.Cents, Purse.Real);
        view.ShowCredits(book.User.Balance);
        EndPlacement();
        book.Sounds.Play(Sfx.Error);
        book.msgBox.showMsg("Atenção!!!", ClubRequests.Excerpt(Envelope.ReasonIn(err)));
    }

    private void EndPlacement()
    {
        placement = null;
        Book.EndRound();
        ShowBusy();
    }

    /// <summary>A slip on its way. A refresh may replace the user's record, so the payer's own is kept.</summary>
    private sealed record Placement(Request Request, UserInfo Payer, decimal BalanceBefore, float Stake)
    {
        public long Cents => (long)Math.Round(Stake * 100.0);
    }
}
