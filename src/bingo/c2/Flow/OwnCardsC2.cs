namespace Vorl.Bingo;

/// <summary>
/// Fetches the player's cards only on a cue: a purchase, the start of a draw, a ticket, a replay or a spell without
/// the focus. A new round is none.
/// </summary>
/// <param name="stall">Its bet and win go out when the club says that the player has no cards.</param>
public sealed class OwnCardsC2(BingoClient client, FairStall stall) : OwnCards(client)
{
    /// <summary>A draw began with no cards on the table, and they were asked for.</summary>
    private bool askedAtDraw;

    protected override bool TicketJoins => !ShowsRoundDetails;

    /// <summary>The cards are those that the details of a replayed round list as the player's.</summary>
    private bool ShowsRoundDetails => isReplay && Config.logado && !askedAtDraw;

    public override void KeepUpToDate()
    {
        if (needUpdateCards && Round.rodadaAtual.Length > 0)
        {
            FetchOnce();
        }
        else if (IsStale && !IsEmpty)
        {
            Clear();
        }
    }

    public override void OnDrawStart()
    {
        if (IsEmpty)
        {
            askedAtDraw = true;
            FetchOnce();
        }
    }

    public override void Clear()
    {
        var cued = needUpdateCards;
        askedAtDraw = false;
        base.Clear();
        stall.LightStake(true);
        needUpdateCards = cued;
    }

    protected override void OnCreated() => needUpdateCards = false;

    protected override void ShowBet()
    {
        if (!ShowsRoundDetails)
        {
            base.ShowBet();
            stall.LightStake(true);
        }
    }

    protected override void OnNoneBought()
    {
        base.OnNoneBought();
        stall.LightStake(!IsEmpty);
    }

    protected override string Caption(FakeCart card, int count) =>
        ShowsRoundDetails ? base.Caption(card, count) : CaptionInPlay(card, count);

    private void FetchOnce()
    {
        getUserCards();
        needUpdateCards = false;
    }
}
