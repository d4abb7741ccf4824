namespace Vorl.Kit;

/// <summary>A broad ring, open in the middle, that casts a shadow to both sides: the bezel of a wheel or a window.</summary>
public sealed record RingArt(Metal Metal, float Width) : Art
{
    public override float Bleed => Width;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        SKPath OutlineAt(float inset) => Shapes.Oval(SKRect.Create(size).Inset(inset));

        canvas.Stroke(OutlineAt(Width / 2).Moved(0, Width / 5), Ink.Soft(Palette.Black(0.6f), Width / 4), Width * 1.15f);
        canvas.Rim(Metal, OutlineAt, Width);
    }
}
