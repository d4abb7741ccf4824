/*
 * Checks that RunEach on a virtual clock has finished 64 writes and one throwing action when it
 * returns, with no wait in between.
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
        // A task wraps what its action threw in an AggregateException, hence InnerException.
        Assert.IsType<InvalidDataException>(tasks[^1].Exception?.InnerException);
    }
}
