using System.CommandLine;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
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

    /// <summary>
    /// The sportsbook's login panel starts empty at an outside club, and a login pressed on it sends nothing: the player
    /// fills in the club's number and the account, so the club is looked up and the betting service asked to log in.
    /// </summary>
    [Fact]
    public async Task A_betting_run_at_an_outside_club_looks_the_club_up_and_logs_in_there()
    {
        using var club = new PracticeClub(null, TimeProvider.System, new SeededRandom(1));
        await using var host = await PracticeHost.StartAsync(club, 0);
        var outside = new Deployment { ProductSite = host.Address, PassSalt = club.Accounts.Salt };
        var options = new SoakOptions(
            5, Seed: 3, Outside: outside, Login: (AccountBook.PlayerName, club.Accounts.PlayerPassword!));
        var lookups = new List<string>();
        var logins = 0;
        using var soak = new SoakRun(Catalog.All, Catalog.All.Find("betting")!, options)
        {
            Enough = () => logins > 0,
        };
        soak.App.Network.Exchanged += exchange =>
        {
            if (exchange.Url.Contains("apk/getClubFut.php", StringComparison.Ordinal))
            {
                lookups.Add(System.Text.Encoding.UTF8.GetString(exchange.Given.Body));
            }

            logins += exchange.Url.Contains("service_kioski.php?f=login&vUsername=jogador", StringComparison.Ordinal)
                ? 1 : 0;
        };

        SoakResult result = soak.Play();

        Assert.Contains(lookups, reply => reply.Contains(PracticeClub.Name, StringComparison.Ordinal));
        Assert.True(logins > 0);
        byte[] script = Encoding.UTF8.GetBytes(string.Join('\n', result.Script));
        Assert.Empty(Secrets(club).Findings([("the script", script)]));
    }

    /// <summary>
    /// The script of a failed run at an outside club is printed and saved with a word in place of the password, which
    /// neither it nor the output holds, nor any hash of it; given the password, the drive repeats the run.
    /// </summary>
    [Fact]
    public async Task A_failed_run_at_an_outside_club_keeps_no_password_and_repeats_with_the_one_given()
    {
        using var club = new PracticeClub(null, TimeProvider.System, new SeededRandom(1));
        await using var host = await PracticeHost.StartAsync(club, 0);
        var outside = new Deployment { ProductSite = host.Address, PassSalt = club.Accounts.Salt };
        string password = club.Accounts.PlayerPassword!;
        SceneCatalog catalog = CoinToss.CatalogWith(Flaw.Throws);
        var options = new SoakOptions(40, Seed: 1, Outside: outside, Login: (AccountBook.PlayerName, password));
        var output = new StringWriter();

        int exit = SoakCommand.Run(catalog, catalog.Find(CoinToss.CatalogKey)!, options, output);

        string file = Regex.Match(output.ToString(), "drive '([^']+)'").Groups[1].Value;
        byte[] saved = File.ReadAllBytes(file);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        Assert.Equal(1, exit);
        Assert.Empty(Secrets(club).Findings(
            [("the output", Encoding.UTF8.GetBytes(output.ToString())), ("the saved script", saved)]));
        using var app = new VirtualApp(DriveCommand.StartingAt(
            DateTimeOffset.UtcNow, new VirtualAppOptions { Catalog = catalog, Deployment = outside }));
        var replay = new Driver(app, TextWriter.Null) { Password = password };
        var failure = Assert.Throws<DevException>(() => new DriveScript(Encoding.UTF8.GetString(saved)).Run(replay));
        Assert.Contains("The coin fell on its edge.", failure.Message);
    }

    /// <summary>
    /// The lobby's rounds are rewards on the club's clock, which its skips of a day do not move at an outside club: once
    /// it has claimed what was due, the run ends as waiting on that clock. It stakes nothing, so a balance below a top-up
    /// never makes its player broke.
    /// </summary>
    [Fact]
    public async Task A_lobby_run_at_an_outside_club_ends_on_the_clubs_clock_and_is_never_broke()
    {
        using var club = new PracticeClub(null, TimeProvider.System, new SeededRandom(1));
        await using var host = await PracticeHost.StartAsync(club, 0);
        var outside = new Deployment { ProductSite = host.Address, PassSalt = club.Accounts.Salt };
        var options = new SoakOptions(
            50, Seed: 7, Outside: outside, Login: (AccountBook.PlayerName, club.Accounts.PlayerPassword!));

        using var soak = new SoakRun(Catalog.All, Catalog.All.Find(SceneCatalog.Lobby)!, options);
        SoakResult result = soak.Play();

        Assert.Null(result.Failure);
        Assert.Equal((true, false), (result.Figures.WaitsOnClubClock, result.Figures.Broke));
    }

    /// <summary>
    /// With faults, an outside club's book is the only judge of a change whose fate the app never heard: one that the
    /// log names as unsettled, one whose reply a power cut took, and one that never reached the club and that no app
    /// could keep. The coins move by what the run decided, less what the club never booked of those.
    /// </summary>
    [Theory]
    [InlineData("poker", 4)]
    [InlineData("poker", 10)]
    [InlineData("wumbra2", 12)]
    public async Task A_run_with_faults_at_an_outside_club_names_each_change_that_only_the_club_can_settle(
        string scene, int seed)
    {
        using var club = new PracticeClub(null, TimeProvider.System, new SeededRandom(1));
        await using var host = await PracticeHost.StartAsync(club, 0);
        var outside = new Deployment { ProductSite = host.Address, PassSalt = club.Accounts.Salt };
        var options = new SoakOptions(
            60, Seed: seed, Faults: true, Outside: outside, Login: (AccountBook.PlayerName, club.Accounts.PlayerPassword!));
        var before = club.Coins;

        using var soak = new SoakRun(Catalog.All, Catalog.All.Find(scene)!, options);
        SoakResult result = soak.Play();

        var booked = club.BookedCodes(club.Accounts.Player.Id)
            .Where(code => code.Routine.EndsWith("decClientCredits.php", StringComparison.Ordinal))
            .Select(code => code.Code).ToHashSet();
        long unbooked = result.Unsettled.Concat(result.TakenByCuts)
            .Select(line => System.Text.RegularExpressions.Regex.Match(line, @"vlr=(-?\d+) code=(\d+)"))
            .DistinctBy(found => found.Groups[2].Value)
            .Where(found => !booked.Contains(long.Parse(found.Groups[2].Value, CultureInfo.InvariantCulture)))
            .Sum(found => long.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture));
        Assert.Null(result.Failure);
        Assert.Equal(result.Figures.Won - result.Figures.Staked + unbooked, club.Coins - before);
    }

    private static SecretSearch Secrets(PracticeClub club) =>
        new(club.Accounts.PlayerPassword!, club.Accounts.Salt);

    private static string Seed(string figures) =>
        System.Text.Json.JsonDocument.Parse(figures).RootElement.GetProperty("seed").GetRawText();
}
