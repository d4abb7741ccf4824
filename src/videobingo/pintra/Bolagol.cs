namespace Vorl.VideoBingo.Pintra;

/// <summary>A numbered football, its patches coloured by the number's tens.</summary>
internal sealed record Bolagol(int Number) : Art
{
    private const int Patches = 5;

    private static readonly Ramp[] Tens =
    [
        Ramp.Red, Ramp.Orange, Ramp.Yellow, Ramp.Green, Ramp.Teal,
        Ramp.Blue, Ramp.Purple, Ramp.Pink, Ramp.Brown, Ramp.Black,
    ];

    public override float Bleed => 5;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var ball = Shapes.Circle(50);
        var colors = Tens[Number / 10];
        canvas.Shadow(ball, 3);
        canvas.Fill(ball, Ink.Sphere(Ramp.Ivory));
        using (canvas.Inside(ball))
        {
            for (var patch = 0; patch < Patches; patch++)
            {
                using var turned = canvas.Placed(default, patch * 360f / Patches);
                canvas.Stroke(Shapes.Parse("M14-39L33-24"), Palette.Black(0.35f), 1.2f);
                canvas.Outlined(Shapes.Parse("M0-29L18-40L13-60H-13L-18-40Z"), colors.Mid, colors.Dark, 1.2f);
            }
        }

        canvas.Fill(ball, Ink.Radial(new(0.4f, 0.35f), 0.7f, Palette.Black(0), Palette.Black(0.4f)).At(0.65f, 1));
        canvas.Fill(Shapes.Oval(-18, -34, 13, 6), Palette.White(0.5f));
        canvas.Fill(Glyphs.Of(Numbers.Plain(Number), 36, 58), Palette.Print);
    }
}
