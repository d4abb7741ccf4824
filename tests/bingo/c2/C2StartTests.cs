/*
 * Checks the way into the client: the update check that holds it back, and then the logins that
 * lead to its greeting. Each test has a fresh app, because xUnit makes a new instance of the class
 * for every test and disposes of it afterwards. A test normally sets the network's answer before
 * the step that asks for it, then waits and reads the screen or the addresses requested.
 * LogInAgain and OpenLogin share the road to the client's own login panel, which is reached only
 * after the scene has opened.
 */
using Vorl.Practice;

namespace Vorl.Bingo.Tests;

public sealed class C2StartTests : IDisposable
{
    private readonly VirtualApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Neither a failed request nor an Atualizar that names no package lets the client start. With
    /// a try at 0, 10 and 20 seconds, a wait of 22 sees exactly three requests.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Atualizar")]
    public void TheClientWaitsForAnUpdateCheckThatIsTriedEveryTenSeconds(string? reply)
    {
        app.Network.Answer("updatecliente2", reply is null ? HttpReply.Failure("down") : HttpReply.Ok(reply));
        app.Open(LoaderC2.CatalogKey);
        app.Wait(22);
        Assert.Equal(3, app.Network.Urls("updatecliente2.php?version=").Count());
        Assert.True(app.Shows("tentando novamente em 10 segundos"));
        Assert.False(app.Shows("Logado no Clube") || app.Find<FairStall>().IsShown);

        // The spaces and the line break around the word must not matter. The next try falls at 30
        // seconds, inside the wait that runs from 22 to 32.
        app.Network.Answer("updatecliente2", " Atualizado!\n");
        app.Wait(10);
        Assert.True(app.CanPress("buy"));
    }

    [Fact]
    public void ACheckThatKeepsFailingCanBeLeftForTheLobby()
    {
        app.Network.Answer("updatecliente2", HttpReply.Failure("down"));
        app.Open(LoaderC2.CatalogKey);
        app.Wait(15);
        // The message is dismissed before the exit is pressed. The wait before it spans two failed
        // tries, so the way out is tested while the retries are still going on.
        app.Press("msgOk");
        app.Press("loaderExit");
        app.Wait(3);
        Assert.Equal(SceneCatalog.Lobby, app.Stage.Scenes.Current?.SceneKey);
    }

    [Fact]
    public void ANewPackageIsOfferedInPlaceOfTheClient()
    {
        // The part after the semicolon names the package. With it the reply becomes an offer,
        // where a bare Atualizar only leads to another try.
        app.Network.Answer("updatecliente2", "Atualizar;vorl.apk");
        app.Open(LoaderC2.CatalogKey);
        // Both files are in place before time runs on, so the loader finds them. It must remove
        // media.vorl and keep mediaC2.vorl.
        app.Files.WriteText("/media.vorl", "old");
        app.Files.WriteText("/mediaC2.vorl", "old");
        app.Wait(15);
        Assert.Equal((false, true), (app.Files.Exists("/media.vorl"), app.Files.Exists("/mediaC2.vorl")));
        Assert.Equal((true, false), (app.CanPress("updateNow"), app.CanPress("buy")));
    }

    [Fact]
    public void ALoginNamesNoEmptyResellerAndFetchesThePlainSplash()
    {
        LogInAgain();
        Assert.DoesNotContain("&rv=", app.Network.Urls("identificaCliente").Last());
        // Last with a condition throws when nothing matches, so this also requires that an address
        // without a query was fetched at all.
        Assert.EndsWith("Cliente.php", app.Network.Urls("PropagandasCliente").Last(url => !url.Contains('?')));
        Assert.Matches("^Logado no Clube .+ usuario jogador$", app.Find<Cliente2B>().Views.txtMsg.Text);
        Assert.True(app.CanPress("buy"));
    }

    /// <summary>The roads by which a player logs in before the client greets them.</summary>
    public enum Road
    {
        LobbyPanel,

        /// <summary>The lobby's panel after a start, filled in with the login that an earlier start saved.</summary>
        SavedLoginAtLaunch,
        /// <summary>
        /// The client's own panel, opened inside the scene after it has already logged in once.
        /// </summary>
        OwnPanel,
    }

    [Theory]
    [InlineData(Road.LobbyPanel)]
    [InlineData(Road.SavedLoginAtLaunch)]
    [InlineData(Road.OwnPanel)]
    public void EveryLoginGreetsWithTheNameThatTheClubsLookupGave(Road road)
    {
        if (road == Road.OwnPanel)
        {
            LogInAgain();
        }
        else
        {
            app.Start();
            app.Wait(1);
            if (road == Road.SavedLoginAtLaunch)
            {
                // Switched on before the login is pressed, since it is that login which has to be
                // saved for the next start.
                app.Find<LoginForm>().tSalva.IsOn = true;
                app.Press("login");
                app.Wait(2);
                // After the restart the name in the form can only come from the saved login, which
                // is checked before the form is used.
                app.Restart();
                app.Wait(1);
                Assert.Equal(AccountBook.PlayerName, app.Find<LoginForm>().txtLogin.Text);
            }

            app.Press("login");
            app.Wait(2);
            app.Open(LoaderC2.CatalogKey);
            app.Wait(2);
        }

        Assert.Equal($"Logado no Clube {PracticeClub.Name} usuario jogador", app.Find<Cliente2B>().Views.txtMsg.Text);
    }

    [Fact]
    public void APlayerWhoComesFromTheLobbyIsGreetedWithTheClubOfTheLobbysLogin()
    {
        // The club's name is handed over with the login and differs from the practice club's own,
        // so the greeting shows which of the two was used.
        app.Services.LogIn(AccountBook.PlayerName, app.Club.Accounts.PlayerPassword!, "Arraial");
        app.Wait(1);
        app.Open(LoaderC2.CatalogKey);
        app.Wait(2);
        Assert.Equal("Logado no Clube Arraial usuario jogador", app.Find<Cliente2B>().Views.txtMsg.Text);
    }

    [Fact]
    public void APlayerWhoComesFromTheLobbyIsGreetedWithTheSavedClub()
    {
        // A login that learnt no club name, as one from a saved login at launch.
        app.Services.LogIn(AccountBook.PlayerName, app.Club.Accounts.PlayerPassword!);
        app.Wait(1);
        // Read after the login, so that what is saved matches the player who is logged in. Only
        // the club's name, Arraial, is new.
        var config = app.Services.Config;
        app.Services.SavedLogin.Save(config.User, config.Pass, new(config.Server, "Arraial"), "6277", "");
        app.Open(LoaderC2.CatalogKey);
        app.Wait(2);
        Assert.Equal("Logado no Clube Arraial usuario jogador", app.Find<Cliente2B>().Views.txtMsg.Text);
    }

    /// <summary>
    /// Unlike the update check, a failed login is not repeated: the request count must stand still
    /// for 30 seconds, and the form must be ready for the player to try again.
    /// </summary>
    [Theory]
    [InlineData(null, "Erro Desconhecido, Tente Novamente a conexão caiu")]
    [InlineData("NORV", "Erro Desconhecido, Tente Novamente(NORV)")]
    [InlineData("NOSI", "Login ou Senha Inválidos")]
    public void AFailedLoginIsExplainedAndNotTriedAgain(string? reply, string message)
    {
        LogInAgain(reply is null ? HttpReply.Failure("down") : HttpReply.Ok(reply));
        Assert.True(app.Shows(message));
        var attempts = app.Network.Urls("identificaCliente").Count();
        app.Wait(30);
        Assert.Equal(attempts, app.Network.Urls("identificaCliente").Count());
        Assert.True(app.Shows("Login Falhou") && app.CanPress("login"));
    }

    [Fact]
    public void ALoginForAnotherVersionAsksForAnUpdateAndLeavesTheFormUsable()
    {
        // The reply begins with OKSI, yet the player must not count as logged in, and the update
        // notice has to leave the way back to the form open.
        LogInAgain(HttpReply.Ok("OKSI|1|x|5.00|0.1|net|a_b|0|R$|2"));
        Assert.False(app.Services.Config.logado);
        Assert.True(app.Find<Cliente2B>().Views.frAvisos.Visible && app.Shows("Favor Atualizar o Aplicativo"));
        app.Press("showLogin");
        app.Wait(0.5f);
        Assert.True(app.CanPress("login"));
    }

    [Fact]
    public void AnEmptyClubIsNotLookedUpAndTypedValuesAreEscaped()
    {
        OpenLogin();
        var lookups = app.Network.Urls(app.Services.Config.urlClube).Count();
        // Kept because the field is emptied next, and the second half needs a valid club to get as
        // far as the login request.
        var club = app.Find<LoginForm>().txtClube.Text;
        app.Fill("txtClube", "");
        app.Press("login");
        app.Wait(2);
        Assert.True(app.Shows("Digite o Clube"));
        Assert.Equal(lookups, app.Network.Urls(app.Services.Config.urlClube).Count());

        app.Fill("txtClube", club);
        // Unescaped, this name would end at the ampersand and bring in an si value of its own
        // ahead of the real one.
        app.Fill("txtLogin", "a&si=b");
        app.Press("login");
        app.Wait(2);
        Assert.Contains("?id=a%26si%3Db&si=", app.Network.Urls("identificaCliente").Last());
    }

    private void LogInAgain(HttpReply? reply = null)
    {
        OpenLogin();
        // Set only after OpenLogin, whose opening of the scene needs the usual answer. With no
        // reply given, the practice club goes on answering.
        if (reply is not null)
        {
            app.Network.Answer("identificaCliente", reply);
        }

        app.Press("login");
        app.Wait(2);
    }

    private void OpenLogin()
    {
        app.Open(LoaderC2.CatalogKey);
        app.Wait(2);
        // F2 has to come first, as it brings up the options from which the login panel is opened.
        app.Key(Key.F2);
        app.Wait(0.5f);
        app.Press("showLogin");
        app.Wait(0.5f);
    }
}
