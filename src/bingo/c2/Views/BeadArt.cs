/*
 * Paints a ball in layers, from shadow and body through the gloss to the digits, each covering
 * part of the one before.
 */
namespace Vorl.Bingo;

/// <summary>A lacquered ball in the colour of its decade, with two white digits painted straight on it.</summary>
public sealed record BeadArt(int Number) : Art
{
    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Numbers outside the game's range are drawn as the nearest valid ball, so the colour
        // lookup gets only valid ones.
        var number = Math.Clamp(Number, 1, FakeCart.HighestBall);
        var colors = BallTextCor.ColorsOf(number);
        using var centered = canvas.Centered(size);
        canvas.Shadow(Shapes.Circle(48), 3);
        canvas.Outlined(Shapes.Circle(48), Ink.Sphere(colors), colors.Dark, 2);
        canvas.Stroke(Shapes.Parse("M-30 32Q0 54 30 32"), Ink.Soft(colors.Light.Faded(0.8f), 2), 3);
        canvas.Fill(Shapes.Oval(-8, -30, 26, 13), Ink.Vertical(Palette.White(0.8f), Palette.White(0.05f)));
        var digits = Glyphs.Of($"{number:00}", 42, 68);
        // The dark stroke comes first, so that the white fill covers its inner half and leaves an
        // outline.
        canvas.Stroke(digits, colors.Dark.Darker(0.3f), 11);
        canvas.Fill(digits, SKColors.White);
    }
}
