using System.Runtime.InteropServices;

namespace Vorl.Engine;

/// <summary>What tells two rasters apart: the art, its size in canvas units, and pixels to the unit.</summary>
internal readonly record struct RasterKey(Art Art, Vector2 Size, float Density);

/// <summary>An art painted at one size. Whichever thread needs it first paints it.</summary>
internal sealed class Raster
{
    private const int LongestSide = 8192;

    private readonly Lazy<SKImage> image;

    public Raster(RasterKey key)
    {
        Key = key;
        Width = Math.Clamp((int)MathF.Round(key.Size.X * key.Density), 1, LongestSide);
        Height = Math.Clamp((int)MathF.Round(key.Size.Y * key.Density), 1, LongestSide);
        Margin = (int)MathF.Ceiling(key.Art.Bleed * key.Density);
        image = new Lazy<SKImage>(Paint);
    }

    public RasterKey Key { get; }

    /// <summary>Pixels, without the margin.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels on each side for the art's bleed.</summary>
    public int Margin { get; }

    public long Bytes => 4L * (Width + (2 * Margin)) * (Height + (2 * Margin));

    public SKImage Image => image.Value;

    /// <summary>False until it is painted.</summary>
    public bool IsOpaque { get; private set; }

    public long LastUsed { get; set; }

    public bool IsDropped { get; private set; }

    public void PaintInBackground() => Task.Run(() => IsDropped ? null : Image);

    public void Drop()
    {
        IsDropped = true;
        if (image.IsValueCreated)
        {
            image.Value.Dispose();
        }
    }

    private static bool HasNoHoles(SKPixmap pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width + (2 * Margin), Height + (2 * Margin)));
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(Width / Key.Size.X, Height / Key.Size.Y);
        Key.Art.Paint(surface.Canvas, new SKSize(Key.Size.X, Key.Size.Y));

        // A picture known to be opaque is copied rather than blended, and hides whatever lies under it.
        using var pixels = surface.PeekPixels();
        IsOpaque = HasNoHoles(pixels);
        return IsOpaque
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }
}
