/*
 * Keeps two pairs of pictures in the same places, one idle and one cheering, and shows one pair at
 * a time. Cheer runs a named tween that calls Hop.
 */
namespace Vorl.Grendal;

/// <summary>The two hosts, who stand beside the cabinet and cheer every win.</summary>
public sealed class Presenters : Node
{
    private const float CheerSeconds = 1.8f;
    private const int Hops = 4;

    private readonly Node idle = Pair("idle");
    private readonly Node cheering = Pair("cheer").Hidden();

    public Presenters() => this.With(idle, cheering);

    public void Cheer() => Tween(CheerSeconds, Hop, name: nameof(Cheer));

    private static Node Pair(string pose) => new()
    {
        new Picture(Look.Presenter($"woman-{pose}")).At(-18, 92, 134, 268),
        new Picture(Look.Presenter($"man-{pose}")).At(684, 92, 134, 268),
    };

    private void Hop(float progress)
    {
        cheering.Visible = progress < 1;
        idle.Visible = !cheering.Visible;
        // Four arcs of 8 units: progress 0.125 is the top of the first, and 1 lands on the ground.
        cheering.Y = -8 * Math.Abs(float.SinPi(progress * Hops));
    }
}
