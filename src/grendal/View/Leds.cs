/*
 * Lays bulbs along the edges of the node and runs one of two timed patterns on them. SetRunning
 * and SetBlinking both go through Start, which clears the other pattern and darkens the ring
 * before its own beat begins. The patterns share the list of bulbs, in clockwise order from the
 * top left, and the running one also keeps its place in first.
 */
namespace Vorl.Grendal;

/// <summary>The ring of 124 bulbs round the screen. Two lit stretches chase each other, or all of it blinks.</summary>
public sealed class Leds : Node
{
    private const float runningInterval = 0.03f;
    private const float blinkingInterval = 0.03f;
    private const int GapsAcross = 40;
    private const int GapsDown = 22;
    private const int StretchLength = 25;
    /// <summary>
    /// Offsets from first at which the stretches begin. With 25 bulbs each they cover 0-24 and
    /// 61-85 of 124, so they do not overlap.
    /// </summary>
    private static readonly int[] Stretches = [0, 61];

    private readonly List<Lamp> leds = [];
    private int first;

    public void SetRunning()
    {
        if (Start(nameof(Advance), runningInterval, Advance))
        {
            LightStretches();
        }
    }

    public void SetBlinking() => Start(nameof(Flip), blinkingInterval, Flip);

    protected override void OnCreated()
    {
        // The first corner stands again at the end to close the ring. Each side leaves out its end
        // point, which the next side lays as its start, so no corner gets two bulbs: 2 * (40 + 22)
        // = 124.
        Vector2[] corners = [Vector2.Zero, new(Width, 0), Size, new(0, Height), Vector2.Zero];
        for (var side = 0; side < corners.Length - 1; side++)
        {
            var gaps = side % 2 == 0 ? GapsAcross : GapsDown;
            for (var i = 0; i < gaps; i++)
            {
                var center = Vector2.Lerp(corners[side], corners[side + 1], (float)i / gaps);
                leds.Add(Add(new Lamp(Ramp.Yellow, center, 14)));
            }
        }
    }

    /// <summary>False when that pattern runs already.</summary>
    private bool Start(string pattern, float interval, Action beat)
    {
        if (IsPending(pattern))
        {
            return false;
        }

        // All bulbs must start alike, because Flip only inverts what it finds.
        CancelAll();
        leds.ForEach(led => led.IsLit = false);
        Every(pattern, interval, interval, beat);
        return true;
    }

    /// <summary>Each stretch moves on by one bulb: its first goes dark and the one after its last lights.</summary>
    private void Advance()
    {
        foreach (var start in Stretches)
        {
            // The remainder carries a stretch past the end of the list: with first at 99, bulb 99
            // goes dark and (99 + 25) % 124 = 0 lights.
            leds[(first + start) % leds.Count].IsLit = false;
            leds[(first + start + StretchLength) % leds.Count].IsLit = true;
        }

        first = (first + 1) % leds.Count;
    }

    private void LightStretches()
    {
        foreach (var start in Stretches)
        {
            for (var i = 0; i < StretchLength; i++)
            {
                leds[(first + start + i) % leds.Count].IsLit = true;
            }
        }
    }

    private void Flip() => leds.ForEach(static led => led.IsLit = !led.IsLit);
}
