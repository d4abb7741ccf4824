/*
 * Checks the QR scanner screen, the barcode finder beneath it and the stage's background work. The
 * constructor puts a ScannerQR in a scene of its own and collects in texts whatever onFinishScan
 * reports. Most tests set the virtual camera's picture, show the scanner, let virtual time pass
 * and then look at texts, the log and the screen. The last two go without the screen: one calls
 * Barcode.Find directly, the other uses a stage on the real Platform.
 */
using SkiaSharp;
using ZXing;
using ZXing.OneD;

namespace Vorl.Shell.Tests;

public sealed class ScannerTests : IDisposable
{
    private const string ClubCode = "Clube São João\r\n6277\r\nVORL GAMES";

    private readonly VirtualApp app = new();
    private readonly ScannerQR scanner;
    private readonly List<string> texts = [];

    public ScannerTests()
    {
        scanner = app.Stage.Scenes.Open(new Scene(Canvases.FullHdPortrait)).Add(new ScannerQR(app.Services));
        scanner.onFinishScan += texts.Add;
    }

    /// <summary>
    /// The second case swaps the colours, a light code on a dark ground.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("--foreground=FFFFFF", "--background=000000")]
    public void EachShowingReportsOneCodeAfterASecondToAim(params string[] options)
    {
        app.Device.CameraPicture = QrEncode.Picture(ClubCode, options);
        for (var showing = 1; showing <= 2; showing++)
        {
            scanner.Show();
            app.Wait(1);
            // Only earlier showings have vibrated so far: a full second passes before the code is
            // taken, and 0.3 seconds later it is reported and the screen is gone.
            Assert.Equal(showing - 1, app.Device.Vibrations);
            app.Wait(0.3f);
            Assert.False(scanner.Visible);
            Assert.Equal(Enumerable.Repeat(ClubCode, showing), texts);
        }
    }

    [Fact]
    public void BackReportsTheEmptyTextOnceAndCancelsTheScan()
    {
        app.Device.CameraPicture = QrEncode.Picture(ClubCode);
        scanner.Show();
        // Just short of the second after which a code is taken, so that a scan still running would
        // report within the wait below.
        app.Wait(0.95f);
        scanner.ClickBack();
        scanner.ClickBack();
        app.Wait(2);
        Assert.Equal([""], texts);
        Assert.False(app.Log.Has("No valid camera"));
    }

    [Fact]
    public void WithNoCameraItSaysSoAndWaitsForBack()
    {
        // No picture was set, so the device has no camera.
        scanner.Show();
        app.Wait(2);
        Assert.True(app.Log.Has("No valid camera - Click Start"));
        Assert.True(app.Shows("Nenhuma câmera"));
        app.Press("qrBack");
        app.Wait(0.2f);
        Assert.Equal([""], texts);
    }

    /// <summary>
    /// A code read closes the screen by itself: an Enter that comes as it goes, meant for it, shows the ring on the
    /// button that opened it and does not open it again; going back is the player's own, and leaves the ring as it is.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AnEnterAsACodeClosesTheScreenDoesNotOpenItAgain(bool read, int opened)
    {
        // Without a picture the screen stays open until Escape goes back.
        app.Device.CameraPicture = read ? QrEncode.Picture(ClubCode) : null;
        var presses = 0;
        scanner.Parent!.Add(new Button("openScanner", () =>
        {
            presses++;
            scanner.Show();
        }).At(0, 0, 200, 100));
        // The button was added after the scanner and would otherwise lie over it.
        scanner.BringToFront();
        app.Key(Key.Tab);
        app.Key(Key.Enter);
        if (!read)
        {
            app.Wait(0.5f);
            app.Key(Key.Escape);
        }

        app.WaitUntil(() => !scanner.Visible, 5);

        app.Key(Key.Enter);
        app.Step();

        // One report in either case: the code read, or the empty text of going back. The second
        // opening, after going back, has reported nothing yet.
        Assert.Equal((opened, 1), (presses, texts.Count));
        Assert.NotNull(app.Stage.Input.Ringed);
    }

    [Fact]
    public void ACodeOfAnotherTypeIsOnlyLogged()
    {
        var bars = new Code128Writer().encode("6277", BarcodeFormat.CODE_128, 400, 200);
        app.Device.CameraPicture = Photograph(400, 200, canvas =>
        {
            using var ink = new SKPaint();
            // Bars are the same at every height, so the first row tells which columns to ink.
            foreach (var x in Enumerable.Range(0, bars.Width).Where(x => bars[x, 0]))
            {
                canvas.DrawRect(x, 0, 1, bars.Height, ink);
            }
        });
        scanner.Show();
        app.Wait(3);
        Assert.True(app.Log.Has("Tipo: CODE_128"));
        Assert.True(app.Shows("Status: Lendo"));
        Assert.Empty(texts);
    }

    [Fact]
    public void OurOwnCodesCanBeReadAtASlant()
    {
        // The art spans 100 to 411 across and 100 to 430 down. Its farthest corner lies about 233
        // from the centre of the turn at 256, so no slant cuts it off.
        var picture = Photograph(512, 512, canvas =>
        {
            canvas.RotateDegrees(20, 256, 256);
            canvas.Translate(100, 100);
            new QrArt(ClubCode).Paint(canvas, new SKSize(311, 330));
        });
        Assert.Equal(new Barcode("QR_CODE", ClubCode), Barcode.Find(picture));
    }

    [Fact]
    public void InRealPlayTheWorkLeavesTheCallingThreadFree()
    {
        using var stage = new Stage(new Platform());
        using var released = new ManualResetEventSlim();
        // Run on the calling thread, this would block for the whole 30 seconds and come back
        // completed, failing the next assertion. The limit also keeps a failed test from hanging a
        // worker for good.
        var work = stage.Background.Run(() => released.Wait(TimeSpan.FromSeconds(30)));
        Assert.False(work.IsCompleted);
        released.Set();
        Assert.True(SpinWait.SpinUntil(() => work.IsCompletedSuccessfully, TimeSpan.FromSeconds(30)));
    }

    public void Dispose() => app.Dispose();

    private static CameraFrame Photograph(int width, int height, Action<SKCanvas> draw)
    {
        using var paper = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(paper);
        canvas.Clear(SKColors.White);
        draw(canvas);
        // Four bytes a pixel, in the RGBA order that the bitmap was made with.
        return new CameraFrame(width, height, paper.Bytes);
    }
}
