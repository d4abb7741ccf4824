namespace Vorl.Kit;

/// <summary>Floats its node up and down about wherever it is put.</summary>
public sealed class Bob(float height = 3, float seconds = 2.4f) : Cycle(seconds)
{
    private float lift;

    protected override void Apply(float phase)
    {
        // Half units add up exactly, so the node never drifts, and between them nothing is drawn.
        var next = MathF.Round(2 * height * float.SinPi(2 * phase)) / 2;
        Node.Y -= next - lift;
        lift = next;
    }
}
