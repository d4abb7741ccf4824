namespace Vorl.Bingo;

/// <summary>A toothed seal with a gold edge, such as prices are printed on.</summary>
public sealed record SealArt(Ramp Colors) : Art
{
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var seal = Shapes.Star(16, 49, 42);
        canvas.Shadow(seal, 3);
        canvas.Outlined(seal, Ink.Sphere(Colors), Metal.Gold.Sheen, 2.5f);
        canvas.Stroke(Shapes.Circle(37), Palette.White(0.55f), 1, 3, 3);
    }
}
