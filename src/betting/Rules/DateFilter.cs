namespace Vorl.Betting;

/// <summary>Gathers the events of all leagues by their local start.</summary>
public sealed record DateFilter(string Name, string Caption, Func<DateTime, DateTime, bool> Holds)
{
    public static IReadOnlyList<DateFilter> All { get; } =
    [
        new("HOJE", "HOJE", (start, now) => start.Date == now.Date),
        new("AMANHÃ", "AMANHÃ", (start, now) => start.Date == now.Date.AddDays(1))
        {
            IsOffered = user => user.ShowTomorrowOptions,
        },
        new("PROX. HORA", "PROXIMA HORA", (start, now) => MinutesToday(start, now) is > 0 and <= 60),
        new("PROX. 2 HORAS", "PROXIMAS 2 HORAS", (start, now) => MinutesToday(start, now) is > 0 and < 121),
        new("UMA SEMANA", "UMA SEMANA", (start, now) => (start - now).TotalDays is > 0 and < 8)
        {
            IsOffered = user => user.ShowWeekOptions,
        },
    ];

    public Func<UserInfo, bool> IsOffered { get; private init; } = _ => true;

    /// <summary>Whether a region of the tree is itself a date filter, whose events need no request.</summary>
    public static bool IsOne(RegionInfo region) =>
        region.Name.Contains("HOJE") || region.Name.Contains("AMANHÃ") || IsPeriod(region.Name);

    public static bool HasItsIcon(RegionInfo region) => region.Name is "HOJE" or "AMANHÃ" || IsPeriod(region.Name);

    /// <summary>The service's own date regions send all their events and leave the choosing to the client.</summary>
    public static bool Passes(string regionName, TimeSpan untilStart) => regionName switch
    {
        "Prox. Hora" => untilStart.TotalMinutes <= 59,
        "Prox. 2 Horas" => untilStart.TotalMinutes is > 59 and <= 120,
        "Uma Semana" => untilStart.TotalDays < 8,
        _ => true,
    };

    /// <summary>A region with one league of the events that pass and have a market, earliest first.</summary>
    public RegionInfo Gather(IEnumerable<RegionInfo> regions, DateTime now, Func<DateTime, DateTime> toLocal)
    {
        var events =
            from region in regions
            from league in region.Leagues
            from match in league.Events
            where match.Bets.Count > 0 && Holds(toLocal(match.Date), now)
            orderby match.Date
            select match with { leagueIcon = region.Id };
        return new RegionInfo(0, Name, null, [new LeagueInfo(0, Name, [.. events])]);
    }

    private static bool IsPeriod(string name) => name.Contains("HORA") || name.Contains("SEMANA");

    private static double MinutesToday(DateTime start, DateTime now) =>
        start.Date == now.Date ? (start - now).TotalMinutes : -1;
}
