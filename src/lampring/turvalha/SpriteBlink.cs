namespace Vorl.LampRing;

/// <summary>Shows and hides its node in turn.</summary>
public sealed class SpriteBlink() : Cycle(2 * FlipSeconds)
{
    private const float FlipSeconds = 0.3f;

    protected override void Apply(float phase) => Node.Alpha = phase < 0.5f ? 1 : 0;
}
