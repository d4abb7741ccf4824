namespace Vorl.LampRing;

/// <summary>Grows its node to full size each time it is shown.</summary>
public sealed class autoScale(float seconds = 0.35f) : Behaviour
{
    private const float startScale = 0.2f;

    protected override void OnShown() => Tween(seconds, t => Node.Scale = float.Lerp(startScale, 1, t), Ease.OutBack);
}
