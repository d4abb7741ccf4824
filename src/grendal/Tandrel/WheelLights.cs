/*
 * Sets 29 lamps on a ring and runs one of two endless shows on them. ShowResting and ShowSpinning
 * both go through Reset first, which stops the running sequences and darkens the lamps, so that
 * two shows never write to the same lamps. Rest alternates blinking with a single running light,
 * while RunFrom moves a lit pair and is started three times over.
 */
namespace Vorl.Grendal.Tandrel;

/// <summary>The lamps round the hourly wheel, which leave a gap at the pointer, and their two shows.</summary>
public sealed class WheelLights : Node
{
    private const int lightCount = 29;
    private const int EmptyPlaces = 7;
    /// <summary>
    /// 360 / (29 + 7) gives 10 degrees. This is integer division, so the sum must divide 360 for
    /// the ring to close evenly.
    /// </summary>
    private const int anglePerLight = 360 / (lightCount + EmptyPlaces);
    private const int PlaceAtPointer = 10;
    private const float BlinkSeconds = 0.2f;
    private const float ChaseSeconds = 0.05f;

    private static readonly int[] RunnerStarts = [0, 10, 20];

    private readonly Lamp[] lightObjs = new Lamp[lightCount];

    public WheelLights(Box ring)
    {
        for (var i = 0; i < lightCount; i++)
        {
            // Lamps 0 to 6 take places 0 to 6, and lamps 7 to 28 take places 14 to 35. Places 7 to
            // 13 stay empty, centred on place 10, whose angle is 0.
            var place = i < EmptyPlaces ? i : i + EmptyPlaces;
            lightObjs[i] = Add(Lamp.OnRing(Ramp.Yellow, ring, anglePerLight * (PlaceAtPointer - place), 20));
        }
    }

    public void ShowResting()
    {
        Reset();
        Run(Rest());
    }

    public void ShowSpinning()
    {
        Reset();
        foreach (var start in RunnerStarts)
        {
            Run(RunFrom(start));
        }
    }

    protected override void OnShown() => ShowResting();

    private void Reset()
    {
        StopSequences();
        Light(_ => false);
    }

    private void Light(Func<int, bool> isLit)
    {
        foreach (var (index, lamp) in lightObjs.Index())
        {
            lamp.IsLit = isLit(index);
        }
    }

    private IEnumerator<Wait> Rest()
    {
        while (true)
        {
            // The limit is drawn anew before each blink, so the length of the blinking varies.
            for (var count = 1; count <= Stage.Decor.Next(10, 30); count++)
            {
                yield return Wait.Seconds(BlinkSeconds);
                Light(index => index % 2 == count % 2);
            }

            foreach (var lamp in lightObjs)
            {
                lamp.IsLit = true;
                yield return Wait.Seconds(ChaseSeconds);
                lamp.IsLit = false;
                yield return Wait.NextStep;
            }
        }
    }

    private IEnumerator<Wait> RunFrom(int start)
    {
        // The pair must stay inside the array: 24 is followed by 26, which lights 26 and 27, and
        // then by 0, since 28 would need a lamp 29.
        for (var i = start; ; i = i + 3 < lightCount ? i + 2 : 0)
        {
            yield return Wait.Seconds(ChaseSeconds);
            lightObjs[i].IsLit = lightObjs[i + 1].IsLit = true;
            yield return Wait.Seconds(2 * ChaseSeconds);
            lightObjs[i].IsLit = lightObjs[i + 1].IsLit = false;
        }
    }
}
