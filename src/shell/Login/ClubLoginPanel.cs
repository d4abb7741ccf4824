namespace Vorl.Shell;

/// <summary>
/// What every club login panel does: it looks the club up, hands the form to its scene's login, fetches the club's
/// splash meanwhile, and remembers a login that succeeded. It sits on the panel's screen and runs while that is shown.
/// </summary>
public abstract class ClubLoginPanel(ShellServices services, LoginForm form, LoginSplash splash)
    : ShellBehaviour(services)
{
    private const string Attempt = "attempt";
    private const float WaitSeconds = 0.3f;

    /// <summary>Keeps the login that has been sent and has no outcome yet.</summary>
    private Action? rememberLogin;

    /// <summary>The attempt begun by <see cref="sendLogin"/> has failed.</summary>
    protected abstract bool loginFalhou { get; }

    /// <summary>An empty club field is complained of, and then looked up all the same.</summary>
    protected virtual bool LooksUpEmptyClub => true;

    private SavedLogin Saved => Services.SavedLogin;

    public void doLogin()
    {
        logOff();
        Restart(Attempt, LookUpClub());
    }

    /// <summary>Takes the club's number from a scanned code. It does not start the login.</summary>
    public void receiveQRData(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            form.Status = "Leitura Cancelada";
            return;
        }

        Log.Info("QR " + data);
        if (ClubCode.FromQr(data) is { } number)
        {
            form.txtClube.Text = number;
            form.Status = "";
        }
        else
        {
            form.Status = "QR code invalido";
        }
    }

    /// <summary>Ends the session, and any attempt that is under way.</summary>
    protected abstract void logOff();

    protected abstract void sendLogin(string user, string password, string clubName, string reseller);

    protected abstract void ShowMessage(string text);

    protected abstract void OnLoggedIn();

    protected override void OnCreated() => form.LoginPressed += doLogin;

    protected override void OnStart()
    {
        form.ShowSavedChoices(Saved.WasEverSaved);
        form.txtRevenda.Text = Saved.Reseller;
        if (Saved.IsSaved)
        {
            form.txtLogin.Text = Saved.User;
            form.txtPass.Text = Saved.Password;
            form.tSalva.IsOn = true;
        }

        // A player who is logged in stays at that club, or the next poll would carry the hash to another server.
        if (!Config.logado && Saved.Server is { } server)
        {
            Config.Server = server;
        }

        Config.textToShow = Saved.Caption ?? Config.textToShow;
        form.txtClube.Text = Config.textToShow;
        FillInPracticeLogin();
    }

    protected override void OnShown()
    {
        form.Busy = false;
        form.Status = "";
        form.ShowDeviceId(Config.DevID);
        form.Offer(Saved.Clubs.Read(), Saved.Resellers.Read());
        FillInPracticeLogin();
    }

    // Closing the panel is the way out of a login that keeps trying to reach its server.
    protected override void OnHidden()
    {
        if (rememberLogin is not null && !Config.logado)
        {
            logOff();
        }

        Settle();
    }

    // A login saved for the practice account whose password no longer reads (its key was damaged), or that a new
    // practice club does not know, gives way to the one that the club holds. A club that knows its password only by
    // the hash that a request brought holds none, and the saved one may well be it.
    private void FillInPracticeLogin()
    {
        if (Services.Deployment.Practice is { } practice
            && (!Saved.IsSaved || (Saved.User == practice.User && practice.Password.Length > 0
                && Saved.Password != practice.Password)))
        {
            form.txtClube.Text = practice.Club;
            form.txtLogin.Text = practice.User;
            form.txtPass.Text = practice.Password;
        }
    }

    private IEnumerator<Wait> LookUpClub()
    {
        if (form.txtClube.Text.Length == 0)
        {
            form.Status = "Digite o Clube";
            if (!LooksUpEmptyClub)
            {
                yield break;
            }

            yield return Wait.NextStep;
        }

        var number = ClubCode.NumberIn(form.txtClube.Text);
        if (form.txtClube.Text == Saved.Caption && Saved.ClubNumber is { } savedNumber)
        {
            number = savedNumber;
        }
        else
        {
            form.txtClube.Text = number;
        }

        var request = Stage.Http.Get(Config.urlClube + ClubAddress.Encode(number));
        yield return request;
        var lookup = ClubLookup.Read(request, Translator.lng, Log);
        if (lookup.Club is { } club)
        {
            yield return Wait.For(esperaLogin(club, number));
        }
        else if (lookup.Unknown)
        {
            form.Status = "Clube desconhecido";
        }
        else
        {
            ShowMessage($"{Translator.getNoServerManual()} {lookup.Cause}");
        }
    }

    private IEnumerator<Wait> esperaLogin(FoundClub club, string number)
    {
        var (user, password, reseller) = (form.txtLogin.Text, form.txtPass.Text, form.txtRevenda.Text);
        Config.Server = club.Server;
        sendLogin(user, password, club.Name, reseller);
        rememberLogin = () => Remember(user, password, club, number, reseller);
        form.Busy = true;
        form.Status = "Aguarde...";
        form.txtClube.Text = ClubCode.Caption(club.Name, number);
        var splashFetch = Run(splash.Fetch());
        do
        {
            yield return Wait.Seconds(WaitSeconds);
        }
        while (!splashFetch.IsDone || !(Config.logado || loginFalhou));

        form.Busy = false;
        form.Status = Config.logado ? "" : "Login Falhou";
        Settle();
        if (Config.logado)
        {
            OnLoggedIn();
        }
    }

    private void Settle()
    {
        if (Config.logado)
        {
            rememberLogin?.Invoke();
        }

        rememberLogin = null;
    }

    private void Remember(string user, string password, FoundClub club, string number, string reseller)
    {
        var caption = ClubCode.Caption(club.Name, number);
        Saved.Clubs.Remember(caption);
        Saved.Resellers.Remember(reseller);
        if (form.tSalva.IsOn)
        {
            Saved.Save(user, password, club, number, reseller);
            Config.textToShow = caption;
            form.ShowSavedChoices(true);
        }
        else
        {
            Saved.Forget();
            form.txtLogin.Text = "";
            form.txtPass.Text = "";
        }
    }
}
