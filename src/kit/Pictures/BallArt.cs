namespace Vorl.Kit;

/// <summary>A glossy ball with a text on its white spot; an empty text makes a plain marble.</summary>
public sealed record BallArt(string Text, Ramp Colors) : Art
{
    private static readonly Ramp[] Decades =
    [
        Ramp.Red, Ramp.Orange, Ramp.Yellow, Ramp.Green, Ramp.Teal, Ramp.Blue, Ramp.Purple, Ramp.Pink, Ramp.Slate,
    ];

    public BallArt(int number)
        : this(Numbers.Plain(number), ColorsOf(number))
    {
    }

    public override float Bleed => 5;

    /// <summary>1 to 10 are red, 11 to 20 orange, and so on to slate for 81 to 90.</summary>
    public static Ramp ColorsOf(int number) => Decades[Math.Max(0, number - 1) / 10 % Decades.Length];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var diameter = Math.Min(size.Width, size.Height);
        using var centered = canvas.Centered(size);
        var ball = Shapes.Circle(50);
        canvas.Shadow(ball, Math.Min(5, 150 / diameter));
        canvas.Fill(ball, Ink.Sphere(Colors));
        var bounce = Ink.Radial(new(0.42f, 0.36f), 0.66f, Colors.Light.Faded(0), Colors.Light.Faded(0.6f));
        canvas.Fill(ball, bounce.At(0.84f, 1));
        if (Text.Length > 0)
        {
            // Small balls need a larger spot to stay readable.
            PaintSpot(canvas, diameter < 32 ? 38 : diameter < 44 ? 35 : 30);
        }

        using (canvas.Placed(new(-19, -33), -30))
        {
            canvas.Fill(Shapes.Oval(0, 0, 19, 9), Ink.Vertical(Palette.White(0.9f), Palette.White(0.1f)));
        }
    }

    private void PaintSpot(SKCanvas canvas, float radius)
    {
        canvas.Stroke(Shapes.Circle(radius + 5.5f), Palette.White(radius < 32 ? 0.7f : 0), 1.8f);
        canvas.Outlined(Shapes.Circle(radius), Ink.Sphere(Ramp.Ivory), Colors.Dark.Faded(0.35f), 1.2f);
        var (height, width) = radius < 32 ? (0.98f, 1.58f) : (1.04f, 1.66f);
        canvas.Fill(Glyphs.Of(Text, radius * height, radius * width), Palette.Print);
    }
}
