/*
 * Turns a camera's latest picture into found codes, following one background decode at a time. The
 * owner calls Scan with a callback, then Update at each step. Update sets the status, then either
 * collects a finished decode or starts the next, so the callback runs inside the owner's step and
 * not on the decoding thread. Stop drops the callback and the decode but keeps the camera; Dispose
 * lets go of the camera too.
 */
namespace Vorl.Shell;

/// <summary>
/// Looks for codes in a camera's pictures. Decoding runs in the background; every event and result is raised inside
/// <see cref="Update"/>, which its owner calls at each step.
/// </summary>
public sealed class BarcodeScanner : IDisposable
{
    private const int CameraPixels = 512;
    private const int StepsBetweenDecodes = Clock.StepsPerSecond / 10;

    private readonly Stage stage;
    private readonly ICamera camera;
    private Action<Barcode>? found;
    private Task<Barcode?>? decoding;
    /// <summary>
    /// The picture last sent to decoding, compared by reference so that a frame the camera has not
    /// replaced is not decoded twice.
    /// </summary>
    private CameraFrame? decoded;
    private long nextDecode;

    private BarcodeScanner(Stage stage, ICamera camera)
    {
        this.stage = stage;
        this.camera = camera;
    }

    /// <summary>The camera gave its first picture.</summary>
    public event Action? Ready;

    public event Action? StatusChanged;

    public ScannerStatus Status
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                StatusChanged?.Invoke();
            }
        }
    }

    public CameraFrame? Picture => camera.Latest;

    /// <summary>Starts the camera. Null when there is none.</summary>
    public static BarcodeScanner? Open(Stage stage) =>
        stage.Device.OpenCamera(CameraPixels, CameraPixels) is { } camera ? new BarcodeScanner(stage, camera) : null;

    /// <summary>Reports every code seen, until <see cref="Stop"/>.</summary>
    public void Scan(Action<Barcode> onFound)
    {
        found = onFound;
        // Forgetting the last picture lets a new callback hear of a code in a frame that was
        // already decoded.
        decoded = null;
    }

    public void Stop()
    {
        found = null;
        // A decode still running goes on, but with its task dropped its result is not reported.
        decoding = null;
        if (Status == ScannerStatus.Lendo)
        {
            Status = ScannerStatus.Pausado;
        }
    }

    public void Update()
    {
        if (Picture is not { } picture)
        {
            return;
        }

        // Read before the status moves on: nothing sets Iniciando again, so Ready comes once, with
        // the first picture.
        var wasStarting = Status == ScannerStatus.Iniciando;
        Status = found is null ? ScannerStatus.Pausado : ScannerStatus.Lendo;
        if (wasStarting)
        {
            Ready?.Invoke();
        }

        if (decoding is { IsCompleted: true } finished)
        {
            decoding = null;
            Report(finished);
        }
        else if (found is not null && decoding is null && stage.Clock.Steps >= nextDecode && IsNew(picture))
        {
            Decode(picture);
        }
    }

    public void Dispose()
    {
        found = null;
        decoding = null;
        camera.Dispose();
    }

    private bool IsNew(CameraFrame picture) => !ReferenceEquals(picture, decoded);

    private void Decode(CameraFrame picture)
    {
        decoded = picture;
        nextDecode = stage.Clock.Steps + StepsBetweenDecodes;
        decoding = stage.Background.Run(() => Barcode.Find(picture));
    }

    private void Report(Task<Barcode?> finished)
    {
        // Checked before Result, which would throw the failure again; once it is logged, scanning
        // goes on with a later picture.
        if (finished.Exception is { } failure)
        {
            stage.Log.Exception(failure.GetBaseException());
        }
        else if (finished.Result is { } code)
        {
            found?.Invoke(code);
        }
    }
}
