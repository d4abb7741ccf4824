using System.CommandLine;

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

    private static string Seed(string figures) =>
        System.Text.Json.JsonDocument.Parse(figures).RootElement.GetProperty("seed").GetRawText();
}
