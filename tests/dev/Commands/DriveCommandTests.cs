namespace Vorl.Dev.Tests;

public sealed class DriveCommandTests
{
    private static readonly DateTimeOffset Now = new(2027, 5, 6, 7, 8, 9, TimeSpan.Zero);

    /// <summary>
    /// The request codes follow the device's clock: against an outside club each run starts at the machine's time, so
    /// that a second run's codes are not the first one's; against the practice club each starts at the same moment.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("https://club.example/", true)]
    public void A_run_against_an_outside_club_starts_at_the_machine_time(string? site, bool outside)
    {
        var options = new VirtualAppOptions { Deployment = new Deployment { ProductSite = site } };

        var start = DriveCommand.StartingAt(Now, options).StartTime;

        Assert.Equal(outside ? Now : new VirtualAppOptions().StartTime, start);
    }

    [Fact]
    public void A_run_against_the_practice_club_sends_the_same_codes_every_time()
    {
        static string Codes()
        {
            using var app = new VirtualApp(DriveCommand.StartingAt(DateTimeOffset.UtcNow, new VirtualAppOptions()));
            return string.Join(' ', Enumerable.Range(0, 3).Select(_ => app.Services.Club.NextCode()));
        }

        Assert.Equal(Codes(), Codes());
    }
}
