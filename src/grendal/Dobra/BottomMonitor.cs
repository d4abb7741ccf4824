/*
 * Covers a card with a picture and uncovers it by squashing that picture flat. ShowEmptyMonitor
 * closes the monitor for a new double-up. ShowResultMonitor sets the card under the cover first
 * and returns the tween, so that the caller can wait until the card is in view.
 */
namespace Vorl.Grendal.Dobra;

/// <summary>A closed card that the player may pick.</summary>
public sealed class BottomMonitor : Button
{
    private const float OpeningSeconds = 0.6f;

    private readonly Picture emptyMonitor = new(new MonitorArt(Ramp.Pink, Look.Art["props#mystery"]));
    private readonly Picture border = new(new OutlineArt(Ramp.Yellow));
    private readonly CardPradim resultCard = new();

    public BottomMonitor(Box frame, int number)
        : base($"monitor{number}") => this.At(frame).With(
        new Picture(new MonitorArt(Ramp.Teal)).At(Bounds),
        resultCard.At(Bounds.Centered(72, 100)),
        emptyMonitor.At(Bounds),
        border.At(Bounds.Inset(-3)).With(new Blink(0.4f, 0.4f)));

    public bool Opened { get; private set; }

    public bool Blinking
    {
        set => border.Visible = value;
    }

    public void ShowEmptyMonitor()
    {
        Opened = false;
        // SwitchOff leaves the cover flat and hidden, so it needs both its size and its visibility
        // back.
        emptyMonitor.Scale = 1;
        emptyMonitor.Show();
    }

    /// <summary>The picture shrinks to a line, as on a set that is switched off, and leaves the card.</summary>
    public Sequence ShowResultMonitor(CardConfiguration configuration)
    {
        // Set before the tween, so that a monitor that is still turning already counts as taken.
        Opened = true;
        resultCard.Set(configuration);
        return Tween(OpeningSeconds, SwitchOff, Ease.InCubic);
    }

    private void SwitchOff(float progress)
    {
        emptyMonitor.Stretch = new Vector2(1, 1 - progress);
        emptyMonitor.Visible = progress < 1;
    }
}
