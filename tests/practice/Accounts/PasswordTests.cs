using Microsoft.Data.Sqlite;

namespace Vorl.Practice.Tests;

/// <summary>The practice account's one password, which every service of the club checks.</summary>
public sealed class PasswordTests : IDisposable
{
    private const string Changed = "segredo";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A change by request carries the new password's hash alone, and the sports service's hash is another: until the
    /// app that made the change tells the club the password, no one is let in to bet, the old password least of all.
    /// </summary>
    [Fact]
    public void APasswordChangedOverTheWireOpensTheCoinsTheOldOneNothingAndTheSportsServiceOnceTheAppTellsIt()
    {
        string old;
        using (var club = Open())
        {
            old = club.Accounts.PlayerPassword!;
            Assert.Equal((true, true), Logins(club, old));

            var (was, now) = (club.Accounts.HashOf(old), club.Accounts.HashOf(Changed));
            var change = $"rotinas_987/gravaSenha.php?id=1&ss={now}&un=jogador&pw={was}&old={was}";
            Assert.StartsWith("OKGR", Ask(club, change));
            Assert.Equal((false, false), Logins(club, old));
            Assert.Equal((true, false), Logins(club, Changed));
            Assert.Null(club.Accounts.PlayerPassword);
        }

        using (var restarted = Open())
        {
            Assert.Null(restarted.Accounts.PlayerPassword);
            Assert.Equal((true, false), Logins(restarted, Changed));

            // Only the password that the account has is taken.
            restarted.Accounts.LearnPlayerPassword(old);
            Assert.Null(restarted.Accounts.PlayerPassword);
            restarted.Accounts.LearnPlayerPassword(Changed);
            Assert.Equal((true, true), Logins(restarted, Changed));
            Assert.Equal((false, false), Logins(restarted, old));
        }

        using var again = Open();
        Assert.Equal(Changed, again.Accounts.PlayerPassword);
    }

    private static (bool Coins, bool Sports) Logins(PracticeClub club, string password)
    {
        var coins = Ask(club, $"rotinas_987/getClientCredits.php?un=jogador&pw={club.Accounts.HashOf(password)}");
        var sports = AccountBook.Sha1(club.Accounts.Salt + password);
        var login = Ask(club, $"service/service_kioski.php?f=login&vUsername=jogador&vPassword={sports}&v=216");
        var tickets = Ask(club, $"service/service_kioski.php?f=getUserTickets&vUsername=jogador&vPassword={sports}");
        static bool Admitted(string reply) => reply.StartsWith("{\"error\":0", StringComparison.Ordinal);
        Assert.Equal(Admitted(login), Admitted(tickets));
        return (coins.Contains("\"result\":0", StringComparison.Ordinal), Admitted(login));
    }

    private static string Ask(PracticeClub club, string page) => club.Handle($"{PracticeClub.Site}{page}").Text;

    private PracticeClub Open() => new(folder, new HandClock(), new Random(1));
}
