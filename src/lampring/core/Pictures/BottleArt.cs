/*
 * Paints a bottle in layers, back to front, in a square of 100 units centred on the canvas. Level
 * drives the strength of the glow, the height of the liquid, the number of bubbles, the lit marks
 * and the choice between cork and spray. Liquid, symbol, cork and collar sit at fixed coordinates,
 * so a different Outline must keep its neck and belly about where the default has them.
 */
namespace Vorl.LampRing;

/// <summary>A bonus bottle, with a mark for each hit. At six it is full and has blown its cork.</summary>
public sealed record BottleArt(Emblem Emblem, int Level) : Art
{
    private const float Floor = 48;
    private const float Brim = -16;

    /// <summary>The glass as path data, in a square from -50 to 50, with its mouth at the top in the middle.</summary>
    public string Outline { get; init; } =
        "M-9-40H9V-21C26-17 36-3 36 14 36 36 20 48 0 48-20 48-36 36-36 14-36-3-26-17-9-21Z";

    public Ramp Cork { get; init; } = Ramp.Brown;

    public override float Bleed => 14;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var glass = Shapes.Parse(Outline);
        var liquid = Emblem.Colors;
        canvas.Fill(glass, Ink.Soft(liquid.Mid.Faded(0.15f + (0.12f * Level)), 4));
        canvas.Fill(glass, Ink.Radial(Palette.Rgb(0x2A3050).Faded(0.85f), Palette.Rgb(0x6C7CA8).Faded(0.9f)));
        // The liquid is a plain rectangle wider than the bottle; this clip is what gives it the
        // shape of the glass.
        using (canvas.Inside(glass))
        {
            PaintLiquid(canvas, liquid);
            canvas.Stroke(glass, Ink.Soft(Palette.White(0.55f), 2), 5);
            canvas.Stroke(Shapes.Parse("M-21-6Q-31 8-27 24"), Palette.White(0.65f), 3.5f);
        }

        canvas.Stroke(glass, Ink.Diagonal(SKColors.White, Ramp.Silver.Dark), 1.6f);
        Emblem.Symbol.PaintInto(canvas, new SKRect(-19, -3, 19, 35));
        PaintMarks(canvas, liquid);
        if (Level < RingRules.HitsToFill)
        {
            var cork = Shapes.Rounded(new SKRect(-8, -49, 8, -38), 2.5f);
            canvas.Outlined(cork, Ink.Horizontal(Cork.Light, Cork.Dark), Cork.Dark, 0.8f);
        }
        else
        {
            var spray = Shapes.Parse("M-6-38Q-24-44-20-52-9-51-5-45-6-54 0-55 6-54 5-45 9-51 20-52 24-44 6-38Z");
            canvas.Outlined(spray, Ink.Vertical(liquid), liquid.Light, 0.8f);
        }

        // Comes last to cover the joint at the neck, where the foot of the cork or of the spray
        // ends.
        canvas.Outlined(
            Shapes.Rounded(new SKRect(-13, -41, 13, -35), 3), Ink.Vertical(Ramp.Gold), Ramp.Brown.Dark, 0.7f);
    }

    /// <summary>
    /// Height of the liquid below full, where a smaller y is higher. With six hits to fill, level 0
    /// gives 44, a shallow puddle over the floor at 48, level 3 gives 8 and level 5 reaches the
    /// brim at -16.
    /// </summary>
    private static float Surface(int level) => float.Lerp(Floor - 4, Brim, level / (RingRules.HitsToFill - 1f));

    private void PaintLiquid(SKCanvas canvas, Ramp liquid)
    {
        // A full bottle leaves the scale of Surface and fills to -40, the mouth of the default
        // outline.
        var top = Level >= RingRules.HitsToFill ? -40 : Surface(Level);
        canvas.Fill(Shapes.Rect(new SKRect(-50, top, 50, Floor)), Ink.Vertical(liquid));
        canvas.Fill(Shapes.Oval(0, top, 44, 2.2f), liquid.Light.Lighter(0.4f));
        var scatter = new Scatter(7);
        for (var bubble = 0; bubble < 3 * Level; bubble++)
        {
            var at = scatter.In(new SKRect(-30, top + 4, 30, Floor));
            canvas.Fill(Shapes.Circle(at, scatter.Between(0.8f, 2.4f)), Palette.White(0.5f));
        }
    }

    private void PaintMarks(SKCanvas canvas, Ramp liquid)
    {
        for (var hit = 1; hit <= RingRules.HitsToFill; hit++)
        {
            // Marks climb the right side 12 units apart: the first hit at y 40, the sixth at -20.
            var bead = Shapes.Circle(new SKPoint(45, 52 - (hit * 12)), 4);
            canvas.Outlined(bead, Ink.Sphere(hit <= Level ? liquid.Lighter(0.25f) : Ramp.Black), Ramp.Gold.Mid, 0.9f);
        }
    }
}
