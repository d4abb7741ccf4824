using System.Runtime.InteropServices;

namespace Vorl.Engine;

/// <summary>
/// What a <see cref="Node.Flattens"/> node holds, drawn into one picture at its size at rest, which stands in for all
/// its visuals while the node is scaled or turned. The picture is drawn again only when something in it changes.
/// </summary>
internal sealed class Flattened(Node source) : Visual, IMaskedSurface, IDisposable
{
    private SKBitmap? bitmap;
    private SKSurface? surface;
    private SKImage? image;

    private Node Source { get; } = source;

    /// <summary>The visuals in drawing order, each with its place in the picture's pixels.</summary>
    public List<(Visual Visual, Placement At)> Members { get; } = [];

    /// <summary>Where each node inside with a mask lies in the picture's pixels.</summary>
    public Dictionary<Node, Matrix3x2> Masks { get; } = [];

    /// <summary>What the picture covers, in the source's units, on whole pixels.</summary>
    public Box Room { get; set; }

    public SKSizeI Pixels { get; set; }

    public bool IsOutOfDate { get; set; } = true;

    /// <summary>A box of the picture's pixels, all opaque, found when it is drawn; empty if there is none.</summary>
    public SKRectI Solid { get; private set; }

    /// <summary>The screen's pixels that the picture covers whole in this frame: nothing under them is drawn.</summary>
    public SKRectI Covered { get; set; }

    /// <summary>The frame that last showed it; one that a frame did not show is let go.</summary>
    public long ShownIn { get; set; }

    /// <summary>The masks applied inside the picture are those of its source and what that holds.</summary>
    Node? IMaskedSurface.Above => Source.Parent;

    protected override Box Extent => Room;

    /// <summary>A clear canvas of the picture's size, to draw it again on.</summary>
    public SKCanvas Begin()
    {
        if (bitmap is null || bitmap.Width != Pixels.Width || bitmap.Height != Pixels.Height)
        {
            Release();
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
        Solid = FindSolid(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height);
        IsOutOfDate = false;
    }

    /// <summary>Lets go of the pixels, and of what it holds, which would keep a scene that has gone alive.</summary>
    public void Dispose()
    {
        Members.Clear();
        Masks.Clear();
        Release();
    }

    Matrix3x2? IMaskedSurface.MaskAt(Node masked) => Masks.TryGetValue(masked, out var matrix) ? matrix : null;

    private void Release()
    {
        image?.Dispose();
        surface?.Dispose();
        bitmap?.Dispose();
        (image, surface, bitmap) = (null, null, null);
    }

    /// <summary>
    /// The opaque run through the middle, across and down, shrunk until all within is opaque, as a window's well is
    /// once its rounded corners are left out.
    /// </summary>
    private static SKRectI FindSolid(ReadOnlySpan<uint> pixels, int width, int height)
    {
        const uint Opaque = 0xFF000000;
        var (x, y) = (width / 2, height / 2);
        if (pixels[(y * width) + x] < Opaque)
        {
            return SKRectI.Empty;
        }

        var (left, right, top, bottom) = (x, x + 1, y, y + 1);
        while (left > 0 && pixels[(y * width) + left - 1] >= Opaque)
        {
            left--;
        }

        while (right < width && pixels[(y * width) + right] >= Opaque)
        {
            right++;
        }

        while (top > 0 && pixels[((top - 1) * width) + x] >= Opaque)
        {
            top--;
        }

        while (bottom < height && pixels[(bottom * width) + x] >= Opaque)
        {
            bottom++;
        }

        var box = new SKRectI(left, top, right, bottom);
        for (var tries = 0; tries < 6 && !box.IsEmpty; tries++)
        {
            if (AllOpaque(pixels, width, box))
            {
                return box;
            }

            box.Inflate(-((box.Width / 16) + 1), -((box.Height / 16) + 1));
        }

        return SKRectI.Empty;
    }

    private static bool AllOpaque(ReadOnlySpan<uint> pixels, int width, SKRectI box)
    {
        for (var y = box.Top; y < box.Bottom; y++)
        {
            if (pixels.Slice((y * width) + box.Left, box.Width).ContainsAnyInRange(0u, 0xFEFFFFFF))
            {
                return false;
            }
        }

        return true;
    }

    protected override void Draw(Painter painter)
    {
        if (image is not null)
        {
            painter.Draw(image, Room);
        }
    }
}
