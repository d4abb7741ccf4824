namespace Vorl.ReelSlots.Kit;

/// <summary>How the kit's meters count: a hundred coins a second, within limits.</summary>
public static class TweenIntValue
{
    private const float CoinsPerSecond = 100;

    public static Sequence CountTo(this Meter meter, long value, float minTweenTime = 1, float maxTweenTime = 3) =>
        meter.CountUp(value, Math.Clamp(Math.Abs(value - meter.Value) / CoinsPerSecond, minTweenTime, maxTweenTime));

    /// <summary>Counts a rise, and shows a fall at once.</summary>
    public static void RiseTo(this Meter meter, long value, float minTweenTime = 1, float maxTweenTime = 3)
    {
        if (value > meter.Value)
        {
            meter.CountTo(value, minTweenTime, maxTweenTime);
        }
        else
        {
            meter.Value = value;
        }
    }
}
