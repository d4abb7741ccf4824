/*
 * Draws nine wires as half ovals whose heights follow a cosine, which makes flat curves look like
 * hoops on a turning globe, and then the rim over their ends.
 */
namespace Vorl.Bingo;

/// <summary>The brass wires of the cage, at one of the steps of its turning.</summary>
public sealed record CageArt(int Frame) : Art
{
    public const int Frames = 3;

    private const int Wires = 9;
    private const float Radius = 47;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        for (var wire = 0; wire < Wires; wire++)
        {
            // Wires stand 20 degrees apart and each frame moves them a third of that, so frame 0
            // follows frame 2 without a jump.
            var bulge = Radius * MathF.Cos(MathF.PI * (wire + ((Frame + 0.5f) / Frames)) / Wires);
            // Wire 4 of frame 1 stands at 90 degrees, where the bulge is about zero; the minimum
            // keeps its oval from collapsing.
            var height = Math.Max(0.1f, Math.Abs(bulge));
            var half = bulge < 0 ? new SKRect(-50, -50, 50, 0) : new SKRect(-50, 0, 50, 50);
            canvas.Save();
            canvas.ClipRect(half);
            canvas.Stroke(Shapes.Oval(0, 0, Radius, height), Ramp.Gold.Dark.Darker(0.4f), 1.5f);
            canvas.Stroke(Shapes.Oval(0, 0, Radius, height), Ramp.Gold.Light, 0.7f);
            canvas.Restore();
        }

        canvas.Stroke(Shapes.Circle(Radius), Ramp.Gold.Dark.Darker(0.4f), 5);
        canvas.Stroke(Shapes.Circle(Radius), Metal.Gold.Sheen, 3.4f);
    }
}
