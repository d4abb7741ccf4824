using Microsoft.Data.Sqlite;

namespace Vorl.Practice.Tests;

/// <summary>
/// A request sent again, as a client resends a change that it cannot know arrived, or as a gateway repeats one.
/// </summary>
public sealed class RepeatTests : ClubOnAHandClock
{
    private const long Code = 638_712_345_678_900_000;
    private const string Change = "decClientCredits.php?";

    private const string Sale = "vendeCartela.php?qtd=2&usr=1&rod=1001&vlr=2&nome=&fone=";
    private const string SaleAhead = "vendeCartelaProgramada.php?qtd=3&usr=1&rod=1003&vlr=6&nome&fone=";
    private const string Bet = "service_kioski.php?f=placeBetslip";

    /// <summary>
    /// A money request; another of the same routine with a lower code, sent in between, which counts; and whether the
    /// request carries a code. A sale or a bet with none, from an older client, cannot be told from a new order, as
    /// the same order twice is how a player buys more.
    /// </summary>
    public static TheoryData<string, string?, bool> Requests => new()
    {
        { $"{Change}vlr=100&nivel=1&code={Code}", $"{Change}vlr=30&nivel=1&code={Code - 9}", true },
        { $"{Change}vlr=-100&nivel=1&code={Code}", $"{Change}vlr=-100&nivel=1&code={Code - 9}", true },
        { $"{Change}vlr=-0&code={Code}&nvl=5", $"{Change}vlr=-0&code={Code - 9}&nvl=6", true },
        { $"buyClientCredits.php?vlr=20&code={Code}", $"buyClientCredits.php?vlr=35&code={Code - 9}", true },
        { "decClientCredits.php?vlr=20001&nivel=1&code=5", null, true },
        { $"{Sale}&code={Code}", $"{Sale}&code={Code - 9}", true },
        { $"{SaleAhead}&code={Code}", $"{SaleAhead}&code={Code - 9}", true },
        { $"{Bet}&code={Code}", $"{Bet}&code={Code - 9}", true },
        { Sale, null, false },
        { SaleAhead, null, false },
        { Bet, null, false },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void ARepeatOfABookedCodeIsAnsweredAsTheFirstAndChangesNothing(string request, string? between, bool coded)
    {
        var start = State();
        var first = Ask(request);
        var once = State();
        if (between is not null)
        {
            Ask(between);
            Assert.NotEqual(once, State());
        }

        // A stake refused for want of coins stays refused, although the coins have come since.
        Club.TopUp(1_000_000);
        var before = State();
        var again = new[] { Ask(request), Ask(request, device: "2") };

        if (coded)
        {
            Assert.Equal([first, first], again);
            Assert.Equal(before, State());
        }
        else
        {
            Assert.Equal(2 * (once.Entries - start.Entries), State().Entries - before.Entries);
        }
    }

    /// <summary>
    /// A change of each routine under a code, the same change asking for another amount under that code, and the
    /// routine's refusal of that conflict. A coin change's amount is its "vlr" and its "nvl", a pack's its price, a
    /// sale's its round, its cards and the price shown, and a bet's its stake and its picks.
    /// </summary>
    public static TheoryData<string, string, string> Conflicts => new()
    {
        { $"{Change}vlr=30&nivel=1&code={Code}", $"{Change}vlr=300&nivel=1&code={Code}", CoinConflict },
        { $"{Change}vlr=-30&nivel=1&code={Code}", $"{Change}vlr=-31&nivel=1&code={Code}", CoinConflict },
        { $"{Change}vlr=-0&code={Code}&nvl=5", $"{Change}vlr=-0&code={Code}&nvl=6", CoinConflict },
        { $"buyClientCredits.php?vlr=20&code={Code}", $"buyClientCredits.php?vlr=35&code={Code}", CoinConflict },
        { $"{Sale}&code={Code}", $"{Sale.Replace("qtd=2", "qtd=3")}&code={Code}", "NO|CF" },
        { $"{SaleAhead}&code={Code}", $"{SaleAhead.Replace("vlr=6", "vlr=6.01")}&code={Code}", "NO|CF" },
        { $"{Bet}&code={Code}", $"{Bet}&stake=3&code={Code}", BetConflict },
    };

    /// <summary>Each routine's refusal of a code that is not plain digits.</summary>
    public static TheoryData<string, string> CodeRefusals => new()
    {
        { Sale, "NO|CD" },
        { SaleAhead, "NO|CD" },
        { Bet, """{"error":1,"data":"C\u00F3digo do bilhete inv\u00E1lido"}""" },
        { Change + "vlr=30&nivel=1", ClubReply.Refused(Refusal.BadRequest).Text },
    };

    private static string CoinConflict => ClubReply.Refused(Refusal.Conflict).Text;

    private static string BetConflict =>
        """{"error":1,"data":"C\u00F3digo do bilhete j\u00E1 usado em outra aposta"}""";

    [Theory]
    [MemberData(nameof(Conflicts))]
    public void ARepeatIsTheFirstChangeWhateverElseItCarriesAfterARestartTooAndAnotherAmountIsAConflict(
        string request, string otherAmount, string conflict)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        List<string> told = [];
        string first;
        (long, long, long, int) once;
        using (var club = new PracticeClub(folder, Clock, new Random(1)))
        {
            var start = State(club);
            first = Ask(club, request);
            once = State(club);
            Assert.NotEqual(start, once);
            string[] repeats =
            [
                Ask(club, request),
                Ask(club, request + "&extra=1"),
                Ask(club, request.Replace("nivel=1", "nivel=2")),
                Ask(club, request.Replace($"code={Code}", $"code=000{Code}")),
            ];
            Assert.All(repeats, repeat => Assert.Equal(first, repeat));
            Assert.Equal(once, State(club));
        }

        using (var restarted = new PracticeClub(folder, Clock, new Random(2)))
        {
            restarted.Conflict += told.Add;
            Assert.Equal(first, Ask(restarted, request, device: "2"));
            Assert.Equal(conflict, Ask(restarted, otherAmount));
            Assert.Equal(once, State(restarted));
        }

        Assert.Contains($"Refused a repeat of code {Code} of jogador", Assert.Single(told));
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [MemberData(nameof(CodeRefusals))]
    public void ACodeThatIsNotPlainDigitsChangesNothing(string request, string refusal)
    {
        var start = State(Club);
        string[] codes = ["abc", "%2B5", "1e3", "-5", "5%20", ""];

        Assert.All(codes, code => Assert.Equal(refusal, Ask(Club, $"{request}&code={code}")));
        Assert.Equal(start, State(Club));
    }

    /// <summary>What a client wrote in an order goes into the log line of a conflict, and starts no line.</summary>
    [Theory]
    [InlineData("rod=1001%0Adev:%20forged&qtd=2")]
    [InlineData("rod=1001&qtd=2%0D%0Aforged")]
    [InlineData("rod=1001&qtd=2&vlr=2%0Aforged")]
    public void AConflictIsLoggedOnOneLineWhateverTheOrderCarries(string order)
    {
        List<string> told = [];
        Club.Conflict += told.Add;
        Assert.StartsWith("OK|", Ask($"{Sale}&code={Code}"));

        Assert.Equal("NO|CF", Ask($"vendeCartela.php?{order}&code={Code}"));
        Assert.DoesNotContain(Assert.Single(told), ch => char.IsControl(ch));
    }

    /// <summary>An earlier version booked a change by all of its fields, its code among them.</summary>
    [Fact]
    public void WhatAnEarlierVersionBookedIsAnsweredAsItWasWhateverTheRepeatAsks()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using (var club = new PracticeClub(folder, Clock, new Random(1)))
        {
            club.Database.Define("""
                CREATE TABLE booked_requests (
                    account INTEGER NOT NULL, request TEXT NOT NULL, status INTEGER NOT NULL, type TEXT NOT NULL,
                    body BLOB NOT NULL, PRIMARY KEY (account, request));
                INSERT INTO booked_requests VALUES
                    (1, 'rotinas_987/decClientCredits.php?code=77&nivel=1&vlr=30', 200, 'application/json',
                        CAST('first' AS BLOB)),
                    (1, 'rotinas_987/decClientCredits.php?code=77&nivel=1&vlr=300', 200, 'application/json',
                        CAST('second' AS BLOB));
                """);
        }

        using (var restarted = new PracticeClub(folder, Clock, new Random(2)))
        {
            var start = State(restarted);
            Assert.Equal("first", Ask(restarted, $"{Change}vlr=3000&nivel=1&code=077"));
            Assert.Equal(start, State(restarted));
            Assert.Contains("\"result\":0", Ask(restarted, $"{Change}vlr=30&nivel=1&code=78"));
        }

        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    private static (long Entries, long Coins, long Money, int Level) State(PracticeClub club)
    {
        var player = club.Accounts.Player;
        var entries = Enum.GetValues<Wallet>().Sum(wallet => club.Ledger.Entries(player.Id, wallet).Count);
        return (entries, club.Coins, club.Ledger.Balance(player.Id, Wallet.Money), player.Level);
    }

    private (long Entries, long Coins, long Money, int Level) State() => State(Club);

    private string Ask(string request, string device = "1") => Ask(Club, request, device);

    /// <summary>A bet's "stake" here, 2 unless it says otherwise, goes into its slip.</summary>
    private string Ask(PracticeClub club, string request, string device = "1")
    {
        var accounts = club.Accounts;
        if (request.StartsWith("service_kioski", StringComparison.Ordinal))
        {
            var fields = request.Split('&');
            var stake = fields.FirstOrDefault(field => field.StartsWith("stake=", StringComparison.Ordinal))?[6..];
            var match = Fixture.Upcoming(League.All[0], Clock.Now, 1).Single();
            var pick = new Outcome(match, 0, 0).Id;
            var slip = $$$"""{"ticket_id":-1,"amount":{{{stake ?? "2.0"}}},"Parts":[{"bet_part":{"id":{{{pick}}}}}]}""";
            var hash = AccountBook.Sha1(accounts.Salt + accounts.PlayerPassword);
            var query = string.Join('&', fields.Where(field => !field.StartsWith("stake=", StringComparison.Ordinal)));
            return club.Handle(
                $"{PracticeClub.Site}service/{query}&vUsername=jogador&vPassword={hash}&ts={device}7",
                "json=" + Uri.EscapeDataString(slip)).Text;
        }

        var login = $"v=6.76&un=jogador&pw={AccountBook.Sha1(accounts.PlayerPassword + accounts.Salt)}&did={device}";
        return club.Handle($"{PracticeClub.Site}rotinas_987/{request}&{login}").Text;
    }
}
