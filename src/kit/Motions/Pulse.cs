namespace Vorl.Kit;

/// <summary>Swells and shrinks its node, like breathing.</summary>
public sealed class Pulse(float swell = 0.06f, float seconds = 1) : Cycle(seconds)
{
    protected override void Apply(float phase) => Node.Scale = 1 + (swell * (1 - float.CosPi(2 * phase)) / 2);
}
