namespace Vorl.Kit;

/// <summary>Rocks its node from side to side about its pivot.</summary>
public sealed class Sway(float degrees = 4, float seconds = 2) : Cycle(seconds)
{
    protected override void Apply(float phase) => Node.Rotation = degrees * float.SinPi(2 * phase);
}
