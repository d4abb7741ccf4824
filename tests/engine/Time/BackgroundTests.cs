/*
 * Covers how Background runs work under virtual time: RunEach has finished its pieces when it
 * returns, while a task from Run stays open until the stage's next step. In both cases an
 * exception ends up in the task and does not reach the caller.
 */
namespace Vorl.Engine.Tests;

public class BackgroundTests
{
    [Fact]
    public void On_a_virtual_clock_all_pieces_are_done_on_the_spot_and_a_failure_stays_in_its_task()
    {
        var background = new Background(new VirtualTime(DateTimeOffset.UnixEpoch));
        var done = new int[64];
        Action[] works =
        [
            .. done.Select((_, index) => (Action)(() => done[index] = index + 1)),
            () => throw new InvalidDataException("a broken drawing"),
        ];

        var tasks = background.RunEach(works);

        Assert.Equal(Enumerable.Range(1, done.Length), done);
        Assert.All(tasks, task => Assert.True(task.IsCompleted));
        // A task wraps what was thrown in an AggregateException, hence InnerException. The failing
        // piece is the last of the works, so its task is the last too.
        Assert.IsType<InvalidDataException>(tasks[^1].Exception?.InnerException);
    }

    [Fact]
    public async Task On_a_virtual_clock_the_asking_step_does_not_wait_for_a_work_whose_result_arrives_as_the_next_step_begins()
    {
        var stage = new Stage(new Platform { Strict = true, Time = new VirtualTime(DateTimeOffset.UnixEpoch) });
        using var released = new ManualResetEventSlim();
        // Wait gives true only if the event is set within 30 seconds, so the result awaited below
        // also proves that Run did not block on the work.
        var work = stage.Background.Run(() => released.Wait(TimeSpan.FromSeconds(30)));
        var failing = stage.Background.Run(() => throw new InvalidDataException("a spoilt reply"));

        released.Set();
        Assert.False(work.IsCompleted || failing.IsCompleted);
        stage.Step();

        Assert.True(work.IsCompletedSuccessfully && await work);
        Assert.IsType<InvalidDataException>(failing.Exception?.InnerException);
    }
}
