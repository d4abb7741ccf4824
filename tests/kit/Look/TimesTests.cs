/*
 * Checks that a countdown folds whole days into its hours instead of dropping them: 1 day and 1
 * hour reads 25:00:00.
 */
namespace Vorl.Kit.Tests;

public class TimesTests
{
    [Theory]
    [InlineData(0, 0, 0, 0, "00:00:00")]
    [InlineData(0, 1, 5, 9, "01:05:09")]
    [InlineData(1, 1, 0, 0, "25:00:00")]
    [InlineData(5, 0, 30, 0, "120:30:00")]
    public void ACountdownShowsEveryHourLeft(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, Times.LeftInHours(new TimeSpan(days, hours, minutes, seconds)));
}
