namespace Vorl.Bingo;

/// <summary>The client's own login, the real balance, the club's language, and the log-off.</summary>
public class Session(BingoClient client) : ClientPiece(client)
{
    private const float RetrySeconds = 10;
    private const string UpdateNotice = "Favor Atualizar o Aplicativo";

    public bool loginFalhou { get; protected set; }

    /// <summary>The name of the club of the last login made here.</summary>
    public string Clube { get; private set; } = "";

    protected virtual string Greeting => Texts.getLogMsg() + Config.User;

    /// <summary>Whether a balance request that fails puts up the no-connection sign.</summary>
    protected virtual bool WarnsOfLostBalance => !doingSort;

    protected override void OnCreated()
    {
        base.OnCreated();
        Club.RealBalanceTaken += ShowBalance;
        Finally(() => Club.RealBalanceTaken -= ShowBalance);
    }

    public void sendLogin(string user_n, string passw, string clube, string cod_rev)
    {
        Clube = clube;
        Config.DevID = Services.HardwareID.Bare;
        Config.Pass = passw;
        Config.User = user_n;
        Restart(nameof(doLogin), doLogin(LoginAddress(cod_rev)));
    }

    public void forceLogin()
    {
        logOff();
        Views.loginScreen.Show();
    }

    public void logOff()
    {
        StopSequence(nameof(doLogin));
        StopSequence(nameof(AskBalance));
        Config.LogOff();
        ShowBalance();
        Client.Tickets.Abandon();
        Client.Countdown.Stop();
        Views.txtMsg.Text = "Faça Login!";
        Views.Idle?.deInit();
        Client.reset();
    }

    /// <summary>
    /// Logs the player in by a reply that accepts the login, unless it is for another version or unreadable.
    /// </summary>
    public virtual bool Admit(LoginReply reply)
    {
        if (reply.Version != Config.AppVer)
        {
            Hall.currentState = ScreenState.WrongVersion;
            Views.txtAvisos.Text = Views.txtMsg.Text = UpdateNotice;
            Views.frAvisos.Show();
            if (Views.loginScreen.Visible)
            {
                // The notice lies behind that screen.
                Views.msgBox.showMsg(UpdateNotice);
            }

            return false;
        }

        if (reply.TryApply(Config))
        {
            Welcome();
        }

        return Config.logado;
    }

    /// <summary>Opens the hall to the player who is logged in.</summary>
    public void Welcome()
    {
        Views.frAvisos.Hide();
        Hall.currentState = ScreenState.Main;
        Client.Dock.OnLogin();
        ShowBalance();
        getUserInfo();
        Views.txtMsg.Text = Greeting;
    }

    /// <summary>Takes the balance that a sale has left. A balance that was asked for before it is older.</summary>
    public void TakeBalance(decimal? balance)
    {
        if (balance is { } saldo)
        {
            Club.TakeSaleBalance(saldo);
        }

        ShowBalance();
    }

    /// <summary>
    /// The balance that this client has taken, from its login, its balance requests and its sales, and whatever the
    /// lobby's monitor brings meanwhile.
    /// </summary>
    public decimal Creditos { get; private set; }

    /// <summary>Takes the configuration's balance as the client's own, and shows it.</summary>
    public void ShowBalance()
    {
        Creditos = Config.logado ? Config.Creditos : 0;
        Views.txtCred.Text = Config.logado ? Config.toCurrency(Creditos) : "";
    }

    /// <summary>
    /// Asks for the balance alone, once a round poll, unless the lobby's monitor, which asks as often, is watching:
    /// so a balance that moves elsewhere, spent on another device or topped up at the club, shows within a cycle.
    /// </summary>
    public void RefreshBalance()
    {
        if (Config.logado && !Services.BingoMonitor.IsWatching && !IsRunning(nameof(AskBalance)))
        {
            Restart(nameof(AskBalance), AskBalance());
        }
    }

    /// <summary>Fetches the balance of whoever is logged in.</summary>
    public void getUserInfo()
    {
        if (Config.logado)
        {
            Restart(nameof(AskBalance), AskBalance());
            getLang();
        }
    }

    public void getLang() => Stage.Http.Get(Club.Address("linguagem.php")).Then(this, request =>
    {
        if (Club.Reached(request) && LanguageReply.Parse(request.Text) is { } language)
        {
            Speak(language);
            Hall.Names = PrizeNames.Of(language.nomePremio);
            Hall.snds.Choose(language.langID, language.nomePremio);
            Hall.Captions.tradScreen();
        }
    });

    /// <summary>Takes the language of the texts from the club's reply.</summary>
    protected virtual void Speak(LanguageReply language)
    {
        Texts.lng = language.lng ?? Texts.lng;
        if (Config.logado)
        {
            Views.txtMsg.Text = Texts.getGoodLuck();
        }
    }

    /// <summary>Unlike the lobby's, this login names the reseller even when there is none.</summary>
    protected virtual string LoginAddress(string reseller) =>
        Club.LoginAddress(reseller) + (reseller.Length == 0 ? "&rv=" : "");

    protected virtual string Explain(LoginReply refusal) => refusal.Explain(Texts);

    /// <summary>Tells the player that the login did not reach the club. True to try it again.</summary>
    protected virtual bool OnUnreachable(Request login)
    {
        Views.msgBox.showMsg($"{Texts.getNoServer()} ({Texts.Cause(login)})");
        return true;
    }

    private IEnumerator<Wait> doLogin(string urlToLogin)
    {
        loginFalhou = false;
        while (true)
        {
            getLang();
            var login = Stage.Http.Get(urlToLogin);
            yield return login;
            if (Club.Reached(login))
            {
                Take(new LoginReply(login.Text));
                yield break;
            }

            if (!OnUnreachable(login))
            {
                loginFalhou = true;
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private void Take(LoginReply reply)
    {
        if (!reply.Accepted)
        {
            Views.msgBox.showMsg(Explain(reply));
        }

        loginFalhou = !(reply.Accepted && Admit(reply));
        if (!loginFalhou && reply.CoinMode == true)
        {
            CreditServer.startMonitor();
        }

        PollAfterLogin(admitted: !loginFalhou);
    }

    /// <summary>
    /// A login that lets the player in restarts the poll as one of its steps; then every reply restarts it and
    /// polls once more.
    /// </summary>
    protected virtual void PollAfterLogin(bool admitted)
    {
        if (admitted)
        {
            Client.Poll.contagemTempo();
        }

        Client.Poll.Resume();
    }

    private IEnumerator<Wait> AskBalance()
    {
        var askedAt = Club.SalesTaken;
        var request = Club.Ask("getUserInfo.php");
        yield return request;
        if (!Club.Served(request))
        {
            Views.semNet.Visible |= WarnsOfLostBalance;
            yield break;
        }

        Views.semNet.Hide();
        Club.TakeRealBalance(AccountReply.Parse(request.Text), askedAt);
        ShowBalance();
    }
}
