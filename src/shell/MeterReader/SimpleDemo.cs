namespace Vorl.Shell;

/// <summary>The operator's meter reader: it reads a machine's meters from a QR code and mails them.</summary>
public sealed class SimpleDemo : ShellScene, ISteps
{
    private const float LeaveSeconds = 0.1f;
    private const string Instructions = "Toque em LER, mostre o código da máquina e toque em ENVIAR.";
    private const string NoCamera = "Sem câmera, não há como ler o código.";
    private const string NothingRead = "Nada lido ainda: toque em LER e mostre o código.";
    private const string NotAReadout = "Não é uma leitura de máquina: toque em LER outra vez.";

    private static readonly ArtFolder Folder = ArtFolder.Of<SimpleDemo>("MeterReader/art");

    private readonly ScannerView view = new("LEITURA DE MÁQUINA", Folder["machine"]) { Hint = Instructions };
    private readonly AudioSource audio = new(Jingles.House.Select);
    private readonly MeterMailer mailer;
    private readonly TextWriter output;
    private MailAccount account = new();
    private BarcodeScanner? scanner;
    private string ebody = "";

    /// <param name="output">Where the outcome of each mail is written.</param>
    public SimpleDemo(ShellServices services, MeterMailer mailer, TextWriter output)
        : base(services, Canvases.Standard)
    {
        this.mailer = mailer;
        this.output = output;
        view.AddButtons(
            new GlossButton("back", ScannerView.Theme, "VOLTAR", ClickBack).WithKey(Key.Escape),
            GlossButton.Main("scan", ScannerView.Theme, "LER", ClickStart),
            new GlossButton("send", ScannerView.Theme, "ENVIAR", ClickStop));
        this.With(view, audio);
    }

    public void OnStep()
    {
        scanner?.Update();
        view.ShowPicture(scanner?.Picture);
    }

    protected override void OnStart()
    {
        account = MailAccount.Load(Settings, Stage.Secrets);
        scanner = BarcodeScanner.Open(Stage);
        view.Follow(scanner);
    }

    protected override void OnDestroyed() => StopCamera();

    private void ClickStart()
    {
        if (scanner is null)
        {
            Log.Warning("No valid camera - Click Start");
            view.Hint = NoCamera;
            return;
        }

        view.Hint = Instructions;
        scanner.Scan(OnCode);
    }

    private void OnCode(Barcode code)
    {
        scanner?.Stop();
        view.ShowReading(code.Text);
        audio.Play();
        ebody = code.Text;
        Stage.Device.Vibrate();
    }

    private void ClickStop()
    {
        if (MeterReadout.Parse(ebody) is { } readout)
        {
            Run(sendMail(readout));
        }
        else
        {
            // Nothing goes to the mail, as ever; the press only says why.
            view.Hint = scanner is null ? NoCamera : ebody.Length == 0 ? NothingRead : NotAReadout;
        }
    }

    private IEnumerator<Wait> sendMail(MeterReadout readout)
    {
        view.Hint = "Enviando a leitura...";
        var sending = Stage.Background.Run(() => Deliver(readout));
        yield return Wait.Until(() => sending.IsCompleted);
        MailDeliveryComplete(sending.Exception?.GetBaseException());
    }

    /// <summary>
    /// Writes the outcome from the sending thread, so that it is told even when the tool has been left.
    /// </summary>
    private void Deliver(MeterReadout readout)
    {
        try
        {
            mailer.Send(account, readout);
            output.WriteLine("Message sent.");
        }
        catch (Exception error)
        {
            var cancelled = error is OperationCanceledException;
            output.WriteLine(cancelled ? "Sending of email cancelled." : "Error sending email.");
            throw;
        }
    }

    private void MailDeliveryComplete(Exception? failure)
    {
        view.Hint = failure is null ? "Leitura enviada por e-mail." : "Não foi possível enviar o e-mail.";
        if (failure is not null)
        {
            Log.Warning($"The readout was not mailed: {failure.Message}");
        }

        audio.Play();
    }

    private void ClickBack()
    {
        StopCamera();
        After(LeaveSeconds, () => Stage.Scenes.Load("Boot"));
    }

    private void StopCamera()
    {
        scanner?.Dispose();
        scanner = null;
    }
}
