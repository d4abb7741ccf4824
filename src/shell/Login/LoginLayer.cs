namespace Vorl.Shell;

/// <summary>The lobby's login and its screen, which opens by itself at the lobby's first start.</summary>
public sealed class LoginLayer : ShellNode
{
    private static readonly ArtFolder Pictures = ArtFolder.Of<LoginLayer>("Login/art");
    private static readonly Theme Theme = LobbyArt.Theme;

    private readonly Node loginScreen;

    /// <param name="tell">Shows a message, in a box that lies in front of this layer.</param>
    public LoginLayer(ShellServices services, Action<string> tell)
        : base(services)
    {
        Size = Canvases.Standard;
        Login = Add(new LobbyLogin(services));
        Login.Message += tell;

        var isPractice = services.Deployment.Practice is not null;
        var form = new LoginForm(Theme, Translator, isPractice ? "CLUBE DE TREINO" : "BEM-VINDO")
        {
            Position = new Vector2(384, 32),
        };
        var panel = new LoginFromLobbt(services, form, Login, tell);
        loginScreen = Add(Foyer(isPractice).With(form, panel).Hidden());
        var close = new GlossButton("loginClose", Theme, Icons.Close, loginScreen.Hide) { Colors = Ramp.Red };
        form.Add(close.CenteredAt(form.Width - 8, 8, 36, 36).WithKey(Key.Escape));

        var QrReader = loginScreen.Add(new ScannerQR(services));
        QrReader.onFinishScan += panel.receiveQRData;
        form.QrPressed += QrReader.Show;
    }

    public LobbyLogin Login { get; }

    public void Open() => loginScreen.Show();

    protected override void OnCreated()
    {
        if (Config.firstLogin)
        {
            Config.firstLogin = false;
            Open();
        }
    }

    private static Node Foyer(bool isPractice)
    {
        var motto = isPractice
            ? "Modo de treino: moedas e saldo de brincadeira"
            : "Bingo, máquinas e mesas do seu clube";
        return new Picture(Pictures["foyer"]) { Name = "loginScreen", IsModal = true, Size = Canvases.Standard }.With(
            new Picture(MonitorArt.Globe).CenteredAt(185, 314, 244, 244),
            new Picture(Pictures["marquee"]).CenteredAt(188, 106, 332, 180),
            new Picture(LobbyArt.Logo).CenteredAt(188, 101, 270, 110),
            new Label(motto, Theme.BodyStyle(14).Colored(Theme.ValueColor)).CenteredAt(188, 464, 356, 22));
    }
}
