/*
 * Runs the light patterns of a ring of lamps. Each pattern goes through Start, which sets every
 * lamp to a first state and may then repeat a beat that flips some or all of them.
 */
namespace Vorl.Grendal.LuckyWheel;

/// <summary>The lamps round the lucky wheel, big and small by turns.</summary>
public sealed class Leds : Node
{
    private const int Count = 32;
    private const float Interval = 0.1f;

    private readonly List<Lamp> allLeds = [];

    public Leds(Box ring)
    {
        for (var i = 0; i < Count; i++)
        {
            var isBig = i % 2 == 0;
            allLeds.Add(Add(Lamp.OnRing(isBig ? Ramp.Yellow : Ramp.Pink, ring, 360f * i / Count, isBig ? 22 : 15)));
        }
    }

    public void SetAllOff() => Start(_ => false);

    public void SetBlinking() => Start(_ => true, FlipAll);

    public void SetBlinkingIntercalated() => Start(index => index % 2 == 0, FlipAll);

    /// <summary>One lap lights the lamps one by one, and the next puts them out.</summary>
    public void SetRunning()
    {
        var next = 0;
        // Beats 0 to 31 light the lamps in turn; beat 32 comes back to lamp 0 and puts it out.
        Start(_ => false, () => Flip(allLeds[next++ % Count]));
    }

    /// <summary>
    /// Ends the beat too, so that no pattern runs on while the lamps are hidden.
    /// </summary>
    protected override void OnHidden() => SetAllOff();

    private static void Flip(Lamp led) => led.IsLit = !led.IsLit;

    private void FlipAll() => allLeds.ForEach(Flip);

    private void Start(Func<int, bool> isLit, Action? beat = null)
    {
        // The old beat must go first, or two patterns would flip the same lamps.
        CancelAll();
        foreach (var (index, led) in allLeds.Index())
        {
            led.IsLit = isLit(index);
        }

        if (beat is not null)
        {
            Every(nameof(beat), Interval, Interval, beat);
        }
    }
}
