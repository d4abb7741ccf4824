namespace Vorl.VideoBingo.Tests;

public sealed class ContentTests
{
    /// <summary>The lobby reads whole files, so it refuses a sheet whose every symbol could be drawn.</summary>
    [Fact]
    public void The_lobby_can_load_the_art_of_the_75_ball_and_three_prize_machines()
    {
        var entries = new[] { Wumbra3.Wumbra3.Entry, ThreePrize.DolvBalls.Entry, ThreePrize.BraskBall.Entry };
        foreach (var folder in entries.SelectMany(entry => entry.Content!().Folders))
        {
            Assert.All(folder.Files, folder.Preload);
        }
    }
}
