namespace Vorl.VideoBingo.Gavrel;

/// <summary>Fades a cover down and up again for as long as it is shown.</summary>
internal sealed class FadeTampaExtraGavrel() : Cycle(seconds: 1.2f)
{
    private const float minTransp = 0.75f;

    protected override void Apply(float phase) => Node.Alpha = float.Lerp(1, minTransp, Ease.ThereAndBack(phase));
}
