/*
 * Passes tasks to the thread pool, or keeps them in a list between Hold and Release; one lock
 * guards both the list and the flag. Tasks already handed to the pool are not held back.
 */
namespace Vorl.Kit.Tests;

/// <summary>The thread pool, which a test can hold so that work in the background is still unfinished when it looks.</summary>
internal sealed class HeldWorkers : TaskScheduler
{
    private readonly List<Task> waiting = [];
    private bool holding;

    public void Hold()
    {
        lock (waiting)
        {
            holding = true;
        }
    }

    public void Release()
    {
        Task[] due;
        lock (waiting)
        {
            holding = false;
            // Copied and cleared under the lock, so that no held task is started twice.
            due = [.. waiting];
            waiting.Clear();
        }

        Array.ForEach(due, Start);
    }

    protected override void QueueTask(Task task)
    {
        lock (waiting)
        {
            if (holding)
            {
                waiting.Add(task);
                return;
            }
        }

        Start(task);
    }

    /// <summary>
    /// Refusing keeps a thread that waits on a held task from running it itself, which would defeat
    /// the hold.
    /// </summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (waiting)
        {
            return [.. waiting];
        }
    }

    private void Start(Task task) => ThreadPool.UnsafeQueueUserWorkItem(_ => TryExecuteTask(task), null);
}
