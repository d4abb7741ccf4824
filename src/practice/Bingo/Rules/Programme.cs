namespace Vorl.Practice;

/// <summary>When each round is drawn, and of what kind it is.</summary>
/// <param name="Opening">The draw of the first round.</param>
public sealed record Programme(DateTime Opening)
{
    public const int FirstRound = 1001;

    /// <summary>Clients poll every 15 s, so even one that loses a reply or two sees the draw.</summary>
    public static readonly TimeSpan DrawOnAir = TimeSpan.FromSeconds(50);

    /// <summary>Showing a draw takes a client about five minutes, and under seven with all ninety balls.</summary>
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(9);

    private static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(135);

    private static readonly RoundKind[] Kinds =
    [
        RoundKind.Normal,
        RoundKind.Discounted,
        RoundKind.LineOnly,
        RoundKind.Special,
        RoundKind.Normal,
        RoundKind.Named,
    ];

    /// <summary>A new club's first draw is on a full minute, about two minutes away.</summary>
    public static Programme StartingAt(DateTime now)
    {
        var ticks = (now + FirstWait).Ticks;
        return new Programme(new DateTime(ticks - (ticks % TimeSpan.TicksPerMinute)));
    }

    public Round Round(int number)
    {
        var place = (((number - FirstRound) % Kinds.Length) + Kinds.Length) % Kinds.Length;
        return new Round(number, Opening.AddTicks(Period.Ticks * (number - FirstRound)), Kinds[place]);
    }

    /// <summary>The number of the last round whose draw has begun.</summary>
    public int LastBegun(DateTime now) => FirstRound + (int)Math.Floor((now - Opening) / Period);
}
