namespace Vorl.Grendal;

/// <summary>
/// The three jackpot values of the stake. A stake too small for them leaves their plates dark, and says on them the
/// stake that they come with, so that a plate never stands blank.
/// </summary>
public sealed class JackpotBoard : Node
{
    private static readonly Theme Plates = Look.Golden with { CaptionColor = SKColors.White, Radius = 20 };

    private static readonly Ramp[] Lights = [Ramp.Red, Ramp.Purple, Ramp.Teal];

    private static readonly string TooSmall = $"TOTAL MÍNIMO {Wager.JackpotsFrom}";

    private readonly Meter grand = new(Plates, "GRAND");
    private readonly Meter major = new(Plates, "MAJOR");
    private readonly Meter minor = new(Plates, "MINOR");

    /// <summary>
    /// The dark plates, never shown: hidden here at the plates' sizes, their art is painted while the machine opens,
    /// not in the step that first lowers the stake.
    /// </summary>
    private readonly Node darkPlates = new Node().Hidden().With([.. Lights.Select(light => new Picture(DarkPlate(light)))]);

    public JackpotBoard() => this.With(grand, major, minor, darkPlates);

    public void ShowValues(GameController controller)
    {
        ShowValue(grand, controller.Wager.Grand, Lights[0]);
        ShowValue(major, controller.Wager.Major, Lights[1]);
        ShowValue(minor, controller.Wager.Minor, Lights[2]);
    }

    protected override void OnResized()
    {
        Meter[] plates = [grand, major, minor];
        var places = Bounds.Columns(plates.Length, gap: 6);
        foreach (var (plate, place) in plates.Zip(places))
        {
            plate.Frame = place;
        }

        darkPlates.Frame = Bounds;
        foreach (var (dark, place) in darkPlates.Children.Zip(places))
        {
            dark.Frame = place;
        }
    }

    private static void ShowValue(Meter plate, int value, Ramp light)
    {
        plate.Text = value > 0 ? Look.Plain(value) : TooSmall;
        plate.Art = value > 0
            ? Plates.PanelArt() with { Well = light.Darker(0.45f) }
            : DarkPlate(light);
    }

    private static Art DarkPlate(Ramp light) => Plates.PanelArt() with { Well = light.Darker(0.8f), Rim = Metal.Steel };
}
