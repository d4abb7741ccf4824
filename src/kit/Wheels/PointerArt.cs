/*
 * Layers a metal drop over its shadow, then a pale left facet, the jewel and a glint, all about
 * the middle of the frame.
 */
namespace Vorl.Kit;

/// <summary>A jewelled pointer whose tip is at the bottom of its frame.</summary>
public sealed record PointerArt(Metal Metal, Ramp Jewel) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        // The arc of radius 28 is centred near y = -18.6, so the jewel at -18 sits almost
        // concentric in the drop's head.
        var drop = Shapes.Parse("M0 42-25-6A28 28 0 1 1 25-6Z");
        canvas.Shadow(drop, 3);
        var (light, mid, dark) = Metal.Colors;
        canvas.Outlined(drop, Ink.Diagonal(light, mid, dark), dark.Darker(0.6f), 2.5f);
        canvas.Fill(Shapes.Parse("M0 42-25-6H0Z"), Palette.White(0.3f));
        canvas.Outlined(Shapes.Circle(new(0, -18), 17), Ink.Sphere(Jewel), Metal.Colors.Dark, 2.5f);
        canvas.Fill(Shapes.Oval(-5, -26, 7, 4), Palette.White(0.75f));
    }
}
