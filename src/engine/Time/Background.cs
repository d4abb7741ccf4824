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

    /// <summary>
    /// Pieces of work that do not depend on each other. On a virtual clock they are still done on the spot, but side
    /// by side, as they would be off it.
    /// </summary>
    public Task[] RunEach(IEnumerable<Action> works)
    {
        Task[] tasks = [.. works.Select(work => new Task(work))];
        if (IsInline)
        {
            Parallel.ForEach(tasks, task => task.RunSynchronously(TaskScheduler.Default));
        }
        else
        {
            Array.ForEach(tasks, task => task.Start(TaskScheduler.Default));
        }

        return tasks;
    }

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
