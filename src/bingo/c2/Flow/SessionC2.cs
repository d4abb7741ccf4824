namespace Vorl.Bingo;

/// <summary>A login that is tried once, in the edition's own words, which take no language from the club.</summary>
public sealed class SessionC2(BingoClient client) : Session(client)
{
    protected override string Greeting => $"Logado no Clube {ClubName} usuario {Config.User}";

    /// <summary>
    /// A player who logged in at the lobby is greeted with the name that the lobby's lookup gave, or else with the
    /// one that the saved login keeps.
    /// </summary>
    private string ClubName
    {
        get
        {
            var lobby = Services.Shared<LoggedClub>();
            if (Clube.Length > 0)
            {
                return Clube;
            }

            if (lobby.Name.Length > 0 && lobby.Server == Config.Server)
            {
                return lobby.Name;
            }

            return Services.SavedLogin.Server == Config.Server ? Services.SavedLogin.ClubName ?? "" : "";
        }
    }

    protected override bool WarnsOfLostBalance => true;

    public override bool Admit(LoginReply reply)
    {
        // The notice that asks for an update lies behind the login screen.
        if (reply.Version != Config.AppVer)
        {
            Views.loginScreen.Hide();
        }

        return base.Admit(reply);
    }

    /// <summary>A login that lets the player in polls once; every reply then restarts the poll.</summary>
    protected override void PollAfterLogin(bool admitted)
    {
        if (admitted)
        {
            Client.Poll.PollOnce();
        }

        Client.Poll.contagemTempo();
    }

    /// <summary>
    /// The reply chooses the voice and the prize names; the edition's own texts keep their language, and only the app's
    /// table, whose texts the hall borrows, takes the club's, as at the lobby's login.
    /// </summary>
    protected override void Speak(LanguageReply language) =>
        Services.Translator.lng = language.lng ?? Services.Translator.lng;

    protected override string LoginAddress(string reseller) => Club.LoginAddress(reseller);

    protected override string Explain(LoginReply refusal) => refusal.KnownRefusal == "NORV"
        ? $"{Texts.getOtherLoginError()}({Texts.Refusal(refusal.Status)})"
        : base.Explain(refusal);

    protected override bool OnUnreachable(Request login)
    {
        Views.msgBox.showMsg($"{Texts.getOtherLoginError()} {Texts.Cause(login)}");
        Client.Poll.contagemTempo();
        return false;
    }
}
