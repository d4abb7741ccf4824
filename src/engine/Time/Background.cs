namespace Vorl.Engine;

/// <summary>
/// Slow work, kept off the main thread. A virtual clock outruns any thread, so there the work is done on the spot and
/// a run repeats exactly.
/// </summary>
public sealed class Background(TimeProvider time)
{
    /// <summary>True on a virtual clock.</summary>
    public bool IsInline => time is VirtualTime;

    /// <summary>The work must touch nothing on the stage. Its failure is in the task, never thrown from here.</summary>
    public Task<T> Run<T>(Func<T> work) => Start(new Task<T>(work));

    /// <inheritdoc cref="Run{T}"/>
    public Task Run(Action work) => Start(new Task(work));

    private T Start<T>(T task)
        where T : Task
    {
        if (IsInline)
        {
            task.RunSynchronously(TaskScheduler.Default);
        }
        else
        {
            task.Start(TaskScheduler.Default);
        }

        return task;
    }
}
