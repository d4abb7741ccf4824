namespace Vorl.VideoBingo;

/// <summary>
/// The count of a win onto the balance meter. The win is credited before it is counted, so nothing that cuts the count
/// short can lose it; the meter only lags behind the balance meanwhile.
/// </summary>
internal sealed class WinCount
{
    private const int CountSteps = 10;

    /// <summary>What the meter adds at each step, in balance units.</summary>
    private int step;

    /// <summary>The steps after which the meter shows the rest at once.</summary>
    private int steps;

    /// <summary>The win that is being counted, in prize units.</summary>
    public int Paying { get; private set; }

    /// <summary>What has been credited and not yet counted onto the meter, in balance units.</summary>
    public int Uncounted { get; private set; }

    /// <summary>Starts the count of a win, in prize units.</summary>
    public void Begin(int win, int unit, MachineHabits habits)
    {
        step = habits.CountsTenthOfEachCredit ? 1 : (win > habits.CountsInTenthsAbove ? win / CountSteps : 1) * unit;
        steps = habits.CountsTenthOfEachCredit ? win : int.MaxValue;
        Paying = win;
        Uncounted = win * unit;
    }

    /// <summary>Counts one step, or the rest at once when <paramref name="skip"/>.</summary>
    public void Step(bool skip) => Uncounted = skip || steps-- == 0 ? 0 : Math.Max(0, Uncounted - step);

    /// <summary>Shows the whole balance, as the table is cleared.</summary>
    public void Clear() => Uncounted = 0;
}
