/*
 * Plays an iterator of waits, moving it on each time its current wait is over. Start runs it at
 * once to its first wait; after that the Scheduler calls ResumeIfDue, or Resume for a wait for the
 * end of the step. RunToNextWait works on a stack, so nested steps run on top of those that
 * yielded them. Whether the steps run out, fail or are stopped, Unwind disposes what is left on
 * the stack, which runs their finally blocks.
 */
namespace Vorl.Engine;

/// <summary>A timed show under way, started by <see cref="Element.Run(IEnumerator{Wait})"/>.</summary>
public sealed class Sequence : IAwaitable
{
    private readonly Stack<(IEnumerator<Wait> Steps, long StartedIn)> nesting = new(1);
    private Wait wait;
    private long waitingSince;
    private double due;
    private bool running;

    internal Sequence(Element owner, string? name)
    {
        Owner = owner;
        Name = name;
    }

    /// <summary>True once the sequence has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    private Element Owner { get; }

    internal string? Name { get; }

    internal bool WaitsForEndOfStep => wait.Kind == WaitKind.EndOfStep;

    /// <summary>Stops the sequence. Called from inside, it lets the code run on to its next wait.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Owner.Forget(this);
        // An iterator must not be disposed while its own code is running, so a stop from inside
        // leaves the unwinding to Resume.
        if (!running)
        {
            Unwind();
        }
    }

    internal void Start(IEnumerator<Wait> steps)
    {
        nesting.Push((steps, Owner.Stage.Clock.Steps));
        Resume();
    }

    internal void ResumeIfDue()
    {
        var clock = Owner.Stage.Clock;
        var isDue = false;
        try
        {
            // The step is checked first, so a condition is not even called in the step that began
            // the wait. EndOfStep falls to the default, since ResumeAtEndOfStep handles it.
            isDue = clock.Steps > waitingSince && wait.Kind switch
            {
                WaitKind.NextStep => true,
                WaitKind.Seconds => clock.TimeOf(Owner) >= due,
                WaitKind.RealSeconds => clock.RealTime >= due,
                WaitKind.Until => ((Func<bool>)wait.Subject!)(),
                WaitKind.While => !((Func<bool>)wait.Subject!)(),
                WaitKind.Work => ((IAwaitable)wait.Subject!).IsDone,
                _ => false,
            };
        }
        catch
        {
            Stop();
            throw;
        }

        if (isDue)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        // This stays false if the steps throw, so the finally block stops a failed sequence as it
        // does a finished one.
        var waiting = false;
        running = true;
        try
        {
            waiting = RunToNextWait(Owner.Stage.Clock);
        }
        finally
        {
            running = false;
            if (IsDone)
            {
                Unwind();
            }
            else if (!waiting)
            {
                Stop();
            }
        }
    }

    private bool RunToNextWait(Clock clock)
    {
        while (!IsDone && nesting.TryPeek(out var current))
        {
            if (!current.Steps.MoveNext())
            {
                nesting.Pop().Steps.Dispose();
                // A nested piece that ends in the step it began in costs a step, or an endless
                // loop over empty pieces would never return. One that ends later lets the outer
                // steps go on at once.
                if (nesting.Count > 0 && current.StartedIn == clock.Steps)
                {
                    return Begin(Wait.NextStep, clock);
                }
            }
            else if (current.Steps.Current.Kind == WaitKind.Nested)
            {
                nesting.Push(((IEnumerator<Wait>)current.Steps.Current.Subject!, clock.Steps));
            }
            else
            {
                return Begin(current.Steps.Current, clock);
            }
        }

        return false;
    }

    private bool Begin(Wait next, Clock clock)
    {
        wait = next;
        waitingSince = clock.Steps;
        // Only the two timed kinds read this. A wait of 0.5 s begun at 2.0 is due at 2.4999, on
        // the owner's clock or on real time.
        due = (next.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.TimeOf(Owner)) + next.Duration - Clock.Tolerance;
        return true;
    }

    private void Unwind()
    {
        while (nesting.TryPop(out var level))
        {
            level.Steps.Dispose();
        }
    }
}
