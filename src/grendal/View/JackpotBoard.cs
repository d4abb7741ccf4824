namespace Vorl.Grendal;

/// <summary>The three jackpot values of the stake. A stake too small for them leaves their plates dark.</summary>
public sealed class JackpotBoard : Node
{
    private static readonly Theme Plates = Look.Golden with { CaptionColor = SKColors.White, Radius = 20 };

    private readonly Meter grand = new(Plates, "GRAND");
    private readonly Meter major = new(Plates, "MAJOR");
    private readonly Meter minor = new(Plates, "MINOR");

    public JackpotBoard() => this.With(grand, major, minor);

    public void ShowValues(GameController controller)
    {
        ShowValue(grand, controller.Grand, Ramp.Red);
        ShowValue(major, controller.Major, Ramp.Purple);
        ShowValue(minor, controller.Minor, Ramp.Teal);
    }

    protected override void OnResized()
    {
        foreach (var (plate, place) in Children.Zip(Bounds.Columns(Children.Count, gap: 6)))
        {
            plate.Frame = place;
        }
    }

    private static void ShowValue(Meter plate, int value, Ramp light)
    {
        plate.Text = value > 0 ? Look.Plain(value) : "";
        plate.Art = value > 0
            ? Plates.PanelArt() with { Well = light.Darker(0.45f) }
            : Plates.PanelArt() with { Well = light.Darker(0.8f), Rim = Metal.Steel };
    }
}
