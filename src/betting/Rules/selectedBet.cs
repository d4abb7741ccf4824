namespace Vorl.Betting;

/// <summary>A pick on the slip.</summary>
/// <param name="Caption">What the pick's line on the slip begins with.</param>
/// <param name="League">The league and the sport of the list from which it was picked.</param>
public sealed record selectedBet(EventInfo evt, BetInfo betInfo, BetPartInfo bpi, string Caption, string League)
{
    public bool Is(EventInfo match, BetPartInfo outcome) =>
        (evt.Id, bpi.BetId, bpi.Id, bpi.BetPartName) == (match.Id, outcome.BetId, outcome.Id, outcome.BetPartName);
}
