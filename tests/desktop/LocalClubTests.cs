/*
 * Checks that a password change reaches both the club's accounts and the saved login, and outlives
 * a restart. One club takes the change and is closed, then a second opens the same folder.
 */
using Vorl.Practice;

namespace Vorl.Desktop.Tests;

public sealed class LocalClubTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorl-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void APasswordThatTheAppChangedIsTheOneThatTheSportsServiceChecksAndTheNextStartFillsIn()
    {
        using (var transport = new WebTransport())
        using (var local = new LocalClub(folder, transport))
        {
            var login = local.Serve(new Deployment()).Practice!;
            var accounts = local.Club.Accounts;
            var (old, changed) = (accounts.HashOf(login.Password), accounts.HashOf("segredo"));
            var change = $"rotinas_987/gravaSenha.php?un={login.User}&pw={old}&old={old}&ss={changed}";
            Assert.StartsWith("OKGR", local.Club.Handle(PracticeClub.Site + change).Text);

            // The request above carries only hashes, so the plain password is handed over here,
            // for the next start to fill in.
            login.ChangePassword(login.User, "segredo");
            Assert.Equal("segredo", accounts.PlayerPassword);
        }

        using var again = new WebTransport();
        using var restarted = new LocalClub(folder, again);
        Assert.Equal("segredo", restarted.Serve(new Deployment()).Practice!.Password);
    }
}
