/*
 * Draws the sign around its centre, in units of a 330 by 160 design that is scaled to fit whole.
 */
namespace Vorl.Bingo;

/// <summary>The word BINGO on five balls, over a ribbon.</summary>
public sealed record LogoSignArt : Art
{
    private static readonly Ramp[] Colors = [Ramp.Red, Ramp.Yellow, Ramp.Green, Ramp.Pink, Ramp.Sky];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var scale = Math.Min(size.Width / 330, size.Height / 160);
        using var placed = canvas.Placed(new(size.Width / 2, size.Height / 2), 0, scale);
        new RibbonArt(Ramp.Red, Metal.Gold).PaintInto(canvas, new SKRect(-140, 14, 140, 76));
        var words = Glyphs.In("90 BOLAS", new SKRect(-92, 27, 92, 51));
        // Stroked before the fill, which then covers the inner half of the outline.
        canvas.Stroke(words, Ramp.Red.Dark, 5);
        canvas.Fill(words, Ink.Vertical(Ramp.Gold));
        // From the outside in: balls 78 wide stand 61 apart, so the middle one overlaps its
        // neighbours.
        foreach (var index in (int[])[0, 4, 1, 3, 2])
        {
            var off = index - 2;
            // Forms an arch: the end balls sit at -14 turned by 16, the middle one at -34 upright.
            using var ball = canvas.Placed(new(off * 61, (off * off * 5) - 34), off * 8);
            new BallArt("BINGO"[index..(index + 1)], Colors[index]).PaintInto(canvas, new SKRect(-39, -39, 39, 39));
        }
    }
}
