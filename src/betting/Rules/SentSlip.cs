using System.Globalization;

namespace Vorl.Betting;

/// <summary>
/// A slip that went to the service and whose answer was lost, so that nobody knows whether it was placed. It holds
/// what its ticket would be known by: the picks and the stake, and the newest ticket the player had before it went,
/// so that an identical older ticket is not taken for it.
/// </summary>
/// <param name="Newest">The highest ticket number of the player's list just before sending; 0 when it was empty.</param>
/// <param name="SentAt">When it went, on the app's clock.</param>
/// <param name="Picks">Each pick as its event and its outcome.</param>
public sealed record SentSlip(
    string User, float Stake, int Newest, DateTime SentAt, IReadOnlyList<(int Event, int Outcome)> Picks)
{
    /// <summary>How far two amounts may lie apart and still be one stake; the service keeps cents.</summary>
    private const float SameAmount = 0.005f;

    public static SentSlip Of(string user, Betslip slip, int newest, DateTime sentAt) => new(
        user,
        slip.BetValue,
        newest,
        sentAt,
        [.. slip.Parts.Select(part => (part.EventId, part.BetPart?.Id ?? 0))]);

    /// <summary>The newest ticket of a page of the list, or 0.</summary>
    public static int NewestIn(TicketPage page) => page.Tickets.Select(ticket => ticket.Id).DefaultIfEmpty(0).Max();

    /// <summary>
    /// Null when the text is not one that <see cref="ToText"/> wrote: a number that reads but that no slip holds, such
    /// as a stake or a number below 0, was spoilt too.
    /// </summary>
    public static SentSlip? FromText(string text)
    {
        var fields = text.Split('|', 5);
        if (fields.Length < 5
            || !float.TryParse(fields[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var stake)
            || !float.IsFinite(stake)
            || stake < 0
            || !int.TryParse(fields[1], CultureInfo.InvariantCulture, out var newest)
            || newest < 0
            || !long.TryParse(fields[2], CultureInfo.InvariantCulture, out var ticks)
            || ticks < DateTime.MinValue.Ticks
            || ticks > DateTime.MaxValue.Ticks)
        {
            return null;
        }

        var picks = new List<(int, int)>();
        foreach (var pick in fields[3].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pick.Split(':') is not [var match, var outcome]
                || !int.TryParse(match, CultureInfo.InvariantCulture, out var matchId)
                || !int.TryParse(outcome, CultureInfo.InvariantCulture, out var outcomeId)
                || matchId < 0
                || outcomeId < 0)
            {
                return null;
            }

            picks.Add((matchId, outcomeId));
        }

        return new SentSlip(fields[4], stake, newest, new DateTime(ticks), picks);
    }

    /// <summary>A line of a few numbers, the user last since a name may hold anything.</summary>
    public string ToText() => string.Join(
        '|',
        Stake.ToString("R", CultureInfo.InvariantCulture),
        Newest.ToString(CultureInfo.InvariantCulture),
        SentAt.Ticks.ToString(CultureInfo.InvariantCulture),
        string.Join(',', Picks.Select(pick => string.Create(CultureInfo.InvariantCulture, $"{pick.Event}:{pick.Outcome}"))),
        User);

    /// <summary>The tickets of the page that came after the slip went and took its stake, oldest first.</summary>
    public IReadOnlyList<int> Candidates(TicketPage page) =>
    [
        .. page.Tickets.Where(ticket => ticket.Id > Newest && IsStake((float)ticket.Amount))
            .Select(ticket => ticket.Id)
            .Order(),
    ];

    /// <summary>The ticket holds the slip's picks, no more and no fewer, under its stake.</summary>
    public bool IsPlacedAs(Betslip ticket)
    {
        var held = ticket.Parts.Select(part => (part.EventId, part.BetPart?.Id ?? 0)).ToList();
        return IsStake(ticket.BetValue)
            && held.Count == Picks.Count
            && held.Order().SequenceEqual(Picks.Order());
    }

    private bool IsStake(float amount) => Math.Abs(amount - Stake) < SameAmount;
}
