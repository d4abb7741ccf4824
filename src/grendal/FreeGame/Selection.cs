namespace Vorl.Grendal.FreeGame;

/// <summary>
/// A panel of closed screens with a marker that runs over them, and the value that stopping it reveals.
/// </summary>
public sealed class Selection : Panel
{
    private const float ToggleSeconds = 0.15f;
    private const int Flashes = 4;

    private readonly Box[] markerPositions;
    private readonly Picture marker = new(new OutlineArt(Ramp.Yellow));
    private readonly Picture result = new();
    private readonly Ramp light;
    private readonly string sign;

    private int current;

    public Selection(Box frame, string title, int screens, Ramp light, string sign, Meter value)
        : base(Look.Golden with { Radius = 18 })
    {
        this.light = light;
        this.sign = sign;
        Value = value;
        this.At(frame).Add(new Label(title, Look.Theme.TitleStyle(20)).At(Bounds.Inset(12).TopStrip(28)));
        var places = Bounds.Inset(14, 46, 14, 14).Grid(3, 2, gap: 6);
        markerPositions = screens <= 3
            ? Bounds.Inset(14, 70, 14, 38).Columns(screens, gap: 6)
            : [.. places[..3], .. places[3..screens].Select(place => place.Offset(place.Width / 2, 0))];
        foreach (var place in markerPositions)
        {
            Add(new Picture(new MonitorArt(light, Look.Art["props#mystery"])).At(place));
        }

        this.With(result, marker);
    }

    public bool selected { get; private set; }

    public int selectedValue { get; private set; }

    private Meter Value { get; }

    public void Reset()
    {
        (selected, current) = (false, 0);
        marker.Visible = result.Visible = false;
        Value.Text = "???";
    }

    public void PlaceMarker() => marker.At(markerPositions[current].Inset(-3)).Show();

    public void HideMarker() => marker.Hide();

    /// <summary>True when the marker has passed the last screen, and starts again.</summary>
    public bool Advance()
    {
        current = (current + 1) % markerPositions.Length;
        return current == 0;
    }

    public void Reveal(int value)
    {
        (selected, selectedValue) = (true, value);
        result.Art = new MonitorArt(light.Lighter(0.3f), Look.Title(sign + value));
        result.At(markerPositions[current]).PopIn();
        Run(Flash());
    }

    private IEnumerator<Wait> Flash()
    {
        for (var flash = 1; flash < Flashes; flash++)
        {
            Value.Text = sign + selectedValue;
            yield return Wait.Seconds(ToggleSeconds);
            Value.Text = "";
            yield return Wait.Seconds(ToggleSeconds);
        }

        Value.Text = sign + selectedValue;
    }
}
