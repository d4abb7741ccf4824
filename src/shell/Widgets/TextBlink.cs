namespace Vorl.Shell;

/// <summary>Blinks a text, starting with it shown each time it is enabled.</summary>
public sealed class TextBlink(Label TxtToBlink) : Behaviour
{
    public float IntervalToBlink { get; init; } = 0.33f;

    // The text is faded out and not hidden, so that this behaviour may sit on the text itself.
    protected override void OnShown()
    {
        TxtToBlink.Alpha = 1;
        Every("blink", IntervalToBlink, IntervalToBlink, () => TxtToBlink.Alpha = 1 - TxtToBlink.Alpha);
    }

    protected override void OnHidden() => CancelAll();
}
