namespace Vorl.Bingo;

/// <summary>The bingo client's login panel. Its camera reads a club's code, or a paper ticket.</summary>
public class credFromServer(BingoClient mainGame, LoginScreen screen, LoginSplash splash)
    : ClubLoginPanel(mainGame.Services, screen.Form, splash)
{
    private Action<string>? receiver;

    protected override bool loginFalhou => mainGame.Session.loginFalhou;

    protected override void logOff() => mainGame.Session.logOff();

    protected override void sendLogin(string user, string password, string clubName, string reseller) =>
        mainGame.Session.sendLogin(user, password, clubName, reseller);

    protected override void ShowMessage(string text) => mainGame.Views.msgBox.showMsg(text);

    protected override void OnLoggedIn() => screen.Hide();

    protected override void OnCreated()
    {
        base.OnCreated();
        screen.Form.QrPressed += () => showQrReader(receiveQRData);
        screen.TicketScanPressed += () => showQrReader(receiveCards);
        screen.QrReader.onFinishScan += data => receiver?.Invoke(data);
    }

    private void showQrReader(Action<string> receive)
    {
        receiver = receive;
        screen.QrReader.Show();
    }

    // The panel goes first: as it closes it gives up any login under way, which would also drop the ticket.
    private void receiveCards(string data)
    {
        screen.Hide();
        mainGame.Tickets.CartelasAvulsas(data);
    }
}
