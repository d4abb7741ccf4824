namespace Vorl.LampRing;

/// <summary>Fades its node out and in again, a tenth at a time, with a rest at each end.</summary>
public sealed class AutoFade() : Cycle(2 * StepsEachWay * StepSeconds)
{
    private const int StepsEachWay = 11;
    private const float StepSeconds = 0.1f;

    protected override void Apply(float phase)
    {
        var step = (int)(phase * 2 * StepsEachWay);
        Node.Alpha = (step < StepsEachWay ? StepsEachWay - 1 - step : step - StepsEachWay) / (StepsEachWay - 1f);
    }
}
