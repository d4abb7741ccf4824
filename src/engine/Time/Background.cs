namespace Vorl.Engine;

/// <summary>
/// Slow work, kept off the main thread. A virtual clock outruns any thread, so there the work still runs on another
/// thread, but its result is handed out as the next step begins, however long it took: a run repeats exactly, and
/// the step that asked for the work does not wait for it.
/// </summary>
public sealed class Background(TimeProvider time, TaskScheduler? workers = null)
{
    private readonly TaskScheduler workers = workers ?? TaskScheduler.Default;

    private readonly List<Action> due = [];

    /// <summary>True on a virtual clock.</summary>
    public bool IsInline => time is VirtualTime;

    /// <summary>The work must touch nothing on the stage. Its failure is in the task, never thrown from here.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        var running = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, workers);
        if (!IsInline)
        {
            return running;
        }

        var handedOut = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        due.Add(() =>
        {
            if (Finish(running) is { } failure)
            {
                handedOut.SetException(failure.InnerExceptions);
            }
            else
            {
                handedOut.SetResult(running.Result);
            }
        });
        return handedOut.Task;
    }

    /// <inheritdoc cref="Run{T}"/>
    public Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Pieces of work that do not depend on each other. On a virtual clock they are done on the spot, but side by
    /// side, as they would be off it.
    /// </summary>
    public Task[] RunEach(IEnumerable<Action> works)
    {
        Task[] tasks = [.. works.Select(work => new Task(work))];
        if (IsInline)
        {
            Parallel.ForEach(tasks, task => task.RunSynchronously(workers));
        }
        else
        {
            Array.ForEach(tasks, task => task.Start(workers));
        }

        return tasks;
    }

    /// <summary>
    /// On a virtual clock, waits for the work begun before this step and hands out its results. The stage does it as
    /// each step begins; a harness that times steps does it first, as the window's idle time between steps would.
    /// </summary>
    public void Settle()
    {
        foreach (var handOut in due)
        {
            handOut();
        }

        due.Clear();
    }

    private static AggregateException? Finish(Task running)
    {
        try
        {
            running.Wait();
            return null;
        }
        catch (AggregateException failure)
        {
            return failure;
        }
    }
}
