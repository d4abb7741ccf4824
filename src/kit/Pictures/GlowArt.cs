namespace Vorl.Kit;

/// <summary>A soft pool of light that fades out at the edge of its frame; in black, a shadow on the ground.</summary>
public sealed record GlowArt(SKColor Color) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size) => canvas.Fill(
        Shapes.Oval(SKRect.Create(size)),
        Ink.Radial(Color, Color.Faded(0.6f), Color.Faded(0.18f), Color.Faded(0)).At(0, 0.35f, 0.7f, 1));
}
