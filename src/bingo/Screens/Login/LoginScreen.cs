namespace Vorl.Bingo;

/// <summary>The way into the hall: the club's login form, or a paper ticket.</summary>
public sealed class LoginScreen : Node
{
    /// <param name="poster">What stands beside the form; it is given its frame.</param>
    public LoginScreen(HallContext hall, Node poster)
    {
        var theme = hall.Theme;
        Size = hall.Size;
        Visible = false;
        IsModal = true;
        Add(hall.fundos.NewPanel());
        Add(poster).Center = hall.isVertical ? new Vector2(Width / 2, 214) : new Vector2(250, Height / 2);

        var title = hall.Services.Deployment.Practice is null ? "BEM-VINDO" : "CLUBE DE TREINO";
        var corner = hall.isVertical ? new Vector2(74, 450) : new Vector2(510, 36);
        Form = Add(new LoginForm(theme, hall.Texts, title) { Position = corner });

        // As in the client's dialogs, the ring starts on the button that Enter presses, unless it is greyed.
        FirstFocus = Form.LoginButton;
        hall.Captions.Bind(Form.Translate);
        hall.Captions.Bind(texts => Form.LoginCaption = texts.getConfirm());
        var ticket = Add(new CredScreen(theme, Form.Frame).Hidden());
        ticket.btQr.Clicked += () => TicketScanPressed?.Invoke();

        var foot = new Box(corner.X, corner.Y + Form.Height + 10, Form.Width, 44).Columns(2, 12);
        var cancel = Add(new GlossButton("loginClose", theme, "", Hide).At(foot[0]).WithKey(Key.Escape));
        hall.Captions.Bind(cancel, texts => texts.getCancel());
        var withTicket = Add(new GlossButton("loginTicket", theme, "BILHETE") { Icon = Icons.Ticket }.At(foot[1]));
        var withLogin = Add(new pnJoga(theme, Form, ticket).At(foot[1]).Hidden());
        withTicket.Clicked += withLogin.toggleMe;
        ticket.Confirmed += withLogin.toggleMe;

        Add(new autoVer(theme, hall.Services.Config).At(8, Height - 18, 120, 16));
        QrReader = Add(new ScannerQR(hall.Services));
    }

    public event Action? TicketScanPressed;

    public LoginForm Form { get; }

    public ScannerQR QrReader { get; }
}
