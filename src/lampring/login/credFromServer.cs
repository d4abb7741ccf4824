namespace Vorl.LampRing;

/// <summary>
/// The club login panel of the lamp-ring games. It works on a configuration of its own, so it changes neither the
/// app's login nor the balance; only the saved login is shared with the other panels.
/// </summary>
public sealed class credFromServer : ShellNode
{
    /// <summary>The panel's texts are Portuguese, and so is the cause that it gives of a failed request.</summary>
    private const int Portuguese = 0;

    private readonly LoginVariant variant;
    private readonly LoginForm form;
    private readonly genericMsg msgBox;

    public credFromServer(ShellServices services, Theme theme, LoginVariant variant, genericMsg msgBox)
        : base(services)
    {
        this.variant = variant;
        this.msgBox = msgBox;
        Config = new Config(services.Deployment) { DevID = services.HardwareID.Bare };
        form = Add(new LoginForm(theme, Translator, "CLUBE"));
        form.HideQr();
        form.LoginPressed += doLogin;
        Size = form.Size;
    }

    /// <summary>Raised once for each login that was sent.</summary>
    public event Action<bool>? EndLogin;

    public new Config Config { get; }

    /// <summary>The club as the field shows it: its name and number once it has been found.</summary>
    public string ClubCaption => form.txtClube.Text;

    private SavedLogin Saved => Services.SavedLogin;

    public void doLogin() => Restart(nameof(pegaClube), pegaClube());

    protected override void OnCreated()
    {
        form.ShowDeviceId(Config.DevID);
        form.ShowSavedChoices(Saved.WasEverSaved);
        form.txtRevenda.Text = Saved.Reseller;
        form.txtClube.Text = Saved.Caption ?? Config.textToShow;
        form.tSalva.IsOn = Saved.IsSaved;
        form.txtLogin.Text = Saved.IsSaved ? Saved.User : "";
        form.txtPass.Text = Saved.IsSaved ? Saved.Password : "";
    }

    protected override void OnShown()
    {
        form.Busy = false;
        form.Offer(Saved.Clubs.Read(), Saved.Resellers.Read());
    }

    private IEnumerator<Wait> pegaClube()
    {
        var entered = form.txtClube.Text;
        form.Status = entered.Length == 0 ? "Digite o Clube" : "";
        if (entered.Length == 0 && variant.NeedsClub)
        {
            yield break;
        }

        var serverID = (entered == Saved.Caption ? Saved.ClubNumber : null) ?? ClubCode.NumberIn(entered);
        var request = Stage.Http.Get(Config.urlClube + ClubAddress.Encode(serverID));
        yield return request;
        var lookup = ClubLookup.Read(request, Portuguese, Log);
        if (lookup.Club is { } club)
        {
            yield return Wait.For(sendLogin(club, serverID));
        }
        else if (lookup.Unknown)
        {
            form.Status = "Clube desconhecido";
        }
        else
        {
            msgBox.showMsg($"Servidor não Encontrado {lookup.Cause}");
        }
    }

    private IEnumerator<Wait> sendLogin(FoundClub club, string serverID)
    {
        var reseller = form.txtRevenda.Text;
        (Config.Server, Config.User, Config.Pass) = (club.Server, form.txtLogin.Text, form.txtPass.Text);
        form.Busy = true;
        form.Status = "Aguarde...";
        form.txtClube.Text = ClubCode.Caption(club.Name, serverID);
        var login = Stage.Http.Get(new ClubRequests(Stage, Config, Saved).LoginAddress(reseller));
        yield return login;
        if (login.Failed)
        {
            Log.Error($"Erro login: {login.Error} de {Config.Server}");
        }

        var refusal = login.Failed ? LoginCause.Of(login, Portuguese) : Take(new LoginReply(login.Text));
        form.Busy = false;
        form.Status = refusal is null ? "" : "Login Falhou";
        if (refusal is null)
        {
            Remember(club, serverID, reseller);
            Hide();
        }
        else
        {
            Log.Error($"Erro login: {refusal} de {Config.Server}");
            msgBox.showMsg(refusal);
        }

        EndLogin?.Invoke(refusal is null);
    }

    /// <summary>Logs in, or tells why not.</summary>
    private string? Take(LoginReply reply)
    {
        if (!reply.Accepted)
        {
            // A short code stays as the club sent it; a web page or a long text is told as a bad reply.
            return Translator.Refusal(reply.Status, Portuguese);
        }

        if (string.IsNullOrWhiteSpace(reply[1]) || (variant.ChecksVersion && reply[4] is null))
        {
            return "Resposta incompleta do servidor";
        }

        if (variant.ChecksVersion && reply.Version.Trim() != Config.AppVer)
        {
            return $"O clube pede a versão {ClubRequests.Excerpt(reply.Version)}";
        }

        Config.idJogador = reply[1];
        Config.logado = true;
        return null;
    }

    private void Remember(FoundClub club, string serverID, string reseller)
    {
        Saved.Clubs.Remember(ClubCode.Caption(club.Name, serverID));
        Saved.Resellers.Remember(reseller);
        if (form.tSalva.IsOn)
        {
            Saved.Save(Config.User, Config.Pass, club, serverID, reseller);
            form.ShowSavedChoices(true);
        }
        else
        {
            Saved.Forget();
            form.txtLogin.Text = form.txtPass.Text = "";
        }
    }
}
