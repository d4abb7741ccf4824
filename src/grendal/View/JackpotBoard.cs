namespace Vorl.Grendal;

/// <summary>The three jackpot values of the stake. A stake too small for them leaves their plates dark.</summary>
public sealed class JackpotBoard : Node
{
    private readonly Meter grand = Plate("GRAND", Ramp.Red);
    private readonly Meter major = Plate("MAJOR", Ramp.Purple);
    private readonly Meter minor = Plate("MINOR", Ramp.Teal);

    public JackpotBoard() => this.With(grand, major, minor);

    public void ShowValues(GameController controller)
    {
        ShowValue(grand, controller.Grand);
        ShowValue(major, controller.Major);
        ShowValue(minor, controller.Minor);
    }

    protected override void OnResized()
    {
        foreach (var (plate, place) in Children.Zip(Bounds.Columns(Children.Count, gap: 6)))
        {
            plate.Frame = place;
        }
    }

    private static Meter Plate(string name, Ramp colors) =>
        new(Look.Golden with { Well = colors.Darker(0.45f), CaptionColor = SKColors.White, Radius = 20 }, name);

    private static void ShowValue(Meter plate, int value)
    {
        plate.Text = value > 0 ? Look.Plain(value) : "";
        plate.Alpha = value > 0 ? 1 : 0.5f;
    }
}
