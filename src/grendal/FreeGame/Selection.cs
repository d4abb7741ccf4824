/*
 * Runs a marker over a row of closed screens and puts the result where it stops. Reset comes
 * first; FreeGameState then calls PlaceMarker and Advance in turn until Reveal sets selected,
 * which ends its loop. The value comes from the caller, and the marker's position decides only
 * where it appears.
 */
namespace Vorl.Grendal.FreeGame;

/// <summary>
/// A panel of closed screens with a marker that runs over them, and the value that stopping it reveals.
/// </summary>
public sealed class Selection : Panel
{
    private readonly Box[] markerPositions;
    private readonly Picture marker = new(new OutlineArt(Ramp.Yellow));
    private readonly Picture result = new();
    private readonly Ramp light;
    private readonly SelectionValue display;

    private int current;

    public Selection(Box frame, string title, int screens, Ramp light, Art prize, SelectionValue display)
        : base(Look.Golden with { Radius = 18, Well = light.Darker(0.6f) })
    {
        this.light = light;
        this.display = display;
        this.At(frame).With(
            new Bulbs(54, diameter: 5, radius: 12).At(Bounds.Inset(10)),
            new Picture(new RibbonArt(light, Metal.Gold)).CenteredAt(Width / 2, 6, 250, 44),
            new Label(title, Look.Theme.TitleStyle(17)).CenteredAt(Width / 2, 1, 180, 26));
        var row = Bounds.Inset(20, 32, 20, 20);
        markerPositions = row.Columns(screens, gap: 6);
        foreach (var place in markerPositions)
        {
            Add(new Picture(new MonitorArt(light, prize)).At(place));
        }

        // Added after the screens, so that the result covers its screen and the marker lies on
        // top.
        this.With(result, marker);
    }

    public bool selected { get; private set; }

    /// <summary>
    /// Reset leaves the last value in place, so this counts only while selected is true.
    /// </summary>
    public int selectedValue { get; private set; }

    public void Reset()
    {
        (selected, current) = (false, 0);
        marker.Visible = result.Visible = false;
        display.Reset();
    }

    public void PlaceMarker() => marker.At(markerPositions[current].Inset(-3)).Show();

    public void HideMarker() => marker.Hide();

    /// <summary>True when the marker has passed the last screen, and starts again.</summary>
    public bool Advance()
    {
        // With three screens, 0 and 1 move on to 1 and 2 and give false; 2 wraps to 0 and gives
        // true, which sends the marker to the other panel if that is still open.
        current = (current + 1) % markerPositions.Length;
        return current == 0;
    }

    public void Reveal(int value)
    {
        (selected, selectedValue) = (true, value);
        result.Art = new MonitorArt(light.Lighter(0.3f), Look.Title(display.Written(value)));
        result.At(markerPositions[current]).PopIn();
        // Not waited for, so the display goes on flashing while the marker starts on the other
        // panel.
        Run(display.Reveal(value));
    }
}
