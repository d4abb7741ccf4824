namespace Vorl.Betting;

/// <summary>A league's events as rows: each event, followed by its markets while it is open.</summary>
public sealed class EventList
{
    private readonly List<EventInfo> events;
    private readonly HashSet<int> open = [];
    private readonly Dictionary<int, EventInfo> withAllMarkets = [];

    public EventList(LeagueInfo league, Func<EventInfo, Art?> flagOf)
    {
        League = league;
        FlagOf = flagOf;
        events = [.. league.Events.Where(match => match.HasMainMarket)];
        Flatten();
    }

    public LeagueInfo League { get; }

    public Func<EventInfo, Art?> FlagOf { get; }

    /// <summary>The market is null on an event's own row.</summary>
    public List<(EventInfo Event, BetInfo? Market)> Rows { get; } = [];

    public bool IsOpen(EventInfo match) => open.Contains(match.Id);

    public void Toggle(EventInfo match)
    {
        if (!open.Remove(match.Id))
        {
            open.Add(match.Id);
        }

        Flatten();
    }

    /// <summary>False when the event is no longer open, or no longer in this list.</summary>
    public bool SetMarkets(EventInfo full)
    {
        withAllMarkets[full.Id] = full;
        Flatten();
        return IsOpen(full);
    }

    private void Flatten()
    {
        Rows.Clear();
        foreach (var match in events)
        {
            Rows.Add((match, null));
            if (IsOpen(match) && withAllMarkets.TryGetValue(match.Id, out var full))
            {
                Rows.AddRange(full.Bets.Select(market => (full, (BetInfo?)market)));
            }
        }
    }
}
