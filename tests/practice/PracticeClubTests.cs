using System.Text.Json;

namespace Vorl.Practice.Tests;

public sealed class PracticeClubTests : IDisposable
{
    private readonly PracticeClub club = new(null, TimeProvider.System, new Random(1));

    private string Hash => AccountBook.Sha1(club.Accounts.PlayerPassword + club.Accounts.Salt);

    private string Query => $"v=6.76&un=jogador&pw={Hash}&did=1";

    public void Dispose() => club.Dispose();

    [Fact]
    public void LoginChecksUserHashAndReseller()
    {
        club.Accounts.Open("a&b", "secret", released: false);

        Assert.StartsWith(
            "OKSI|1|jogador|1000.00|6.76|", Ask($"identificaCliente.php?id=jogador&si={Hash}&v=6.76&rv="));
        Assert.StartsWith("NOSI", Ask("identificaCliente.php?id=jogador&si=00"));
        Assert.StartsWith("NOSI", Ask($"identificaCliente.php?id=' OR 1=1 --&si={Hash}"));
        Assert.StartsWith("NORV", Ask($"identificaCliente.php?id=jogador&si={Hash}&rv=7"));
        Assert.StartsWith("NOSH", Ask($"identificaCliente.php?id=a%26b&si={club.Accounts.HashOf("secret")}"));
    }

    [Fact]
    public void ChangesApplyInOrderAndOnlyMovementsReachTheLedger()
    {
        string[] changes = ["vlr=50&nivel=1", "vlr=-0&nvl=7", "vlr=-120&nivel=7", "vlr=0&nivel=7", "vlr=-0&nivel=7"];

        var balances = changes.Select(change => Data($"decClientCredits.php?{Query}&{change}", "qtde"));

        Assert.Equal(["19950", "19950", "20070", "20070", "20070"], balances);
        Assert.Equal("7", Data($"getClientCredits.php?{Query}", "nivel"));
        Assert.Equal(
            [(EntryKind.Stake, -50), (EntryKind.Prize, 120), (EntryKind.Stake, 0), (EntryKind.Prize, 0)],
            club.Ledger.Entries(1, Wallet.Coins).Skip(1).Select(entry => (entry.Kind, (int)entry.Amount)));
    }

    [Theory]
    [InlineData("decClientCredits.php", "vlr=20001", Refusal.NotEnoughFunds)]
    [InlineData("decClientCredits.php", "vlr=--5", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-5&nvl=x", Refusal.BadRequest)]
    [InlineData("decClientCredits.php", "vlr=-5&pw=00", Refusal.NotAdmitted)]
    [InlineData("decClientCredits.php", "vlr=-5&rv=7", Refusal.NotAdmitted)]
    [InlineData("buyClientCredits.php", "vlr=21", Refusal.BadRequest)]
    public void ARefusedRequestChangesNothing(string page, string fields, Refusal reason)
    {
        Assert.Equal(ClubReply.Refused(reason).Text, Ask($"{page}?{Query}&{fields}"));
        Assert.Equal(AccountBook.OpeningCoins, club.Coins);
    }

    [Fact]
    public void APackCostsMoneyAndIsRefusedWithoutIt()
    {
        club.TopUp(-900_00, Wallet.Money);

        Assert.Equal("300000", Data($"buyClientCredits.php?{Query}&vlr=70", "qtde"));
        Assert.Equal(ClubReply.Refused(Refusal.NotEnoughFunds).Text, Ask($"buyClientCredits.php?{Query}&vlr=70"));
        Assert.Equal("30.00", Data($"getUserInfo.php?{Query}", "saldo"));
        Assert.Equal(320_000, club.Coins);
    }

    [Fact]
    public void SecretsAreMadeOnceAndBalancesSurviveARestart()
    {
        var folder = Directory.CreateTempSubdirectory();
        string salt;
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
        var debit = $"{host.Address}/rotinas_987/decClientCredits.php?{Query}&vlr=1";

        var found = await http.GetStringAsync(host.Address + "apk/clubes.php?id=6277");
        await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => http.GetStringAsync(debit)));

        Assert.Equal($"{host.Address}|{PracticeClub.Name}", found);
        Assert.Equal(-50, club.Ledger.Total(1, Wallet.Coins, EntryKind.Stake));
    }

    private string Ask(string page) => club.Handle($"{PracticeClub.Site}rotinas_987/{page}").Text;

    private string? Data(string page, string name) =>
        JsonElement.Parse(Ask(page)).GetProperty("data").GetProperty(name).GetString();
}
