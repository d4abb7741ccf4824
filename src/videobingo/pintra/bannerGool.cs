namespace Vorl.VideoBingo.Pintra;

/// <summary>The shout of a goal. It throbs for a while, between the same sizes at every showing, and hides.</summary>
public sealed class bannerGool() : Picture(PintraLook.Shout("GOOOL!"))
{
    private const int Steps = 13;
    private const float StepSeconds = 0.3f;

    private static readonly float[] Scales = [0.67f, 0.8911f, 1];

    protected override void OnShown() => Run(scala());

    private IEnumerator<Wait> scala()
    {
        for (var conta = 0; conta < Steps; conta++)
        {
            Scale = Scales[conta % Scales.Length];
            yield return Wait.Seconds(StepSeconds);
        }

        Hide();
    }
}
