namespace Vorl.VideoBingo.Pintra;

/// <summary>A numbered football, its patches coloured by the number's tens.</summary>
internal sealed record Bolagol(int Number) : Art
{
    private const int Patches = 6;
    private const float Spot = 39;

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
        canvas.Fill(ball, Ink.Sphere(colors));
        using (canvas.Inside(ball))
        {
            for (var patch = 0; patch < Patches; patch++)
            {
                using var turned = canvas.Placed(default, patch * 360f / Patches);
                canvas.Fill(Shapes.Parse("M0-38L15-47L10-60H-10L-15-47Z"), colors.Dark);
            }
        }

        // The patches keep to the rim, so that the number stands on plain white even on a small ball.
        canvas.Outlined(Shapes.Circle(Spot), Ink.Vertical(SKColors.White, Ramp.Ivory.Mid), colors.Dark, 1.2f);
        canvas.Fill(Shapes.Oval(-14, -43, 10, 3), Palette.White(0.6f));
        canvas.Fill(Glyphs.Of(Numbers.Plain(Number), 43, 66), Palette.Print);
    }
}
