namespace Vorl.Engine;

/// <summary>Game time, counted in fixed steps whatever the display does.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Durations are floats, so 0.1 s is a hair longer than six steps; this absorbs the hair.</summary>
    internal const double Tolerance = 1e-4;

    private double scaledSteps;
    private double freeSteps;

    public long Steps { get; private set; }

    /// <summary>How fast game time runs: 0 holds timed waits and delayed calls, 4 is a turbo.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>
    /// Holds game time whatever the <see cref="Scale"/>, which the scene goes on setting as it likes and finds as it
    /// left it once the hold ends.
    /// </summary>
    public bool Held { get; set; }

    /// <summary>How fast game time runs in this step: the scale, or 0 while held.</summary>
    public float Pace => Held ? 0 : Scale;

    /// <summary>Seconds of game time since the start.</summary>
    public double Time => scaledSteps / StepsPerSecond;

    /// <summary>
    /// Seconds of game time since the start, counted through a hold as well: the time of what shows the hour or
    /// counts down to something outside, and takes no stake.
    /// </summary>
    private double FreeTime => freeSteps / StepsPerSecond;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public double RealTime => (double)Steps / StepsPerSecond;

    /// <summary>Seconds of game time in this step.</summary>
    public float Delta { get; private set; }

    /// <summary>The device's local date and time.</summary>
    public DateTime Now => calendar.GetLocalNow().DateTime;

    public DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, calendar.LocalTimeZone);

    /// <summary>The game time of an element: the free time if it runs through a hold.</summary>
    internal double TimeOf(Element element) => element.RunsThroughHold ? FreeTime : Time;

    internal void Advance()
    {
        Steps++;
        scaledSteps += Pace;
        freeSteps += Scale;
        Delta = Pace * StepSeconds;
    }
}
