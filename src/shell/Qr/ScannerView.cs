/*
 * Builds the scanner screen from a viewfinder and a side panel, and shows on them what a
 * BarcodeScanner is doing. The constructor lays the parts out at fixed sizes, and OnParentResized
 * zooms and places them once the parent has a size. Follow ties the status text and the beam to
 * the scanner's status, while the owner hands in the pictures through ShowPicture. OnStep moves
 * the beam while it is visible.
 */
namespace Vorl.Shell;

/// <summary>
/// A whole screen round a viewfinder, with a status panel beside it, or under it on an upright canvas.
/// </summary>
public sealed class ScannerView : Node, ISteps
{
    /// <summary>The screen is laid out with a shorter side this long, and zoomed to its parent.</summary>
    private const float ShortSide = 480;
    private const float SweepSeconds = 2.4f;
    private const int LongestText = 400;

    private static readonly ArtFolder Folder = ArtFolder.Of<ScannerView>("Qr/art");

    private readonly Node finder = new() { Size = new Vector2(400) };
    private readonly Node side = new() { Size = new Vector2(340, 400) };
    private readonly CameraPreview preview = new();
    private readonly Node noCamera = new();
    private readonly Picture beam = new(Folder["scanner#beam"]);
    private readonly Label hint;
    private readonly Label TextHeader;

    public ScannerView(string title, Art? emblem = null)
    {
        Add(new Picture(Theme.BackdropArt()).Filling());
        BuildFinder();
        this.With(finder, side);

        var panel = side.Add(new Panel(Theme).At(0, 24, 340, 304));
        var ribbon = side.Add(new Picture(new RibbonArt(Theme.Ribbon, Theme.Rim)).At(10, 0, 320, 56));
        ribbon.Add(new Label(title, Theme.TitleStyle(22)).At(ribbon.Bounds.Inset(40, 6, 40, 18)));
        panel.Add(new Picture(emblem ?? Folder["scanner#camera"]).At(14, 42, 122, 106));
        hint = panel.Add(new Label(Theme.BodyStyle(16).Left).At(146, 42, 180, 106));
        var display = panel.Add(new Picture(Theme.WellArt()).At(14, 158, 312, 132));
        TextHeader = display.Add(new Label(Theme.BodyStyle(17).Colored(Theme.WinColor)).At(display.Bounds.Inset(10)));
    }

    public static Theme Theme => Themes.Royal;

    /// <summary>What the user should do, or what came of it.</summary>
    public string Hint
    {
        get => hint.Text;
        set => hint.Text = value;
    }

    /// <summary>
    /// The buttons of one call share the whole row under the panel in equal cells, so pass them
    /// together: a second call would lay its buttons over the first ones.
    /// </summary>
    public void AddButtons(params ReadOnlySpan<GlossButton> buttons)
    {
        var row = side.Bounds.BottomStrip(58);
        for (var i = 0; i < buttons.Length; i++)
        {
            side.Add(buttons[i].At(row.Cell(i, 0, buttons.Length, 1, 8)));
        }
    }

    /// <summary>Shows the status of a scanner from now on; with none, that there is no camera.</summary>
    public void Follow(BarcodeScanner? scanner)
    {
        noCamera.Visible = scanner is null;
        // The beam may still be showing from the scanner followed before, and without a camera
        // nothing below would hide it.
        beam.Hide();
        if (scanner is null)
        {
            TextHeader.Text = "Nenhuma câmera encontrada";
            return;
        }

        scanner.StatusChanged += ShowStatus;
        // The event tells only of changes, so the status the scanner already has must be shown
        // here.
        ShowStatus();

        void ShowStatus()
        {
            TextHeader.Text = $"Status: {scanner.Status}";
            beam.Visible = scanner.Status == ScannerStatus.Lendo;
        }
    }

    /// <summary>Null leaves the viewfinder black.</summary>
    public void ShowPicture(CameraFrame? picture) => preview.Display(picture);

    /// <summary>
    /// Shares its label with the status, so call it after stopping the scanner: the change to
    /// Pausado would otherwise overwrite the reading. Longer texts are cut to LongestText
    /// characters.
    /// </summary>
    public void ShowReading(string text) =>
        TextHeader.Text = "Leitura:  \n" + text[..Math.Min(text.Length, LongestText)].ReplaceLineEndings("\n");

    public void OnStep()
    {
        if (beam.Visible)
        {
            // Runs from -1 to 1 and back in SweepSeconds. A quarter of the way through, at 0.6 s,
            // it is 1, which puts the beam's centre at 200 + 150 = 350 of the finder's 400.
            var sweep = (float)Math.Sin(Clock.RealTime * Math.Tau / SweepSeconds);
            beam.Center = (finder.Size / 2) + new Vector2(0, sweep * 150);
        }
    }

    protected override void OnParentResized()
    {
        // A side of zero would make the zoom zero, and the size is divided by it.
        if (Parent is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        // A parent of 1280 by 720 gives a zoom of 1.5 and a size of about 853 by 480.
        Zoom = Math.Min(Parent.Width, Parent.Height) / ShortSide;
        Size = Parent.Size / Zoom;
        var upright = Height > Width;
        finder.Zoom = upright ? 0.88f : 1;
        // Side by side, the finder ends 22 right of the middle and the panel starts at 38.
        // Upright, the finder shrinks to 352 and ends 30 above the middle, and the panel starts 18
        // above it; together they reach 382 up and down.
        finder.Center = (Size / 2) - (upright ? new Vector2(0, 206) : new Vector2(178, 0));
        side.Center = (Size / 2) + (upright ? new Vector2(0, 182) : new Vector2(208, 0));
    }

    private void BuildFinder()
    {
        finder.Add(new Picture(Theme.PanelArt() with { Radius = 22, RimWidth = 8 }).Filling());
        var window = finder.Add(new Node { Mask = new Mask(13) }.At(finder.Bounds.Inset(10)));
        window.With(new Fill(SKColors.Black).Filling(), preview, noCamera.At(window.Bounds));
        noCamera.With(
            new Picture(new GlowArt(Theme.Well.Light)).Filling(),
            new Picture(new FilteredArt(Folder["scanner#camera"]) { Saturation = 0.2f }).At(90, 110, 200, 150),
            new Picture(Icons.Close with { Color = Ramp.Red.Mid }).At(236, 206, 70, 70));
        // The frame and the beam are added after the window, to lie over the camera's picture, and
        // to the finder itself, outside the window's mask.
        finder.Add(new Picture(Folder["scanner#finder"]).At(finder.Bounds.Inset(22)));
        finder.Add(beam.At(finder.Bounds.Centered(330, 26)).Hidden());
    }
}
