/*
 * Lays a round glow, a large glint and a small white one over each other, about the centre of the
 * frame.
 */
namespace Vorl.Kit;

/// <summary>A four-pointed glint with a white heart.</summary>
public sealed record SparkleArt(SKColor Color) : Art
{
    private const string Glint = "M0-50Q4-4 50 0Q4 4 0 50Q-4 4-50 0Q-4-4 0-50Z";

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        canvas.Fill(Shapes.Circle(36), Ink.Radial(Color.Faded(0.8f), Color.Faded(0)));
        canvas.Fill(Shapes.Parse(Glint), Ink.Radial(SKColors.White, SKColors.White, Color).At(0, 0.3f, 1));
        // The small glint's points reach 50 * 0.45 = 22.5 units, between those of the large one.
        using var turned = canvas.Placed(default, 45, 0.45f);
        canvas.Fill(Shapes.Parse(Glint), Palette.White(0.8f));
    }
}
