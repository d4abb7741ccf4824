namespace Vorl.Kit;

/// <summary>The strokes of the house style, as one-liners on a canvas.</summary>
public static class Painting
{
    public static void Fill(this SKCanvas canvas, SKPath shape, Ink ink)
    {
        using var paint = ink.ToPaint(shape.TightBounds);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Outlines a shape; <paramref name="dashes"/> are lengths on and off, in turn.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath shape, Ink ink, float width, params float[] dashes)
    {
        using var paint = ink.ToPaint(shape.TightBounds);
        using var dash = dashes.Length > 0 ? SKPathEffect.CreateDash(dashes, 0) : null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = dashes is [> 0, ..] ? SKStrokeCap.Butt : SKStrokeCap.Round;
        paint.PathEffect = dash;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape over an outline of which <paramref name="width"/> shows.</summary>
    public static void Outlined(this SKCanvas canvas, SKPath shape, Ink ink, Ink edge, float width)
    {
        canvas.Stroke(shape, edge, width * 2);
        canvas.Fill(shape, ink);
    }

    /// <summary>
    /// The shadow of a shape that floats <paramref name="height"/> up. It reaches three times as far.
    /// </summary>
    public static void Shadow(this SKCanvas canvas, SKPath shape, float height, float opacity = 0.55f) =>
        canvas.Fill(shape.Moved(0, height), Ink.Soft(Palette.Black(opacity), height * 0.75f));

    /// <summary>Light or shade along the inside of a shape's upper edge, or its lower for a negative depth.</summary>
    public static void InnerEdge(this SKCanvas canvas, SKPath shape, Ink ink, float depth)
    {
        using var clip = canvas.Inside(shape);
        canvas.ClipPath(shape.Moved(0, depth), SKClipOperation.Difference, true);
        canvas.Fill(Shapes.Rect(shape.TightBounds), ink);
    }

    /// <summary>Keeps drawing inside a shape until the result is disposed.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKPath shape)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        return restore;
    }

    /// <summary>Moves the origin, then turns and scales about it, until the result is disposed.</summary>
    public static SKAutoCanvasRestore Placed(this SKCanvas canvas, SKPoint origin, float degrees = 0, float scale = 1)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Puts the origin in the middle, with the shorter side running from -50 to 50.</summary>
    public static SKAutoCanvasRestore Centered(this SKCanvas canvas, SKSize size) =>
        canvas.Placed(new(size.Width / 2, size.Height / 2), 0, Math.Min(size.Width, size.Height) / 100);
}
