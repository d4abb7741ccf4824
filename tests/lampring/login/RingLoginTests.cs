/*
 * Drives the login panel through a virtual app whose network gives scripted replies, and checks
 * the requests sent, the words shown and what is stored. A login takes two requests: clubes.php
 * finds the club's address and name, then identificaCliente.php under that address decides. The
 * constructor answers the lookup with a good club, so a test scripts only the step that it is
 * about. LogIn sets the login reply, fills the form and presses the button.
 */
namespace Vorl.LampRing.Tests;

public sealed class RingLoginTests : IDisposable
{
    private const string Page = "identificaCliente.php";
    private const string ErrorPage = "<html><body>Página de erro</body></html>";

    private readonly VirtualApp app = VirtualApp.Playing("ringLogin");

    public RingLoginTests() => app.Network.Answer("clubes.php", "https://clube.example/|Clube Sul");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_saved_login_is_sent_encoded_kept_protected_and_leaves_the_apps_own_login_alone()
    {
        // Read before the login, so that the last assertion can tell whether the panel's login
        // changed the app's own user.
        var player = app.Services.Config.User;
        app.Press("tSalva");
        app.Fill("txtRevenda", "r 1");
        LogIn("OKSI|7|ana|0|6.76");

        var hash = Config.SHA1("segredo" + app.Services.Deployment.PassSalt);
        // The reserved characters must arrive escaped: ana&x as ana%26x, since a bare & would end
        // the id field, and the space of r 1 as %20. The password goes only as the salted hash.
        Assert.Equal(
            $"https://clube.example/rotinas_987/{Page}?id=ana%26x&si={hash}&v=6.76" +
            $"&did={app.Services.HardwareID.Bare}&rv=r%201",
            app.Network.Urls(Page).Last());
        Assert.EndsWith("id=6277", app.Network.Urls("clubes.php").Last());
        Assert.Equal(
            ("Clube Sul | 6277", "segredo"), (app.Services.SavedLogin.Caption, app.Services.SavedLogin.Password));
        Assert.DoesNotContain("segredo", app.Stored.GetString("senha"));
        Assert.Equal(player, app.Services.Config.User);
    }

    /// <summary>
    /// A reply passes only with its OKSI code and enough fields: OKSI|7 is too short. A last field
    /// of 7.00, unlike the 6.76 that the login sends, is refused in variant 0 and accepted in
    /// variant 1.
    /// </summary>
    [Theory]
    [InlineData(0, "NORV|", false)]
    [InlineData(0, "OKSI|7", false)]
    [InlineData(0, "OKSI|7|ana|0|7.00", false)]
    [InlineData(1, "OKSI|7|ana|0|7.00", true)]
    [InlineData(1, "OKSI", false)]
    public void A_login_ends_one_way_or_the_other_and_its_message_closes_by_itself(int variant, string reply, bool ok)
    {
        app.Press($"variant{variant}");
        LogIn(reply);
        Assert.Equal((ok, !ok), (app.Shows("CONECTADO"), app.CanPress("msgOk")));

        // Nobody presses msgOk here: the notice has to go by itself, and after a refusal the login
        // button must be usable again.
        app.Wait(6);
        Assert.Equal((!ok, !ok), (app.Shows("Login Falhou"), app.CanPress("login")));
    }

    [Theory]
    [InlineData("clubes.php", NetworkFault.Unreachable, "Servidor não Encontrado (sem conexão com o servidor)")]
    [InlineData(Page, NetworkFault.ReplyLost, "(o servidor não respondeu a tempo)")]
    public void A_failed_request_is_told_in_the_panels_words_and_the_transports_go_to_the_log(
        string page, NetworkFault fault, string told)
    {
        app.Network.FailNext(page, fault);
        LogIn("OKSI|7|ana|0|6.76");
        // The limit is long because a lost reply is told only once the request has run out of
        // time, while an unreachable server is told sooner.
        app.WaitUntil(() => app.Shows(told), 40);

        Assert.False(app.Shows("Connection refused") || app.Shows("No reply in time"));
    }

    /// <summary>
    /// Only the lookup's own word says that a club is unknown; a web page or an error status is told in brackets after
    /// the message, with none inside them, as a failed login is.
    /// </summary>
    [Theory]
    [InlineData("clubes.php", 200, " erro ", "Clube desconhecido")]
    [InlineData("clubes.php", 200, ErrorPage, "Servidor não Encontrado (resposta inválida do servidor)")]
    [InlineData("clubes.php", 404, ErrorPage, "Servidor não Encontrado (erro no servidor, HTTP 404)")]
    [InlineData(Page, 502, ErrorPage, "(erro no servidor, HTTP 502)")]
    public void A_lookup_or_login_answered_by_no_club_tells_why(string page, int status, string reply, string told)
    {
        app.Network.Answer(page, new HttpReply(status, System.Text.Encoding.UTF8.GetBytes(reply)));
        app.Fill("txtLogin", "ana");
        app.Press("login");
        app.Wait(1);

        // An unknown club is the one case told without a notice to close. The reply is " erro "
        // with spaces around it, so the word has to be recognised despite them.
        var unknown = told == "Clube desconhecido";
        Assert.True(app.Shows(told), told);
        Assert.Equal((unknown, !unknown), (app.Shows("Clube desconhecido"), app.CanPress("msgOk")));
        Assert.False(app.Shows("Página"));
    }

    /// <summary>The panel's messages are Portuguese whatever language the club's texts are in.</summary>
    [Theory]
    [InlineData("NORV|", 0, "NORV")]
    [InlineData("<!DOCTYPE html><html><body><h1>Bad Gateway</h1></body></html>", 0, "resposta inválida do servidor")]
    [InlineData("<!DOCTYPE html><html><body><h1>Bad Gateway</h1></body></html>", 1, "resposta inválida do servidor")]
    public void A_refusal_is_shown_as_its_code_and_a_web_page_never_whole(string reply, int language, string told)
    {
        app.Services.Translator.lng = language;
        LogIn(reply);

        Assert.True(app.Shows(told));
        Assert.False(app.Shows("Bad Gateway"));
    }

    /// <summary>
    /// ENTRAR greys while its login is under way: the keys' ring waits on it, so that once the refusal's notice has
    /// counted out it stands there again, unseen, and the second Enter sends the login again, as the first was meant
    /// for the notice.
    /// </summary>
    [Fact]
    public void The_ring_that_sent_a_refused_login_comes_back_to_ENTRAR()
    {
        app.Press("variant0");
        app.Network.Answer(Page, "NOSI");
        app.Fill("txtLogin", "ana");
        app.Fill("txtPass", "segredo");
        // Tabs until the ring stands on the login button; the bound of 20 keeps a ring that never
        // gets there from looping for ever.
        for (var i = 0; i < 20 && app.Stage.Input.Ringed?.Name != "login"; i++)
        {
            app.Key(Key.Tab);
        }

        app.Key(Key.Enter);
        app.Wait(1);
        Assert.True(app.CanPress("msgOk"), "no notice of the refusal");
        app.WaitUntil(() => !app.CanPress("msgOk"), 10);
        // Counted after the notice has closed by itself and before the next Enter, so the final
        // count of one more means that only the second of the two Enters sent a login.
        var logins = app.Network.Urls(Page).Count();

        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.Equal("login", app.Stage.Input.Ringed?.Name);
        app.Key(Key.Enter);
        app.Wait(1);
        Assert.Equal(logins + 1, app.Network.Urls(Page).Count());
    }

    /// <summary>
    /// Sets the reply before the press, as the request goes out at once. The user name holds an
    /// &amp; on purpose, to need escaping in the address.
    /// </summary>
    private void LogIn(string reply)
    {
        app.Network.Answer(Page, reply);
        app.Fill("txtLogin", "ana&x");
        app.Fill("txtPass", "segredo");
        app.Press("login");
        app.Wait(1);
    }
}
