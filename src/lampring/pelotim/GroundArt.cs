/*
 * Paints the ground in layers from the outside in: shadow, track, lane lines, grass, mown stripes,
 * chalk and a dark inner edge. All of it is drawn lying, round an origin in the middle, and an
 * upright size is a quarter turn of the same drawing. Radius has to be larger than Track, or
 * nothing is left to round the pitch's corners.
 */
namespace Vorl.LampRing;

/// <summary>A football ground from above: a running track round a mown and chalked pitch, upright or lying.</summary>
/// <param name="Track">The width of the track.</param>
/// <param name="Radius">Of the track's outer bends.</param>
public sealed record GroundArt(float Track, float Radius) : Art
{
    private const int Lanes = 4;
    private const int Stripes = 14;

    private static readonly Ramp Grass = Ramp.Of(0x58D048, 0x24A034, 0x0E6422);
    private static readonly SKColor Chalk = Palette.White(0.7f);

    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var placed = canvas.Placed(new(size.Width / 2, size.Height / 2), size.Height > size.Width ? 90 : 0);
        var (length, breadth) = (Math.Max(size.Width, size.Height), Math.Min(size.Width, size.Height));
        var all = Box.Around(Vector2.Zero, length, breadth);
        // The radius shrinks with the inset, which keeps the bends round the same centres and the
        // track equally wide.
        SKPath Oval(float inset) => Shapes.Rounded(all.Inset(inset), Radius - inset);
        canvas.Shadow(Oval(0), 8);
        canvas.Outlined(Oval(0), Ink.Vertical(Palette.Rgb(0xD0502C), Palette.Rgb(0x8E2A16)), SKColors.White, 4);
        for (var lane = 1; lane < Lanes; lane++)
        {
            // Four lanes need three lines: a Track of 100 has them at 25, 50 and 75.
            canvas.Stroke(Oval(Track * lane / Lanes), Palette.White(0.45f), 2);
        }

        var field = all.Inset(Track);
        canvas.Outlined(
            Oval(Track), Ink.Radial(new(0.5f, 0.5f), 0.6f, Grass.Light, Grass.Mid, Grass.Dark), SKColors.White, 4);
        // Holds until the method ends, so stripes, chalk and edge are all kept within the pitch's
        // bends.
        using var inside = canvas.Inside(Oval(Track));
        foreach (var stripe in field.Columns(Stripes).Where((_, i) => i % 2 == 0))
        {
            canvas.Fill(Shapes.Rect(stripe), Palette.Black(0.1f));
        }

        PaintLines(canvas, field.Inset(56, 34));
        canvas.InnerEdge(Oval(Track), Ink.Soft(Palette.Black(0.5f), 10), 10);
    }

    private static void PaintLines(SKCanvas canvas, Box pitch)
    {
        canvas.Stroke(Shapes.Rect(pitch), Chalk, 5);
        canvas.Stroke(Shapes.Line(new(0, pitch.Y), new(0, pitch.Bottom)), Chalk, 5);
        canvas.Stroke(Shapes.Circle(120), Chalk, 5);
        // Both boxes are centred on the pitch, so the strips cut from their ends line up: a pitch
        // 300 high gets areas 186 high and goal boxes 90 high.
        var area = pitch.Centered(pitch.Width, pitch.Height * 0.62f);
        var goal = pitch.Centered(pitch.Width, pitch.Height * 0.3f);
        foreach (var box in (Box[])[area.LeftStrip(150), area.RightStrip(150), goal.LeftStrip(56), goal.RightStrip(56)])
        {
            canvas.Stroke(Shapes.Rect(box), Chalk, 5);
        }
    }
}
