/*
 * Draws the bell about the middle of its frame, each part over the one before: glow, sound lines,
 * clapper, body, rim, highlight and bow. The order makes the overlaps, so moving a step changes
 * what hides what.
 */
namespace Vorl.Kit;

/// <summary>A ringing golden bell with a bow, which heads a notice.</summary>
public sealed record BellArt(Ramp Bow) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var gold = Ramp.Gold;
        var edge = gold.Dark.Darker(0.45f);
        canvas.Fill(Shapes.Circle(50), Ink.Radial(gold.Mid.Faded(0.45f), gold.Mid.Faded(0)));
        var rings = Shapes.Parse("M-33-22Q-41-12-40 1M-41-27Q-49-15-48-1M30-28Q39-21 41-8M36-35Q46-27 48-14");
        canvas.Stroke(rings, gold.Light, 2.2f);

        // The tilt comes after the glow and the sound lines, which stay upright. It holds for all
        // that follows, so the bow leans with the bell.
        canvas.RotateDegrees(-10);
        // The clapper comes before the body and rim, which hide its top and leave the lower part
        // hanging out.
        canvas.Outlined(Shapes.Oval(5, 33, 8, 8), Ink.Sphere(gold), edge, 1.5f);
        var body = Shapes.Parse("M0-32C-17-32-22-18-23-4C-24 8-27 15-34 22H34C27 15 24 8 23-4C22-18 17-32 0-32Z");
        var metal = Ink.Horizontal(gold.Dark, gold.Light, gold.Mid, gold.Mid, gold.Dark);
        canvas.Outlined(body, metal, edge, 1.5f);
        canvas.Stroke(Shapes.Parse("M-25 10Q0 16 25 10"), gold.Dark, 1.6f);
        canvas.Outlined(Shapes.Parse("M-34 19Q0 25 34 19Q40 23 35 28Q0 35-35 28Q-40 23-34 19Z"), metal, edge, 1.5f);
        canvas.Fill(Shapes.Parse("M-9-23Q-17-16-17 5Q-12-3-9-23Z"), Palette.White(0.8f));

        var loops = Shapes.Parse("M0-34C-10-48-26-46-22-34C-20-25-8-28 0-34C10-48 26-46 22-34C20-25 8-28 0-34Z");
        canvas.Outlined(loops, Ink.Vertical(Bow), Bow.Dark.Darker(0.4f), 1.3f);
        // The knot covers the point at 0, -34 where both loops meet.
        canvas.Outlined(Shapes.Oval(0, -34, 5, 5), Ink.Sphere(Bow), Bow.Dark.Darker(0.4f), 1.3f);
    }
}
