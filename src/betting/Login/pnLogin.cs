/*
 * Logs the player in with two requests. Login asks the lookup service for the club, OnLookedUp
 * stores the host it names and sends the user and password through NetServices, and the answer
 * comes back as one of two events. The buttons are locked when the lookup starts; a failure
 * unlocks them, while success hides the panel with them still locked, so forceLogin unlocks them
 * before it shows the panel again.
 */
namespace Vorl.Betting;

/// <summary>Looks up the club's betting host and logs the player in there.</summary>
public sealed class pnLogin : Node, IRestingScreen
{
    private const string Warning = "AVISO!";

    /// <summary>A club field up to this long is taken for a number, whatever it holds.</summary>
    private const int LongestBareNumber = 5;

    private readonly Sportsbook book;
    private readonly BettingLoginForm form;
    /// <summary>
    /// Once forceLogin has set this it stays set, and the exit button then hides the panel instead
    /// of quitting the app.
    /// </summary>
    private bool isRelogin;

    /// <summary>A visit handed on is logged in: the panel waits hidden for the account button.</summary>
    private readonly HeldVisit? held;

    public pnLogin(Sportsbook book, HeldVisit? held = null)
    {
        this.book = book;
        this.held = held;
        (IsModal, Size, Visible) = (true, Canvases.Standard, held is null);
        form = Add(new BettingLoginForm(Login, backToMenu, endApp));
        book.netServices.disparaLogin += _ => onLoginOk();
        book.netServices.disparaLoginErr += onLoginError;
    }

    /// <summary>The betting opens on the login, and the player may stay there.</summary>
    public bool Rests => true;

    /// <summary>The club field, which names the club once it has been looked up.</summary>
    public string ClubText => form.iClube.Text;

    private Service.Config Config => book.Globals.Login;

    public void forceLogin()
    {
        isRelogin = true;
        Unlock();
        form.ExitCancels();
        Show();
    }

    protected override void OnCreated()
    {
        Config.DevID = book.Services.HardwareID.Bare.Trim();
        form.txtHID.Text = Config.DevID;
        if (book.Services.Deployment.Practice is { } practice)
        {
            form.FillIn(practice);
        }

        // Comes after the practice fill-in, so that the club of the visit handed on replaces the
        // practice club.
        if (held is not null)
        {
            form.iClube.Text = held.Club;
        }
    }

    private void Login()
    {
        if (form.iClube.Text.Length == 0 || form.iLogin.Text.Length == 0 || form.iPass.Text.Length == 0)
        {
            book.msgBox.showMsg(Warning, "Os Campos: Clube, Login e Senha são Obrigatórios!");
            return;
        }

        form.EnableButtons(false);
        form.salvar.Interactable = false;
        // Has to be set before the request goes out, because Remember reads it when the replies
        // arrive.
        Config.salvarLogin = form.salvar.IsOn;
        // After a lookup the field reads "name | number", and a second try must send the number
        // alone: "Sol | 123" is 9 long and becomes "123". Text without a bar is sent as it stands.
        if (form.iClube.Text.Length > LongestBareNumber && form.iClube.Text.Split('|') is [_, var afterName, ..])
        {
            form.iClube.Text = afterName.Trim();
        }

        var number = form.iClube.Text;
        // The device ID goes first with no key of its own, so the base address has to end where
        // that value belongs.
        var query = $"{ClubAddress.Encode(Config.DevID)}&v={Service.Config.AppVer}&name={ClubAddress.Encode(number)}";
        // The number travels with the request, so the reply is matched to what was asked even if
        // the field has changed since.
        Stage.Http.Get(book.Globals.urlClube + query).Then(this, reply => OnLookedUp(reply, number));
    }

    private void OnLookedUp(Request reply, string number)
    {
        if (!book.Services.Club.Reached(reply))
        {
            form.EnableButtons(true);
            book.msgBox.showMsg(Warning, book.netServices.CauseOf(reply));
            return;
        }

        if (BettingClub.Read(reply.Text) is not { } club)
        {
            // Only the service's refusal says that the club is not known; a web page or garbage is a bad reply.
            form.EnableButtons(true);
            var refused = Envelope.Read(reply.Text) is { Error: not 0 };
            book.msgBox.showMsg(Warning, refused ? "Clube inválido" : FailureCause.BadReply(Globals.Language));
            return;
        }

        // The host has to be known before sendLogin runs, as the login goes to the club found
        // here.
        book.Globals.SERVER_BASE = club.Host + "/";
        sendLogin(form.iLogin.Text, form.iPass.Text);
        form.iClube.Text = $"{club.Name} | {number}";
        Remember("clubeSalvo", form.iClube.Text);
        Stage.Settings.Save();
    }

    private void sendLogin(string user_n, string passw)
    {
        // The user and password sent are read back from Config, so SetLogin must come first.
        Config.SetLogin(user_n, passw);
        book.netServices.doLogin(Config.User, Config.finalPass);
    }

    private void onLoginOk()
    {
        book.Services.PlayerPrefs2.SetBool("salvarLogin", Config.salvarLogin);
        Remember("ulogin", Config.User);
        // A password kept from earlier is dropped too when the player does not want the login
        // saved.
        if (!Config.salvarLogin)
        {
            Stage.Settings.DeleteKey("upass");
        }

        Stage.Settings.Save();
        // A panel that is already hidden plays no kick-off.
        if (Visible)
        {
            book.Sounds.Play(BettingSounds.KickOff);
            Hide();
        }
    }

    private void onLoginError(string err)
    {
        Unlock();
        // The error text is masked before it is shown, and the box is given the way back to the
        // menu as its action.
        book.msgBox.showMsg("ERRO!!!", Globals.Shown(SecretMask.Apply(err)), backToMenu);
    }

    private void backToMenu() => book.Leave();

    private void endApp()
    {
        if (isRelogin)
        {
            Hide();
        }
        else
        {
            Stage.Device.Quit();
        }
    }

    private void Unlock()
    {
        form.EnableButtons(true);
        form.salvar.Interactable = true;
    }

    /// <summary>
    /// Deletes the key when saving is off, so that no older value lingers. Writing the settings out
    /// is left to the caller.
    /// </summary>
    private void Remember(string key, string value)
    {
        if (Config.salvarLogin)
        {
            Stage.Settings.SetString(key, value);
        }
        else
        {
            Stage.Settings.DeleteKey(key);
        }
    }
}
