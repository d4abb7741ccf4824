namespace Vorl.LampRing;

/// <summary>The small ways in which the games behave differently.</summary>
public sealed record RingHabits
{
    /// <summary>Otherwise the stored bets and coin are read only to resume a bonus.</summary>
    public bool LoadsBetsAtStart { get; init; }

    /// <summary>In portrait, loading the stored coin at the start does not sound it.</summary>
    public bool PortraitOpensSilently { get; init; }

    /// <summary>The units on the first box when none are stored, in landscape and in portrait.</summary>
    public (int Landscape, int Portrait) FirstBox { get; init; } = (1, 2);

    public AutoPause AfterNoWin { get; init; } = AutoPause.OpenSecond;

    public AutoPause AfterBottleStep { get; init; } = AutoPause.OpenSecond;

    /// <summary>How many of the spin's last steps linger.</summary>
    public int CreepingSteps { get; init; } = 3;

    /// <summary>How many lamps before its stop a replay starts, by stop lamp, direction (1 or -1) and layout.</summary>
    public Func<int, int, RingLayout, int> ReplayLead { get; init; } = (_, _, _) => RoletaCTL.ReplaySteps;

    /// <summary>The pop-up of a ring win counts down with it, and does not go when the count starts.</summary>
    public bool PopUpCountsDown { get; init; }

    /// <summary>
    /// The mystery music starts at the jackpot's first pair only, and not anew at each, in landscape and in portrait.
    /// </summary>
    public (bool Landscape, bool Portrait) MysteryStartsOnce { get; init; }

    /// <summary>The bonus that the operator's F1 opens for a trial that pays nothing.</summary>
    public int? TrialBonus { get; init; }

    /// <summary>The instant bonus that the operator's R opens, and which is paid like any other.</summary>
    public int? OperatorBonus { get; init; }

    /// <summary>A <see cref="ReplayLead"/> that starts one lamp early when it runs backwards to lamp 0.</summary>
    public static int EarlyBackToFirstLamp(int stop, int side) =>
        RoletaCTL.ReplaySteps + (stop == 0 && side < 0 ? 1 : 0);
}
