namespace Vorl.LampRing;

/// <summary>
/// Eleven cars, each fast or slow, drive one lap. Lengths are world units, prizes are coins, and place 0 is the winner.
/// </summary>
public static class RaceRules
{
    public const int Cars = 11;

    /// <summary>The number of the last race, counted from 0.</summary>
    public const int MaxLaps = 4;
    public const int Slow = 2;
    public const int Fast = 3;

    /// <summary>The length of the middle line, from the grid to the flag.</summary>
    public const float Course = 36;
    private const float LineStep = 0.36f;
    private const int Podium = 3;

    /// <summary>By place.</summary>
    public static IReadOnlyList<int> Ganhos { get; } = [1000, 900, 800, 700, 600, 500, 400, 300, 200, 100, 50];

    public static BonusRule Rule { get; } = BonusRule.Bottled(Play);

    public static float[] DrawSpeeds(Random random) =>
        [.. Enumerable.Range(0, Cars).Select(_ => (float)random.Next(Slow, Fast + 1))];

    /// <summary>
    /// The length of each car's line. With fixed lines, one car would beat all others of its speed in every race. So
    /// the lines are handed round by the pattern of the speeds, which alone decide the race and favour no grid slot.
    /// </summary>
    public static float[] Lines(IReadOnlyList<float> speeds)
    {
        var pattern = speeds.Aggregate(0, (bits, speed) => (2 * bits) + (speed > Slow ? 1 : 0));
        var lines = Enumerable.Range(pattern, Cars).Select(turn => (turn % Cars) - (Cars / 2));
        return [.. lines.Select(line => Course + (LineStep * line))];
    }

    public static int PlaceOf(int car, IReadOnlyList<float> speeds)
    {
        float[] times = [.. Lines(speeds).Zip(speeds, (length, speed) => length / speed)];
        return times.Count(time => time < times[car]);
    }

    public static bool RacesAgain(int lap, int place) => lap < MaxLaps && place < Podium;

    private static int Play(Random random)
    {
        var (place, lap, won) = (random.Next(Cars), 0, 0);
        do
        {
            place = PlaceOf(place, DrawSpeeds(random));
            won += Ganhos[place];
        }
        while (RacesAgain(lap++, place));
        return won;
    }
}
