namespace Vorl.Grendal;

/// <summary>A neon frame round whatever is chosen or winning.</summary>
internal sealed record OutlineArt(Ramp Neon) : Art
{
    public override float Bleed => 8;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var tube = Shapes.Rounded(SKRect.Create(size).Inset(2), 9);
        canvas.Stroke(tube, Ink.Soft(Neon.Mid, 3), 8);
        canvas.Stroke(tube, Neon.Mid, 5);
        canvas.Stroke(tube, SKColors.White, 2);
    }
}
