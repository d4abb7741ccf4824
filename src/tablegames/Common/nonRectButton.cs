/*
 * Hit testing paints the picture into a bitmap on first need, keeps its pixels until a resize, and
 * compares the alpha under the point with a threshold.
 */
namespace Vorl.TableGames;

/// <summary>A button that is hit only where its picture is not transparent.</summary>
public class nonRectButton : Button
{
    private readonly Art shape;
    private SKColor[]? pixels;

    public nonRectButton(string name, Art shape, Action clicked)
        : base(name, clicked)
    {
        this.shape = shape;
        Add(new Picture(shape).Filling());
    }

    /// <summary>
    /// With 0.1, an alpha byte of 26 is hit and 25 is not.
    /// </summary>
    public float AlphaThreshold { get; init; } = 0.1f;

    public bool isNonRect { get; init; } = true;

    private int Columns => (int)MathF.Ceiling(Width);

    public override bool Contains(Vector2 local) =>
        base.Contains(local) && (!isNonRect || AlphaAt(local) >= AlphaThreshold);

    /// <summary>
    /// The cached rows are as long as the old width, so the next hit test must repaint.
    /// </summary>
    protected override void OnResized() => pixels = null;

    private float AlphaAt(Vector2 local)
    {
        pixels ??= PaintShape();
        // Row by row: at width 10.5, so 11 columns, point (3.7, 2.2) reads index 2 * 11 + 3 = 25.
        return pixels[((int)local.Y * Columns) + (int)local.X].Alpha / (float)byte.MaxValue;
    }

    private SKColor[] PaintShape()
    {
        using var bitmap = new SKBitmap(Columns, (int)MathF.Ceiling(Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        shape.Paint(canvas, new SKSize(Width, Height));
        return bitmap.Pixels;
    }
}
