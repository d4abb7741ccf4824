namespace Vorl.Kit;

/// <summary>Dims its node for the second half of each period.</summary>
public sealed class Blink(float seconds = 0.8f, float dimmed = 0) : Cycle(seconds)
{
    protected override void Apply(float phase) => Node.Alpha = phase < 0.5f ? 1 : dimmed;
}
