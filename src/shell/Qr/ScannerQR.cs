namespace Vorl.Shell;

/// <summary>The camera screen that reads one QR code. It starts hidden and covers its parent: add it last.</summary>
public sealed class ScannerQR : ShellNode, ISteps
{
    private const float AimSeconds = 1;
    private const float CloseSeconds = 0.1f;

    private readonly ScannerView view = new("LEITOR DE QR CODE") { Hint = "Mostre o código para a câmera." };
    private readonly AudioSource audio = new(Jingles.House.Select);
    private BarcodeScanner? scanner;

    public ScannerQR(ShellServices services)
        : base(services)
    {
        IsModal = true;
        view.AddButtons(new GlossButton("qrBack", ScannerView.Theme, "VOLTAR", ClickBack) { Icon = Icons.Back }
            .WithKey(Key.Escape));
        this.With(view, audio).Filling().Hide();
    }

    /// <summary>
    /// Raised once for each showing, with the text read, or with the empty text when the user goes back.
    /// </summary>
    public event Action<string>? onFinishScan;

    public void ClickBack() => Finish("");

    public void OnStep()
    {
        scanner?.Update();
        view.ShowPicture(scanner?.Picture);
    }

    protected override void OnShown()
    {
        scanner = BarcodeScanner.Open(Stage);
        view.Follow(scanner);
        if (scanner is null)
        {
            ScanSoon();
        }
        else
        {
            scanner.Ready += ScanSoon;
        }
    }

    protected override void OnHidden() => StopCamera();

    private void ScanSoon() => After(nameof(onScan), AimSeconds, onScan);

    private void onScan()
    {
        if (scanner is null)
        {
            Log.Warning("No valid camera - Click Start");
            return;
        }

        scanner.Scan(OnCode);
    }

    private void OnCode(Barcode code)
    {
        if (!code.IsQr)
        {
            Log.Info($"Tipo: {code.Type}");
            return;
        }

        scanner?.Stop();
        view.ShowReading(code.Text);
        audio.Play();
        Stage.Device.Vibrate();
        Finish(code.Text);
    }

    private void Finish(string retornoQR)
    {
        if (!IsRunning(nameof(Close)))
        {
            Restart(nameof(Close), Close(retornoQR));
        }
    }

    private IEnumerator<Wait> Close(string retornoQR)
    {
        StopCamera();
        yield return Wait.RealSeconds(CloseSeconds);
        onFinishScan?.Invoke(retornoQR);

        // A code read closes the screen by itself; the empty text is the player's going back.
        if (retornoQR.Length > 0)
        {
            Stage.Input.CloseByItself(this, Hide);
        }
        else
        {
            Hide();
        }
    }

    private void StopCamera()
    {
        Cancel(nameof(onScan));
        scanner?.Dispose();
        scanner = null;
        view.ShowPicture(null);
    }
}
