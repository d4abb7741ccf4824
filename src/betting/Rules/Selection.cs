namespace Vorl.Betting;

/// <summary>The picks on the slip, at most one to an event. The marks on the buttons follow from them.</summary>
public sealed class Selection
{
    private readonly List<selectedBet> picks = [];

    public IReadOnlyList<selectedBet> Apostas => picks;

    public bool Holds(EventInfo match, BetPartInfo outcome) => picks.Exists(pick => pick.Is(match, outcome));

    /// <summary>
    /// Replaces the event's pick. An outcome of the same name, in whichever market, takes the pick off instead:
    /// then the result is false.
    /// </summary>
    public bool Choose(selectedBet pick)
    {
        var old = picks.Find(other => other.evt.Id == pick.evt.Id);
        picks.RemoveAll(other => other.evt.Id == pick.evt.Id);
        if (old?.bpi.BetPartName == pick.bpi.BetPartName)
        {
            return false;
        }

        picks.Add(pick);
        return true;
    }

    public void Remove(selectedBet pick) => picks.Remove(pick);

    public void Clear() => picks.Clear();

    public Betslip ToBetslip(float stake, DateTime now)
    {
        var slip = new Betslip(now) { BetValue = stake };
        picks.ForEach(pick => slip.addBet(pick.evt, pick.betInfo, pick.bpi));
        return slip;
    }
}
