namespace Vorl.Kit;

/// <summary>A light bulb in its socket. The glass takes the middle half of the frame, and its glow the rest.</summary>
public sealed record BulbArt(Ramp Glass, bool Lit) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        canvas.Fill(Shapes.Circle(29), Ink.Vertical(Palette.Black(0.7f), Palette.Black(0.35f)));
        if (Lit)
        {
            var glow = Ink.Radial(Glass.Light, Glass.Light.Faded(0.5f), Glass.Mid.Faded(0));
            canvas.Fill(Shapes.Circle(50), glow.At(0.3f, 0.65f, 1));
            canvas.Stroke(Shapes.Circle(27), Glass.Dark.Faded(0.7f), 5);
            canvas.Fill(Shapes.Circle(25), Ink.Radial(SKColors.White, SKColors.White, Glass.Light).At(0, 0.5f, 1));
        }
        else
        {
            canvas.Fill(Shapes.Circle(24), Ink.Sphere(Glass.Darker(0.2f)));
            canvas.Fill(Shapes.Oval(-8, -10, 7, 5), Palette.White(0.6f));
        }
    }
}
