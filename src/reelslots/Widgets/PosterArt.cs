namespace Vorl.ReelSlots;

/// <summary>A lobby tile: a picture with the game's logo across its foot.</summary>
public sealed record PosterArt(Art Scene, Art Logo) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.ClipRect(SKRect.Create(size));
        Scene.Paint(canvas, size);
        var foot = new Box(0.04f * size.Width, 0.6f * size.Height, 0.92f * size.Width, 0.33f * size.Height);
        Logo.PaintInto(canvas, foot);
    }
}
