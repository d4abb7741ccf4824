using System.Runtime.CompilerServices;

namespace Vorl.Virtual;

/// <summary>
/// Lets the app run, a step at a time, and counts the steps across restarts. Seconds are unscaled: a game's turbo does
/// not shorten them. An exception that the app logged and survived comes out of the step that logged it.
/// </summary>
/// <param name="stage">The stage of the app that runs now, which a power cut replaces.</param>
/// <param name="look">What the player sees, told when a wait fails.</param>
internal sealed class Stepper(VirtualTime time, LogRecorder log, Func<Stage> stage, Func<Screen> look)
{
    private long steps;

    public event Action? Stepping;

    public event Action? Stepped;

    public double Seconds => (double)steps / Clock.StepsPerSecond;

    public static int StepsIn(float seconds) => (int)MathF.Round(seconds * Clock.StepsPerSecond);

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Stepping?.Invoke();
            steps++;
            time.Step();
            stage().Step();
            Stepped?.Invoke();
            if (log.Exception is { } survived)
            {
                log.Exception = null;
                throw new InvalidOperationException($"The app logged an exception: {survived}");
            }
        }
    }

    public void Wait(float seconds) => Step(StepsIn(seconds));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 120,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int left = StepsIn(seconds); !condition(); left--)
        {
            if (left <= 0)
            {
                throw new VirtualAppException($"Not so after {seconds} s: {description}\n{look()}");
            }

            Step();
        }
    }
}
