namespace Vorl.Grendal.FreeGame;

/// <summary>A meter of the free game's scoreboard, whose value stays a question until it flashes up.</summary>
public abstract class SelectionValue(string caption, SKColor color) : Meter(Look.Golden, caption, color)
{
    private const string interrogations = "???";
    private const float ToggleSeconds = 0.15f;
    private const int Flashes = 4;

    public void Reset() => Text = interrogations;

    public abstract string Written(int value);

    public abstract IEnumerator<Wait> Reveal(int value);

    /// <summary>Ends on the value.</summary>
    protected static IEnumerator<Wait> Flash(Action showValue, Action showOther)
    {
        showValue();
        for (var flash = 1; flash < Flashes; flash++)
        {
            yield return Wait.Seconds(ToggleSeconds);
            showOther();
            yield return Wait.Seconds(ToggleSeconds);
            showValue();
        }
    }
}
