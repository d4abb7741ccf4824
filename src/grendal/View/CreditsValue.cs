/*
 * Wraps a meter so that a new Value also lights an outline and changes the font colour. The setter
 * stamps the time of the change, and Highlight waits on that stamp before it puts the light out.
 */
namespace Vorl.Grendal;

/// <summary>A meter that lights up for a moment whenever its number changes.</summary>
public sealed class CreditsValue : Node
{
    private const float changingTime = 0.4f;

    private static readonly SKColor changingFont = SKColors.White;

    private readonly Meter meter;
    private readonly SKColor restingFont;
    private readonly Picture changingLabel = new(new OutlineArt(Ramp.Yellow));
    private double lastChangeTime;

    public CreditsValue(string caption, SKColor color)
    {
        restingFont = color;
        meter = Add(new Meter(Look.Theme, caption, color, Look.Plain).Filling());
        Add(changingLabel.Filling().Hidden());
    }

    public long Value
    {
        get => meter.Value;
        set
        {
            if (value == meter.Value)
            {
                return;
            }

            meter.Value = value;
            lastChangeTime = Clock.Time;
            // A highlight that is already running reads the new stamp and so lasts longer: changes
            // at 0 and 0.3 seconds go dark at about 0.7.
            if (IsShown && !changingLabel.Visible)
            {
                Run(Highlight());
            }
        }
    }

    /// <summary>
    /// An outline left visible would keep the setter from starting another highlight.
    /// </summary>
    protected override void OnHidden() => Light(false);

    private IEnumerator<Wait> Highlight()
    {
        Light(true);
        yield return Wait.Until(() => Clock.Time - lastChangeTime >= changingTime);
        Light(false);
    }

    private void Light(bool changing)
    {
        changingLabel.Visible = changing;
        meter.Color = changing ? changingFont : restingFont;
    }
}
