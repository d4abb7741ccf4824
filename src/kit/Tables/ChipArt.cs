/*
 * Paints a lower disc for thickness, then over it the face, the ivory edge marks, a dashed ring,
 * the ivory middle and the text. The record keeps only text and colours; the constructor that
 * takes a number derives both from it.
 */
namespace Vorl.Kit;

/// <summary>A gaming chip seen from above, with its value.</summary>
public sealed record ChipArt(string Text, Ramp Colors) : Art
{
    private const float Radius = 45;

    public ChipArt(int value)
        : this(Numbers.Plain(value), ColorsOf(value))
    {
    }

    /// <summary>
    /// The first match wins, so a bound belongs to the next colour: 4, like zero and negatives, is
    /// Sky, but 5 is Red.
    /// </summary>
    private static Ramp ColorsOf(int value) => value switch
    {
        < 5 => Ramp.Sky,
        < 10 => Ramp.Red,
        < 25 => Ramp.Blue,
        < 50 => Ramp.Green,
        < 100 => Ramp.Orange,
        < 500 => Ramp.Black,
        < 1000 => Ramp.Purple,
        _ => Ramp.Pink,
    };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        canvas.Translate(0, -3.5f);
        var disc = Shapes.Circle(Radius);
        canvas.Outlined(disc.Moved(0, 6), Colors.Dark, Palette.Black(0.5f), 2);
        canvas.Outlined(disc, Ink.Sphere(Colors with { Light = Colors.Light.Mixed(Colors.Mid, 0.4f) }), Colors.Dark, 1);
        var hub = Shapes.Circle(34);
        // Wedges 22 degrees wide from -11 are centred on 0, 60 and so on to 300; 349 would repeat
        // the first.
        for (float angle = -11; angle < 349; angle += 60)
        {
            canvas.Fill(Shapes.Wedge(Radius, angle, 22).Minus(hub), Ink.Vertical(Ramp.Ivory).Over(disc.TightBounds));
        }

        // The dashes repeat every 8.25 units, which goes 24 times into the circumference of about
        // 198, so the ring closes without a seam.
        canvas.Stroke(Shapes.Circle(31.5f), Palette.White(0.75f), 1.4f, 5, 3.25f);
        canvas.Outlined(Shapes.Circle(27), Ink.Sphere(Ramp.Ivory), Colors.Dark, 1.5f);
        canvas.InnerEdge(Shapes.Circle(27), Palette.Black(0.18f), 2.5f);
        canvas.InnerEdge(disc, Palette.White(0.45f), 2);
        canvas.Fill(Glyphs.Of(Text, 26, 45), Colors.Dark.Darker(0.3f));
    }
}
