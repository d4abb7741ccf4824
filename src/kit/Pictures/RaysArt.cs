/*
 * Scales the frame to a square of 100 units round its centre, so a frame that is not square gets
 * oval rays, and lays a soft glow over the wedges.
 */
namespace Vorl.Kit;

/// <summary>A sunburst that fades out at the edge of its frame.</summary>
public sealed record RaysArt(SKColor Color, int Count = 14) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(size.Width / 100, size.Height / 100);
        var fade = Ink.Radial(Color, Color.Faded(0.45f), Color.Faded(0)).Over(new(-50, -50, 50, 50));
        var step = 360f / Count;
        for (var i = 0; i < Count; i++)
        {
            // With 18 rays the step is 20 degrees, and wedges alternate between 11 and 7.
            canvas.Fill(Shapes.Wedge(50, i * step, step * (i % 2 == 0 ? 0.55f : 0.35f)), fade);
        }

        canvas.Fill(Shapes.Circle(34), Ink.Radial(Color.Faded(0.8f), Color.Faded(0)));
    }
}
