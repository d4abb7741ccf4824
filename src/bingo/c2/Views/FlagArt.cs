/*
 * Paints a flag of any size in the ramp it is given, in layers from the shadow up to the inner
 * line.
 */
namespace Vorl.Bingo;

/// <summary>A swallow-tailed paper flag, folded over its string.</summary>
public sealed record FlagArt(Ramp Colors) : Art
{
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (width, height) = (size.Width, size.Height);
        var flag = Outline(0);
        canvas.Shadow(flag, 2);
        canvas.Outlined(flag, Ink.Vertical(Colors), Colors.Dark, 1.2f);
        // The gleam ends at 0.8 of the height, above the notch at 0.82, so it stays inside the
        // flag.
        canvas.Fill(Shapes.Rect(new SKRect(0, 0, width / 2, height * 0.8f)), Ink.Vertical(Gleam, Palette.White(0)));
        canvas.Stroke(Outline(3.5f), Palette.White(0.6f), 1, 3, 2.5f);

        // The middle point cuts the tail: at height 78 and inset 0 the tips reach 78 and the notch
        // about 64.
        SKPath Outline(float inset) => Shapes.Polygon(
            new(inset, inset),
            new(width - inset, inset),
            new(width - inset, height - (inset * 1.4f)),
            new(width / 2, (height * 0.82f) - inset),
            new(inset, height - (inset * 1.4f)));
    }

    private static SKColor Gleam => Palette.White(0.2f);
}
