namespace Vorl.LampRing;

/// <summary>Pulses its node for four seconds each time it is shown, and then hides it at its own size.</summary>
public sealed class bannerGool : Behaviour
{
    private const float Seconds = 3.9f;
    private const float PulseSeconds = 0.9f;
    private const float Shrink = 0.33f;

    protected override void OnShown() => Run(scala());

    protected override void OnHidden() => Node.Scale = 1;

    private IEnumerator<Wait> scala()
    {
        yield return Tween(
            Seconds, t => Node.Scale = 1 - (Shrink * MathF.Abs(float.CosPi(t * Seconds / PulseSeconds))));
        Node.Hide();
    }
}
