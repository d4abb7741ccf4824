/*
 * Tests the login panel against a practice club, from the club lookup through the login request to
 * the requests that follow it. ClubRig holds the app and the club, records the addresses sent and
 * can replace the reply of a chosen page, while the panel's messages are gathered in a list.
 * PressLogin drives most cases, and the results are read from the form, the config and the sent
 * addresses. The memory folder plays the part of the device's disk: it outlives a rig, so Restart
 * can show what was really stored.
 */
using System.Text;
using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class LoginTests : IDisposable
{
    private const string Login = "identificaCliente";
    private const string Caption = "Clube de Treino | 6277";

    /// <summary>
    /// Shared by the successive rigs of one test; a new folder in Restart would make each saved
    /// login vanish.
    /// </summary>
    private readonly MemoryFolder files = new();
    private readonly List<string> messages = [];
    private ClubRig rig;

    public LoginTests() => rig = Start(practice: true);

    private LoginForm Form => rig.Scene.FindAll<LoginForm>().Single();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnePressLogsInToThePracticeClub()
    {
        // Set on the club before the login, so that the translator's value of 1 below can be seen
        // to come from the reply.
        rig.Club.Policy.Language = 1;

        PressLogin();

        Assert.Equal((true, false), (rig.Config.logado, Form.IsShown));
        Assert.Equal((20_000, 1000m, "1"), (rig.Config.ficCred, rig.Config.Creditos, rig.Config.idJogador));
        Assert.Equal((1, true), (rig.Services.Translator.lng, rig.Services.BingoMonitor.IsWatching));
        Assert.Equal(1280, rig.Config.splTexture!.Width);
        Assert.Contains(
            $"{PracticeClub.Site}rotinas_987/identificaCliente.php?id=jogador&si={rig.Config.finalPass}" +
            $"&v=6.76&did={rig.Config.DevID}",
            rig.Sent);
    }

    [Fact]
    public void ASavedLoginComesBackAfterARestartAndItsPasswordIsNeverStoredInTheClear()
    {
        Form.txtRevenda.Text = AccountBook.Reseller;
        Form.tSalva.IsOn = true;
        PressLogin();
        // The login has just been saved with tSalva on, so the settings file exists and would show
        // a password written as plain text.
        Assert.DoesNotContain(rig.Password, files.ReadText(SettingsStore.FileName));

        Restart();
        // The restarted rig fills in no practice login, so these values can only come from the
        // saved one.
        Assert.Equal((Caption, "jogador", rig.Password), (Form.txtClube.Text, Form.txtLogin.Text, Form.txtPass.Text));
        Assert.False(Form.txtClube.IsShown);
        // Logging in with the switch off drops the saved login, which the next restart shows by
        // its empty fields.
        Form.tSalva.IsOn = false;
        PressLogin();
        Assert.Contains("Imagens Locais", rig.Logged);
        Assert.Contains(rig.Sent, address => address.Contains("getClientCredits") && address.EndsWith("&rv=100"));

        Restart();
        Assert.Equal((" | ", "", ""), (Form.txtClube.Text, Form.txtLogin.Text, Form.txtPass.Text));
        // The list of known clubs is kept apart from the saved login: the club can still be chosen
        // after the login is forgotten.
        Assert.True(rig.Stage.Input.Press("btnClube") && rig.Stage.Input.Press("dropClube"));
        rig.Wait(0.5);
        rig.Stage.Input.Press("dropClube.0");
        Assert.Equal(Caption, Form.txtClube.Text);
        // Two logins to the same club leave one entry, not two.
        Assert.Single(rig.Services.SavedLogin.Clubs.Read());
    }

    /// <summary>
    /// A password changed by a request alone reaches the club as a hash that its betting service cannot check: a login
    /// with it teaches the club, and a saved login keeps it while the club knows none.
    /// </summary>
    [Fact]
    public void APasswordChangedBehindTheAppIsLearntAtALoginAndASavedOneStays()
    {
        const string Changed = "segredo";
        var accounts = rig.Club.Accounts;
        var (was, now) = (accounts.HashOf(rig.Password), accounts.HashOf(Changed));
        // The request carries only hashes of the old and new passwords, so the club can't learn
        // the new one in clear text from it.
        var change = $"rotinas_987/gravaSenha.php?id=1&ss={now}&un=jogador&pw={was}&old={was}";
        Assert.StartsWith("OKGR", rig.Club.Handle(PracticeClub.Site + change).Text);
        Assert.Null(accounts.PlayerPassword);

        Form.txtPass.Text = Changed;
        Form.tSalva.IsOn = true;
        PressLogin();
        Assert.True(rig.Config.logado);
        Assert.Equal((Changed, Changed), (accounts.PlayerPassword, rig.Services.Deployment.Practice!.Password));
        // This check needs a hash of the salt and the clear password, which the club can work out
        // only after the login has taught it the password.
        Assert.NotNull(accounts.CheckSports("jogador", AccountBook.Sha1(accounts.Salt + Changed)));

        rig.Dispose();
        // The club of this rig does not know the password, so the form must take it from the saved
        // login and not from the club.
        rig = new ClubRig(files, knowsPassword: false);
        rig.Scene.Add(new LoginLayer(rig.Services, messages.Add));
        rig.Wait(0.1);
        Assert.Equal(("jogador", Changed), (Form.txtLogin.Text, Form.txtPass.Text));
    }

    [Theory]
    [InlineData("xNOSHxNOSIx|", "Login ou Senha Inválidos, Tente Novamente")]
    [InlineData("NOSH", "Por Favor, Aguarde a Liberação pela Revenda")]
    [InlineData("NORV|", "REVENDA DESCONHECIDA, FAVOR VERIFICAR O ID")]
    [InlineData(" NOXX |", "Erro Desconhecido, Tente Novamente(NOXX)")]
    [InlineData(" OKSI|77|x|150.50|6.75|Rede|a_b|1|pt_BR|2|x|1", "Favor Atualizar o Aplicativo")]
    [InlineData(" OKSI|77|x|150.50|6.76|Rede|a_b|?|pt_BR|2|x|1", null)]
    public void ARefusedLoginSaysWhyAndChangesNothing(string reply, string? message)
    {
        // The fifth field is the version: 6.75 asks for an update, while 6.76 passes. The last
        // case passes that check but has "?" as its eighth field, which fails the login with no
        // message.
        rig.Reply(Login, reply);

        PressLogin();

        Assert.Equal(message, messages.SingleOrDefault());
        Assert.Equal(("Login Falhou", false), (Form.Status, Form.Busy));
        // The last two replies carry the id 77 and a balance of 150.50; neither may be left in the
        // config when the login fails.
        Assert.Equal((false, null, 0m), (rig.Config.logado, rig.Config.idJogador, rig.Config.Creditos));
    }

    /// <summary>
    /// Only the lookup's own word says that a club is unknown; a web page in its place, an error status or none at all
    /// is told after the message, with a blank before its brackets and none inside them.
    /// </summary>
    [Theory]
    [InlineData(200, " erro ", null, "Clube desconhecido")]
    [InlineData(200, "<html><body>Página de erro</body></html>", " (resposta inválida do servidor)", "")]
    [InlineData(200, "<html><body>Manutenção</body></html>", " (resposta inválida do servidor)", "")]
    [InlineData(404, "<html><body>404 erro</body></html>", " (erro no servidor, HTTP 404)", "")]
    [InlineData(0, "down", " (a conexão caiu)", "")]
    public void AClubLookupThatFindsNoClubSaysWhy(int status, string reply, string? cause, string statusLine)
    {
        var body = Encoding.UTF8.GetBytes(reply);
        // Status 0 stands for a request with no HTTP answer, so the text becomes the failure's
        // reason instead of a body.
        rig.Reply("clubes.php", status == 0 ? HttpReply.Failure(reply) : new HttpReply(status, body));

        PressLogin();

        // A null cause means that no message is expected: an unknown club is told in the status
        // line alone.
        var told = cause is null ? null : rig.Services.Translator.getNoServerManual() + cause;
        Assert.Equal(told, messages.SingleOrDefault());
        Assert.Equal((statusLine, false), (Form.Status, rig.Config.logado));
        // A failed lookup ends the attempt before any login request goes out.
        Assert.Equal(0, rig.Count(Login));
    }

    [Fact]
    public void ALoginAnsweredByAnErrorPageTellsItsStatusWithNoBracketsInsideBrackets()
    {
        rig.Reply(Login, new HttpReply(502, Encoding.UTF8.GetBytes("<html><body>Bad Gateway</body></html>")));

        PressLogin();

        Assert.EndsWith("em 10 segundos (erro no servidor, HTTP 502)", messages[0]);
        Assert.False(rig.Config.logado);
    }

    [Fact]
    public void AnUnreachableLoginIsTriedAgainUntilThePanelIsClosed()
    {
        rig.Reply(Login, HttpReply.Failure("down"));

        PressLogin();
        rig.Wait(10);
        // The first request goes out at once and the second ten seconds later, so eleven seconds
        // hold two.
        Assert.Equal((2, "Aguarde..."), (rig.Count(Login), Form.Status));
        Assert.EndsWith("em 10 segundos (a conexão caiu)", messages[0]);

        rig.Mend();
        Assert.True(rig.Stage.Input.Press("loginClose"));
        // Thirty seconds would be time for more tries, and the server answers again, so a count
        // that stays at 2 shows that closing the panel ended them.
        rig.Wait(30);
        Assert.Equal((2, false), (rig.Count(Login), rig.Config.logado));
    }

    /// <summary>
    /// A login reply cut short before the coin mode keeps the club's mode as it was: logged in again so, after a
    /// log-off, the player's balance is asked for, and the credit gate opens.
    /// </summary>
    [Fact]
    public void ALoginWhoseReplyLeavesOutTheCoinModeStillOpensTheCreditGate()
    {
        using var club = new ClubRig();
        club.LoggedIn().Wait(1);
        Assert.True(club.Credits.canUpdateLevel);
        club.Config.LogOff();
        // The reply stops at an empty eleventh field, where the full replies above have twelve.
        // Its balance is 0.00, so the 20,000 coins expected below have to come from the balance
        // request that follows.
        club.Reply(Login, "OKSI|1|jogador|0.00|6.76|Clube de Treino|quadra_linha_bingo|0|pt_BR|2|");

        club.LoggedIn().Wait(1);

        Assert.Equal((true, true, 20_000), (club.Config.logado, club.Credits.canUpdateLevel, club.Config.ficCred));
    }

    [Theory]
    [InlineData("clubes.php", false)]
    [InlineData("linguagem", false)]
    [InlineData(Login, false)]
    [InlineData("getUserInfo", true)]
    [InlineData("PropagandasCliente", true)]
    [InlineData("splash.jpg", true)]
    public void ABadReplyEndsTheAttemptWithUsableControls(string page, bool logsIn)
    {
        // A login that does not reach its server goes on trying, which is tested above.
        foreach (var bad in ClubRig.BadReplies.Where(reply => page != Login || reply.Status == 200))
        {
            // The previous round may have logged in and closed the panel, so it is opened again
            // for each bad reply.
            rig.Scene.FindAll<LoginLayer>().Single().Open();
            rig.Reply(page, bad);

            PressLogin();

            // The lookup, the language and the login reply are needed to get in. The player's
            // details, the advertisement list and the splash picture come on top, and a bad reply
            // to one of them must not undo the login.
            Assert.Equal((logsIn, !logsIn, false), (rig.Config.logado, Form.IsShown, Form.Busy));
            Assert.Equal(logsIn ? 1000m : 0m, rig.Config.Creditos);
            // The upper bound keeps a whole error page from being put into a message.
            Assert.All(messages, message => Assert.InRange(message.Length, 1, 300));
        }
    }

    /// <summary>
    /// The number is the second line of the code, and it is escaped for the address: "1&amp;x=/ 2"
    /// becomes "1%26x%3D%2F%202". A lone carriage return does not part lines, so that code is
    /// refused, and after a refused or empty scan the earlier club 9 is still the one asked for.
    /// </summary>
    [Theory]
    [InlineData("Clube\r\n6277\r\nVORL GAMES", "6277", "")]
    [InlineData("Clube\n1&x=/ 2\nby VORL GAMES", "1%26x%3D%2F%202", "")]
    [InlineData("Clube\r6277", "9", "QR code invalido")]
    [InlineData("", "9", "Leitura Cancelada")]
    public void AScannedNumberIsTrimmedAndEncoded(string code, string asked, string status)
    {
        Form.txtClube.Text = "Outro Clube | 9";

        rig.Scene.FindAll<LoginFromLobbt>().Single().receiveQRData(code);
        Assert.Equal(status, Form.Status);
        PressLogin();

        // The club lookup is the first request of a login, hence index 0.
        Assert.Equal($"{PracticeClub.Site}apk/clubes.php?id={asked}", rig.Sent[0]);
    }

    [Fact]
    public void AServerCannotChooseWhereItsSplashIsCached()
    {
        // Both the path and the timestamp try to climb out of the cache folder, and the path adds
        // a query and backslashes as well.
        const string Entry = """{"path":"splash.jpg?..\\..\\x","timestamp":"../..","size":1}""";
        var list = $"{{\"fixed\":[0,0,0,0,0,0,0,{Entry}]}}";
        rig.Reply("PropagandasCliente", list);

        PressLogin();

        var name = SplashEntry.InList(list, PracticeClub.Site)!.CacheName;
        // Only word characters and dots may appear, with no dot in front, so the name holds no
        // folder separator.
        Assert.Matches(@"^\w[\w.]*$", name);
        Assert.True(files.Exists("/Normal/" + name));
    }

    private void PressLogin()
    {
        // Press returns whether the control could be pressed, so a hidden or covered button fails
        // here and not in a later check. The one second is enough for the chain of replies but
        // stays below the ten seconds before a retry.
        Assert.True(rig.Stage.Input.Press("login"));
        rig.Wait(1);
    }

    private void Restart()
    {
        // The old rig is closed before the new one opens the same files.
        rig.Dispose();
        rig = Start(practice: false);
    }

    /// <summary>
    /// With practice true the form starts with the practice player's login filled in, so one press
    /// is enough; with false it shows only what was saved.
    /// </summary>
    private ClubRig Start(bool practice)
    {
        var started = new ClubRig(files, practice);
        started.Scene.Add(new LoginLayer(started.Services, messages.Add));
        started.Wait(0.1);
        return started;
    }
}
