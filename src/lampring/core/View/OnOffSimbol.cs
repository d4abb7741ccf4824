namespace Vorl.LampRing;

/// <summary>
/// One lamp. It lights at once and takes a moment to go dark, which gives the running light its tail.
/// </summary>
public sealed class OnOffSimbol : Picture
{
    private const float tmrInterval = 0.16f;
    private const float AfterglowSeconds = 0.12f;
    private const int Flashes = 4;

    private readonly Picture sOn;

    public OnOffSimbol(RingGame game, Lamp lamp, Box frame)
    {
        Lamp = lamp;
        Frame = frame;
        var sOff = LampArt.Of(game, lamp);
        Symbol = sOff.Emblem.Symbol;
        Art = game.Look.Lamp(sOff);
        sOn = Add(new Picture(game.Look.Lamp(sOff with { Lit = true })) { Alpha = 0 }.Filling());
    }

    public Lamp Lamp { get; }

    public Art Symbol { get; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            sOn.Alpha = value ? 1 : sOn.Alpha;
        }
    }

    /// <summary>Lights the lamp for a moment.</summary>
    public void AutoOn()
    {
        IsOn = true;
        After("turnOff", tmrInterval, () => IsOn = false);
    }

    /// <summary>Blinks, and ends lit.</summary>
    public void flash() => Restart(nameof(flash), flashLight(Flashes));

    /// <summary>Ends a blink.</summary>
    public void Rest(bool lit)
    {
        StopSequence(nameof(flash));
        IsOn = lit;
    }

    public void Cool(float seconds) => sOn.Alpha = IsOn ? 1 : Math.Max(0, sOn.Alpha - (seconds / AfterglowSeconds));

    private IEnumerator<Wait> flashLight(int qnt)
    {
        IsOn = true;
        this.Punch(0.25f, 0.4f);
        for (var half = 0; half < 2 * qnt; half++)
        {
            yield return Wait.Seconds(tmrInterval);
            IsOn = !IsOn;
        }
    }
}
