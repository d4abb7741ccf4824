namespace Vorl.Engine;

/// <summary>
/// The description of a picture. It is painted once for each size and kept, found again by value equality,
/// so <see cref="Paint"/> may be as rich as it likes but must be pure: it runs on any thread.
/// </summary>
public abstract record Art
{
    /// <summary>How far shadows and glows reach outside the frame, in canvas units.</summary>
    public virtual float Bleed => 0;

    /// <summary>Paints into the box from (0, 0) to <paramref name="size"/>, in canvas units.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>Paints this art as a piece of another.</summary>
    public void PaintInto(SKCanvas canvas, SKRect frame)
    {
        canvas.Save();
        canvas.Translate(frame.Left, frame.Top);
        Paint(canvas, frame.Size);
        canvas.Restore();
    }
}
