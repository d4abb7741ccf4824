/*
 * Feeds StepPacer made-up frame times and checks the steps it says are due: sixty a second
 * whatever the refresh rate, with no catching up after a long stall.
 */
namespace Vorl.Desktop.Tests;

public sealed class StepPacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void AMinuteHasTheSameStepsAtAnyRefreshRate(double hertz)
    {
        var pacer = new StepPacer();

        var steps = Enumerable.Range(1, (int)(60 * hertz)).Sum(frame => pacer.StepsDue(Seconds(frame / hertz)));

        // At 59.94 Hz the 3596th and last frame falls at 59.993 s, just short of step 3600.
        Assert.InRange(steps, 3599, 3600);
    }

    [Fact]
    public void JitterNeitherSkipsNorDoublesAStep()
    {
        var pacer = new StepPacer();

        // Frames come 20.7 and 12.7 ms apart by turns.
        var steps = Enumerable.Range(1, 600)
            .Select(frame => pacer.StepsDue(Seconds((frame / 60.0) + (frame % 2 == 0 ? 0.002 : -0.002))));

        Assert.All(steps, count => Assert.Equal(1, count));
    }

    [Fact]
    public void ALongStallIsNotCaughtUp()
    {
        var pacer = new StepPacer();

        Assert.InRange(pacer.StepsDue(Seconds(30)), 1, 6);
        Assert.Equal(0, pacer.StepsDue(Seconds(30.001)));
    }

    private static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);
}
