namespace Vorl.LampRing;

/// <summary>A picture that leans forward, as if at speed.</summary>
public sealed record LeaningArt(Art Upright) : Art
{
    private const float Lean = 0.12f;

    public override float Bleed => Upright.Bleed + 10;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Lean * size.Height / 2, 0);
        canvas.Skew(-Lean, 0);
        Upright.Paint(canvas, size);
    }
}
