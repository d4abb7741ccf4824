namespace Vorl.Bingo;

/// <summary>
/// Fetches the player's cards only on a cue: a purchase, the start of a draw, a ticket, a replay or a spell without
/// the focus. A new round is none.
/// </summary>
public sealed class OwnCardsC2(BingoClient client) : OwnCards(client)
{
    protected override bool TicketJoins => !ReplaysOwnCards;

    private bool ReplaysOwnCards => isReplay && Config.logado;

    public override void KeepUpToDate()
    {
        if (needUpdateCards && Round.rodadaAtual.Length > 0)
        {
            getUserCards();
            needUpdateCards = false;
        }
        else if (IsStale && !IsEmpty)
        {
            Clear();
        }
    }

    public override void Clear()
    {
        var cued = needUpdateCards || isReplay;
        base.Clear();
        needUpdateCards = cued;
    }

    protected override void OnCreated() => needUpdateCards = false;

    protected override string Caption(FakeCart card, int count) =>
        ReplaysOwnCards ? base.Caption(card, count) : CaptionInPlay(card, count);
}
