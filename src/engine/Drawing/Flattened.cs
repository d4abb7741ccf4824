namespace Vorl.Engine;

/// <summary>
/// What a <see cref="Node.Flattens"/> node holds, drawn into one picture at its size at rest, which stands in for all
/// its visuals while the node is scaled or turned. The picture is drawn again only when something in it changes.
/// </summary>
internal sealed class Flattened(Node source) : Visual, IDisposable
{
    private SKBitmap? bitmap;
    private SKSurface? surface;
    private SKImage? image;

    public Node Source { get; } = source;

    /// <summary>The visuals in drawing order, each with its place in the picture's pixels.</summary>
    public List<(Visual Visual, Placement At)> Members { get; } = [];

    /// <summary>Where each node inside with a mask lies in the picture's pixels.</summary>
    public Dictionary<Node, Matrix3x2> Masks { get; } = [];

    /// <summary>What the picture covers, in the source's units, on whole pixels.</summary>
    public Box Room { get; set; }

    public SKSizeI Pixels { get; set; }

    public bool IsOutOfDate { get; set; } = true;

    /// <summary>The frame that last showed it; one that a frame did not show is let go.</summary>
    public long ShownIn { get; set; }

    protected override Box Extent => Room;

    /// <summary>A clear canvas of the picture's size, to draw it again on.</summary>
    public SKCanvas Begin()
    {
        if (bitmap is null || bitmap.Width != Pixels.Width || bitmap.Height != Pixels.Height)
        {
            Dispose();
            bitmap = new SKBitmap(Pixels.Width, Pixels.Height);
            surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }

        surface!.Canvas.Clear(SKColors.Transparent);
        return surface.Canvas;
    }

    /// <summary>The picture shows the pixels that were drawn, with no copy of them.</summary>
    public void End()
    {
        image?.Dispose();
        using var pixels = bitmap!.PeekPixels();
        image = SKImage.FromPixels(pixels);
        IsOutOfDate = false;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        bitmap?.Dispose();
        (image, surface, bitmap) = (null, null, null);
    }

    protected override void Draw(Painter painter)
    {
        if (image is not null)
        {
            painter.Draw(image, Room);
        }
    }
}
