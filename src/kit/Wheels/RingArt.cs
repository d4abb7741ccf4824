namespace Vorl.Kit;

/// <summary>
/// A broad ring, open in the middle, that casts a shadow to both sides: the bezel of a wheel or a window.
/// </summary>
public sealed record RingArt(Metal Metal, float Width) : Art
{
    public override float Bleed => Width;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        SKPath OutlineAt(float inset) => Shapes.Oval(SKRect.Create(size).Inset(inset));

        var width = Math.Min(Width, Math.Min(size.Width, size.Height) / 3);
        var shadow = Ink.Soft(Palette.Black(0.6f), width / 4);
        canvas.Stroke(OutlineAt(width / 2).Moved(0, width / 5), shadow, width * 1.15f);
        canvas.Rim(Metal, OutlineAt, width);
    }
}
