namespace Vorl.Desktop;

/// <summary>Turns the passing of real time into whole steps, sixty a second at any refresh rate.</summary>
internal sealed class StepPacer
{
    /// <summary>After a longer stall the game goes on from where it was, rather than rushing to catch up.</summary>
    private const int MostStepsAtOnce = 6;

    /// <summary>A frame this near to one step is one step, so that a 60 Hz display's jitter never shows.</summary>
    private const double Slack = 0.2;

    private TimeSpan last;
    private double owed;

    public TimeSpan UntilNextStep(TimeSpan now) =>
        TimeSpan.FromSeconds(Math.Max(0, (1 - owed) / Clock.StepsPerSecond - (now - last).TotalSeconds));

    public int StepsDue(TimeSpan now)
    {
        owed = Math.Min(owed + ((now - last).TotalSeconds * Clock.StepsPerSecond), MostStepsAtOnce);
        last = now;
        var steps = (int)(owed + Slack);
        owed -= steps;
        return steps;
    }
}
