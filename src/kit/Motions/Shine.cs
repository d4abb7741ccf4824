/*
 * Builds one glint picture and slides it over the node. OnCreated lays it in a masked window that
 * fills the node; after that Apply alone moves, shows or hides it, from the phase that Cycle
 * steps.
 */
namespace Vorl.Kit;

/// <summary>
/// Sweeps a glint across its node now and then, within corners of the given radius; a pill by default.
/// </summary>
public sealed class Shine(float seconds = 3.5f, float radius = float.MaxValue) : Cycle(seconds)
{
    private const float SweepSeconds = 0.6f;

    /// <summary>
    /// With 3.5 seconds this is 0.17, so the sweep takes the end of the cycle, from phase 0.83 on.
    /// The cap at 1 keeps the start from falling below 0 in cycles shorter than the sweep.
    /// </summary>
    private readonly float sweepShare = Math.Min(1, SweepSeconds / seconds);
    private readonly Picture glint = new Picture(new GlintArt()).Hidden();

    protected override void OnCreated()
    {
        var window = Node.Add(new Node { Mask = new Mask(Math.Min(radius, Math.Min(Node.Width, Node.Height) / 2)) });
        window.Filling().Add(glint);
    }

    protected override void Apply(float phase)
    {
        var progress = Motion.Phase(phase, 1 - sweepShare, 1);
        glint.Visible = progress > 0 && Node is not Control { Interactable: false };
        // The square glint starts one height left of the node and ends at its right edge, so it
        // enters and leaves outside the window.
        glint.Frame = new Box(float.Lerp(-Node.Height, Node.Width, progress), 0, Node.Height, Node.Height);
    }

    private sealed record GlintArt : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Scale(size.Width / 100, size.Height / 100);
            canvas.Fill(Shapes.Parse("M40 0H78L38 100H0Z"), Palette.White(0.3f));
            canvas.Fill(Shapes.Parse("M88 0H100L60 100H48Z"), Palette.White(0.22f));
        }
    }
}
