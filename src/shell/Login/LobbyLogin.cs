namespace Vorl.Shell;

/// <summary>
/// Logs a player in at <see cref="Config.Server"/>. Every attempt ends with <see cref="Config.logado"/> or
/// <see cref="loginFalhou"/> set, though it keeps trying for as long as the login itself cannot reach the server.
/// </summary>
public sealed class LobbyLogin(ShellServices services) : ShellBehaviour(services)
{
    private const string Attempt = "attempt";
    private const float RetrySeconds = 10;

    /// <summary>There is something to tell the player, in a box with an OK button.</summary>
    public event Action<string>? Message;

    public event Action? LoggedIn;

    public bool loginFalhou { get; private set; }

    /// <summary>The name of the club of the current attempt.</summary>
    public string Clube { get; private set; } = "";

    public void sendLogin(string user_n, string passw, string clube, string cod_rev)
    {
        Clube = clube;
        loginFalhou = false;
        Config.DevID = Services.HardwareID.Bare;
        Config.Pass = passw;
        Config.User = user_n;
        Restart(Attempt, LogIn(Club.LoginAddress(cod_rev)));
    }

    /// <summary>Also gives up an attempt that is under way.</summary>
    public void logOff()
    {
        StopSequence(Attempt);
        Config.LogOff();
    }

    protected override void OnCreated() => Config.DevID = Services.HardwareID.Bare;

    private IEnumerator<Wait> LogIn(string urlToLogin)
    {
        var language = Stage.Http.Get(Club.Address("linguagem.php"));
        yield return language;
        if (!Club.Reached(language) || LanguageIn(language.Text) is not { } lng)
        {
            loginFalhou = true;
            yield break;
        }

        Translator.lng = lng;
        var login = Stage.Http.Get(urlToLogin);
        yield return login;
        while (!Club.Reached(login))
        {
            Message?.Invoke($"{Translator.getNoServer()} {LoginCause.Of(login, Translator.lng)}");
            yield return Wait.Seconds(RetrySeconds);
            login = Stage.Http.Get(urlToLogin);
            yield return login;
        }

        var reply = new LoginReply(login.Text);
        loginFalhou = !Admit(reply);
        if (!loginFalhou)
        {
            yield return Wait.For(Enter(reply));
        }
    }

    private static int? LanguageIn(string reply) =>
        reply.StartsWith("OK", StringComparison.Ordinal)
            ? WireValue.Integer(reply.Split('|').ElementAtOrDefault(1))
            : null;

    private bool Admit(LoginReply reply)
    {
        if (!reply.Accepted)
        {
            if (reply.KnownRefusal is { } refusal)
            {
                Log.Info("Erro login: " + refusal);
            }

            Message?.Invoke(reply.Explain(Translator));
            return false;
        }

        if (reply.Version != Config.AppVer)
        {
            Log.Info("Versao diferente " + ClubRequests.Excerpt(reply.Version));
            Message?.Invoke("Favor Atualizar o Aplicativo");
            return false;
        }

        if (!reply.TryApply(Config))
        {
            Log.Error(
                "The club's login reply holds a balance, a language or a prize naming that is no figure: the login fails.");
            return false;
        }

        var club = Services.Shared<LoggedClub>();
        (club.Name, club.Server) = (Clube, Config.Server);

        // A password changed by a request alone reaches the practice club as a hash, which its betting service, hashing
        // another way, cannot check: the password that the club has just taken teaches it, as a change in the app does.
        Services.Deployment.Practice?.ChangePassword(Config.User, Config.Pass);
        return true;
    }

    private IEnumerator<Wait> Enter(LoginReply reply)
    {
        var userInfo = Club.Ask("getUserInfo.php");

        // A reply that leaves the coin mode out keeps the club's mode as it was, and the balance poll follows it.
        if (Config.showFicticios)
        {
            CreditServer.startMonitor();
        }

        Services.BingoMonitor.ShowBalance();
        LoggedIn?.Invoke();
        yield return userInfo;
        if (Club.Read(userInfo) is { } account && Config.logado)
        {
            Club.TakeRealBalance(account);
            Services.BingoMonitor.startMonitor();
        }
    }
}
