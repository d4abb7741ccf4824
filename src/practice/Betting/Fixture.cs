namespace Vorl.Practice;

/// <summary>One match of a league. All about it, its result too, follows from its id, so none needs storing.</summary>
internal sealed record Fixture(League League, int Number)
{
    private const int LeagueIds = 20;

    /// <summary>A side scores at most this often in a half.</summary>
    private const int Chances = 4;

    /// <summary>Minutes by which each league's clock lags the one before, so that kick-offs are spread.</summary>
    private const int Stagger = 35;

    private static readonly DateTime Epoch = new(2026, 1, 1);

    public int Id => (Number * LeagueIds) + League.Id;

    /// <summary>In UTC.</summary>
    public DateTime Start => Origin(League).AddMinutes((double)Number * League.Interval);

    public DateTime End => Start.AddMinutes(League.Duration);

    /// <summary>The places of the two sides in the league's list of teams.</summary>
    public (int Home, int Away) Sides
    {
        get
        {
            var teams = League.Teams.Length;
            var home = Number * (teams - 1) % teams;
            return (home, (home + 1 + (int)(Roll(0) * (teams - 1))) % teams);
        }
    }

    public string Name => $"{League.Teams[Sides.Home]} - {League.Teams[Sides.Away]}";

    public Score Result
    {
        get
        {
            var (home, away) = ScoringChances(Sides);
            var (halfHome, halfAway) = (Goals(home, 1), Goals(away, 2));
            return new Score(halfHome, halfAway, halfHome + Goals(home, 3), halfAway + Goals(away, 4));
        }
    }

    public static Fixture? Find(int id) =>
        League.All.FirstOrDefault(league => league.Id == id % LeagueIds) is { } found
        && id / LeagueIds < LastNumber(found)
            ? new Fixture(found, id / LeagueIds)
            : null;

    /// <summary>The league's next matches, none of which has begun.</summary>
    public static IEnumerable<Fixture> Upcoming(League league, DateTime now, int count) => Enumerable
        .Range(Math.Max(0, (int)Math.Floor((now - Origin(league)).TotalMinutes / league.Interval) + 1), count)
        .Select(number => new Fixture(league, number));

    /// <summary>Every score that a match between two places can have, with its probability.</summary>
    public static IEnumerable<(Score Score, double Probability)> Outlook((int Home, int Away) sides)
    {
        var (home, away) = ScoringChances(sides);
        var goals = Enumerable.Range(0, Chances + 1).ToArray();
        return
            from a in goals
            from b in goals
            from c in goals
            from d in goals
            let probability = Binomial(home, a) * Binomial(away, b) * Binomial(home, c) * Binomial(away, d)
            select (new Score(a, b, a + c, b + d), probability);
    }

    private static DateTime Origin(League league) => Epoch.AddMinutes(Stagger * (league.Id - 1));

    private static double LastNumber(League league) => TimeSpan.FromDays(365 * 100).TotalMinutes / league.Interval;

    private static (double Home, double Away) ScoringChances((int Home, int Away) sides)
    {
        const double AtHome = 0.185, Visiting = 0.145, PerPlace = 0.013;
        var edge = PerPlace * (sides.Away - sides.Home);
        return (AtHome + edge, Visiting - edge);
    }

    private static double Binomial(double chance, int goals) =>
        Enumerable.Range(1, goals).Aggregate(1.0, (ways, k) => ways * (Chances - k + 1) / k)
        * Math.Pow(chance, goals) * Math.Pow(1 - chance, Chances - goals);

    private int Goals(double chance, int stream) =>
        Enumerable.Range(stream * Chances, Chances).Count(attempt => Roll(attempt) < chance);

    /// <summary>A number from 0 to 1 that looks random and is always the same for this match.</summary>
    private double Roll(int index)
    {
        var bits = (((ulong)Id << 8) + (ulong)index + 1) * 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 32)) * 0xD6E8FEB86659FD93;
        bits = (bits ^ (bits >> 32)) * 0xD6E8FEB86659FD93;
        return (bits >> 11) / (double)(1UL << 53);
    }
}
