/*
 * Drives the practice club by its request strings and checks the replies against the balances, the
 * level and the ledger. xUnit builds the class anew for each case, so each starts from a fresh
 * club with its opening balances. Hash and Query supply the player's login, Ask hands a page
 * straight to the club, and Data picks one field from a JSON reply. Only the last test goes over
 * HTTP, to see that simultaneous requests are all booked.
 */
using System.Text.Json;

namespace Vorl.Practice.Tests;

public sealed class PracticeClubTests : IDisposable
{
    private readonly PracticeClub club = new(null, TimeProvider.System, new Random(1));

    /// <summary>
    /// The salt goes after the password, and both are read at each use, so the hash follows the
    /// club's current values.
    /// </summary>
    private string Hash => AccountBook.Sha1(club.Accounts.PlayerPassword + club.Accounts.Salt);

    private string Query => $"v=6.76&un=jogador&pw={Hash}&did=1";

    public void Dispose() => club.Dispose();

    [Fact]
    public void LoginChecksUserHashAndReseller()
    {
        // The "&" in the name makes the last check depend on decoding: "a%26b" must be split from
        // the other fields first and decoded after, or the account would not be found and the
        // reply would be NOSI, not NOSH.
        club.Accounts.Open("a&b", "secret", released: false);

        Assert.StartsWith(
            "OKSI|1|jogador|1000.00|6.76|", Ask($"identificaCliente.php?id=jogador&si={Hash}&v=6.76&rv="));
        Assert.StartsWith("NOSI", Ask("identificaCliente.php?id=jogador&si=00"));
        // The hash is right here, so the refusal comes from the name alone: the quote and the SQL
        // after it are looked up as plain text and match no user.
        Assert.StartsWith("NOSI", Ask($"identificaCliente.php?id=' OR 1=1 --&si={Hash}"));
        Assert.StartsWith("NORV", Ask($"identificaCliente.php?id=jogador&si={Hash}&rv=7"));
        Assert.StartsWith("NOSH", Ask($"identificaCliente.php?id=a%26b&si={club.Accounts.HashOf("secret")}"));
    }

    [Fact]
    public void ChangesApplyInOrderAndOnlyMovementsReachTheLedger()
    {
        string[] changes = ["vlr=50&nivel=1", "vlr=-0&nvl=7", "vlr=-120&nivel=7", "vlr=0&nivel=7", "vlr=-0&nivel=7"];

        // Select is lazy: the requests go out one by one as the next assertion reads the balances,
        // so the level and ledger checks must come after it. The index gives each change its own
        // code, so none counts as a repeat.
        var balances =
            changes.Select((change, code) => Data($"decClientCredits.php?{Query}&{change}&code={code}", "qtde"));

        // A positive "vlr" takes coins and a negative one pays them: 20000 - 50 = 19950, then
        // 19950 + 120 = 20070. The three zero changes leave the balance alone.
        Assert.Equal(["19950", "19950", "20070", "20070", "20070"], balances);
        Assert.Equal("7", Data($"getClientCredits.php?{Query}", "nivel"));
        // Skip(1) passes over the entry that stood before the changes. Five requests leave two
        // entries, as a change of zero books none.
        Assert.Equal(
            [(EntryKind.Stake, -50), (EntryKind.Prize, 120)],
            club.Ledger.Entries(1, Wallet.Coins).Skip(1).Select(entry => (entry.Kind, (int)entry.Amount)));
    }

    /// <summary>
    /// 20001 is one coin more than the opening 20000, and -2147483649 is one below the lowest int.
    /// By default int.TryParse takes a leading plus, spaces around the number and trailing NULs, so
    /// the rows with %2B, %20 and %00 fail if the parsing is loosened to it.
    /// </summary>
    [Theory]
    [InlineData("decClientCredits.php", "vlr=20001&code=1", Refusal.NotEnoughFunds)]
    [InlineData("decClientCredits.php", "vlr=--5&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-5&nvl=x&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-5&pw=00&code=1", Refusal.NotAdmitted)]
    [InlineData("decClientCredits.php", "vlr=-5&rv=7&code=1", Refusal.NotAdmitted)]
    [InlineData("buyClientCredits.php", "vlr=21&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=%2B5&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=5%00&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-5%00&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=%205&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=5%20&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=0x5&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=5e1&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=NaN&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=5.0&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-2147483649&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=%D9%A5&nivel=1&code=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-0&code=1&nvl=5%00", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-0&code=1&nvl=-5", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-0&code=1&nvl=99999999999", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-5&nivel=1", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-5&nivel=1&code=%2B1", Refusal.BadRequest)]
    [InlineData("buyClientCredits.php", "vlr=%2B20&code=1", Refusal.BadRequest)]
    [InlineData("buyClientCredits.php", "vlr=20%00&code=1", Refusal.BadRequest)]
    [InlineData("buyClientCredits.php", "vlr=-20&code=1", Refusal.BadRequest)]
    [InlineData("buyClientCredits.php", "vlr=20", Refusal.BadRequest)]
    public void ARefusedRequestChangesNothing(string page, string fields, Refusal reason)
    {
        Assert.Equal(ClubReply.Refused(reason).Text, Ask($"{page}?{Query}&{fields}"));
        Assert.Equal(AccountBook.OpeningCoins, club.Coins);
        Assert.Equal(1, club.Accounts.Player.Level);
    }

    [Fact]
    public void APackCostsMoneyAndIsRefusedWithoutIt()
    {
        // The amount is in cents: 1000.00 - 900.00 leaves 100.00, enough for one pack at 70 but
        // not for two.
        club.TopUp(-900_00, Wallet.Money);

        Assert.Equal("300000", Data($"buyClientCredits.php?{Query}&vlr=70&code=1", "qtde"));
        // A new code makes this a second purchase; under code 1 it would be answered as a repeat
        // of the first.
        var again = Ask($"buyClientCredits.php?{Query}&vlr=70&code=2");
        Assert.Equal(ClubReply.Refused(Refusal.NotEnoughFunds).Text, again);
        Assert.Equal("30.00", Data($"getUserInfo.php?{Query}", "saldo"));
        Assert.Equal(320_000, club.Coins);
    }

    [Fact]
    public void SecretsAreMadeOnceAndBalancesSurviveARestart()
    {
        var folder = Directory.CreateTempSubdirectory();
        string salt;
        // The first club is disposed before the second opens the same folder. Their seeds differ,
        // so an equal salt must come from the folder and not from a repeated random sequence.
        using (var first = new PracticeClub(folder.FullName, TimeProvider.System, new Random(2)))
        {
            salt = first.Accounts.Salt;
            first.TopUp(5);
        }

        using (var second = new PracticeClub(folder.FullName, TimeProvider.System, new Random(3)))
        {
            Assert.Equal((salt, AccountBook.OpeningCoins + 5), (second.Accounts.Salt, second.Coins));
        }

        Assert.Matches("^[A-Za-z0-9]{40}$", salt);
        Assert.NotEqual(salt, club.Accounts.Salt);
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task TheHostGivesOutItsAddressAndLosesNoneOfABurst()
    {
        await using var host = await PracticeHost.StartAsync(club);
        using var http = new HttpClient();
        var debit = $"{host.Address}/rotinas_987/decClientCredits.php?{Query}&vlr=1&code=";

        var found = await http.GetStringAsync(host.Address + "apk/clubes.php?id=6277");
        // Fifty debits of one coin run at once, each with its own code. Stakes are booked as
        // negative amounts, so a lost one would leave the total above -50.
        await Task.WhenAll(Enumerable.Range(0, 50).Select(code => http.GetStringAsync(debit + code)));

        Assert.Equal($"{host.Address}|{PracticeClub.Name}", found);
        Assert.Equal(-50, club.Ledger.Total(1, Wallet.Coins, EntryKind.Stake));
    }

    private string Ask(string page) => club.Handle($"{PracticeClub.Site}rotinas_987/{page}").Text;

    /// <summary>
    /// GetProperty throws when a field is missing and GetString when it is a bare number, so
    /// amounts must arrive as JSON strings.
    /// </summary>
    private string? Data(string page, string name) =>
        JsonElement.Parse(Ask(page)).GetProperty("data").GetProperty(name).GetString();
}
