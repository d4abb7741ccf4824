namespace Vorl.Shell;

/// <summary>
/// The lobby's login panel: it logs in through the <see cref="LobbyLogin"/> and then closes its screen.
/// </summary>
public sealed class LoginFromLobbt(ShellServices services, LoginForm form, LobbyLogin lobby, Action<string> tell)
    : ClubLoginPanel(services, form, new LoginSplash(services, "PropagandasCliente.php"))
{
    protected override bool loginFalhou => lobby.loginFalhou;

    protected override void logOff() => lobby.logOff();

    protected override void sendLogin(string user, string password, string clubName, string reseller) =>
        lobby.sendLogin(user, password, clubName, reseller);

    protected override void ShowMessage(string text) => tell(text);

    protected override void OnLoggedIn() => Node.Hide();
}
