namespace Vorl.Shell;

/// <summary>One picture out of two: the second replaces the top left corner of the first, clear pixels too.</summary>
/// <param name="SizeB">The second picture's size, as fractions of the first's.</param>
public sealed record MergeSprites(Art spriteA, Art spriteB, Vector2 SizeB) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var corner = SKRect.Create(size.Width * SizeB.X, size.Height * SizeB.Y);
        canvas.Save();
        canvas.ClipRect(corner, SKClipOperation.Difference);
        spriteA.Paint(canvas, size);
        canvas.Restore();

        canvas.Save();
        canvas.ClipRect(SKRect.Create(size));
        spriteB.PaintInto(canvas, corner);
        canvas.Restore();
    }
}
