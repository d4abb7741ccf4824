namespace Vorl.VideoBingo.Gavrel;

/// <summary>Rocks the mascot from side to side at an even pace.</summary>
internal sealed class AnimaBonecoGavrel() : Cycle(Seconds)
{
    private const float Seconds = 6;
    private const float Degrees = 11.5f;

    protected override void Apply(float phase) =>
        Node.Rotation = Degrees * ((4 * MathF.Abs(((phase + 0.75f) % 1) - 0.5f)) - 1);
}
