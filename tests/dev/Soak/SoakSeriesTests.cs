using System.CommandLine;
using Vorl.Practice;

namespace Vorl.Dev.Tests;

public class SoakSeriesTests
{
    [Theory]
    [InlineData("--seeds 1-100", "1-100")]
    [InlineData("--seeds 7", "7")]
    [InlineData("--seed 7", null)]
    [InlineData("--seeds 9-3", "error")]
    [InlineData("--seeds 1-", "error")]
    [InlineData("--seeds -3", "error")]
    [InlineData("--seeds 1-2 --seed 5", "error")]
    [InlineData("--config club.json", "error")]
    [InlineData("--config club.json --user jogador", "error")]
    [InlineData("--user jogador --password secret", "error")]
    [InlineData("--config club.json --user jogador --password secret", null)]
    public void The_command_line_names_one_seed_or_a_range_and_an_outside_club_with_its_login(
        string options, string? seeds)
    {
        ParseResult parsed = SoakCommand.Create().Parse(["toss", .. options.Split(' ')]);

        Assert.Equal(seeds == "error", parsed.Errors.Count > 0);
        if (seeds != "error")
        {
            Assert.Equal(seeds, parsed.GetValue<SeedRange?>("--seeds")?.ToString());
        }
    }

    [Theory]
    [InlineData(Flaw.None, 0, "All 3 seeds passed.")]
    [InlineData(Flaw.PaysTwice, 1, "3 of 3 seeds failed: 4 5 6")]
    public void A_range_plays_every_seed_and_fails_when_one_does(Flaw flaw, int status, string summary)
    {
        SceneCatalog catalog = CoinToss.CatalogWith(flaw);
        var output = new StringWriter();

        int exit = SoakSeries.Play(
            catalog, catalog.Find(CoinToss.CatalogKey)!, new SoakOptions(40, Seed: 1), new SeedRange(4, 6), output);

        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(status, exit);
        Assert.Equal(["4", "5", "6"], lines.Where(line => line.StartsWith("{\"scene\"", StringComparison.Ordinal)
            && line.Contains("\"rounds\"", StringComparison.Ordinal)).Select(line => Seed(line)));
        Assert.Equal(summary, lines[^2]);
        Assert.StartsWith("{\"scene\":\"toss\",\"seeds\":\"4-6\",\"played\":3,\"failed\":[", lines[^1]);
    }

    /// <summary>
    /// A club books each coin change's code, and answers a code that it has seen as a repeat: the same seed played
    /// twice at an outside club moves its coins each time by what that run decided.
    /// </summary>
    [Fact]
    public async Task Each_run_at_an_outside_club_moves_its_coins_by_what_it_decided()
    {
        using var club = new PracticeClub(null, TimeProvider.System, new SeededRandom(1));
        await using var host = await PracticeHost.StartAsync(club, 0);
        var outside = new Deployment { ProductSite = host.Address, PassSalt = club.Accounts.Salt };
        var options = new SoakOptions(
            8, Seed: 2, Outside: outside, Login: (AccountBook.PlayerName, club.Accounts.PlayerPassword!));
        SceneEntry poker = Catalog.All.Find("poker")!;

        for (var run = 0; run < 2; run++)
        {
            var before = club.Coins;
            using var soak = new SoakRun(Catalog.All, poker, options);
            SoakResult result = soak.Play();

            Assert.Null(result.Failure);
            Assert.True(result.Figures.Staked > 0);
            Assert.Equal(result.Figures.Won - result.Figures.Staked, club.Coins - before);
            Assert.Equal(club.Coins, result.Figures.Balance);
        }
    }

    private static string Seed(string figures) =>
        System.Text.Json.JsonDocument.Parse(figures).RootElement.GetProperty("seed").GetRawText();
}
