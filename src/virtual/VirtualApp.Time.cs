using System.Runtime.CompilerServices;

namespace Vorl.Virtual;

// Letting the app run. Seconds are unscaled: a game's turbo does not shorten them.
public sealed partial class VirtualApp
{
    private long steps;

    public event Action? Stepping;

    public event Action? Stepped;

    /// <summary>How long the app has run, across restarts.</summary>
    public double Seconds => (double)steps / Clock.StepsPerSecond;

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Stepping?.Invoke();
            steps++;
            Time.Step();
            Stage.Step();
            Stepped?.Invoke();
            if (Log.Exception is { } survived)
            {
                Log.Exception = null;
                throw new InvalidOperationException($"The app logged an exception: {survived}");
            }
        }
    }

    public void Wait(float seconds) => Step(StepsIn(seconds));

    /// <summary>Runs until the condition holds, and fails when it still does not after the time given.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 120,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int left = StepsIn(seconds); !condition(); left--)
        {
            if (left <= 0)
            {
                throw new VirtualAppException($"Not so after {seconds} s: {description}\n{Look()}");
            }

            Step();
        }
    }

    /// <summary>Moves the calendar of the app and the club on, with no step in between.</summary>
    public void SkipTime(TimeSpan span) => Time.Skip(span);

    private static int StepsIn(float seconds) => (int)MathF.Round(seconds * Clock.StepsPerSecond);
}
