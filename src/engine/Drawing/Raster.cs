using System.Runtime.InteropServices;

namespace Vorl.Engine;

/// <summary>What tells two rasters apart: the art, its size in canvas units, and pixels to the unit.</summary>
internal readonly record struct RasterKey(Art Art, Vector2 Size, float Density);

/// <summary>An art painted at one size. Whichever thread needs it first paints it.</summary>
internal sealed class Raster
{
    private const int LongestSide = 8192;

    /// <summary>A picture larger than this is painted in bands, side by side, so that no one backdrop holds up a scene.</summary>
    private const long BandBytes = 2 << 20;

    private readonly Lazy<SKImage> image;

    public Raster(RasterKey key)
    {
        Key = key;
        Width = Math.Clamp((int)MathF.Round(key.Size.X * key.Density), 1, LongestSide);
        Height = Math.Clamp((int)MathF.Round(key.Size.Y * key.Density), 1, LongestSide);
        Margin = (int)MathF.Ceiling(key.Art.Bleed * key.Density) + 1;
        image = new Lazy<SKImage>(Paint);
    }

    public RasterKey Key { get; }

    /// <summary>Pixels, without the margin.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels on each side: the art's bleed, and a clear one that keeps turned edges smooth.</summary>
    public int Margin { get; }

    public long Bytes => 4L * (Width + (2 * Margin)) * (Height + (2 * Margin));

    public SKImage Image => image.Value;

    /// <summary>It has no bleed and no hole. False until it is painted.</summary>
    public bool IsOpaque { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>Painted ahead of its first showing, which has not come yet.</summary>
    public bool IsAwaited { get; set; }

    public bool IsDropped { get; private set; }

    public bool IsPainted => image.IsValueCreated;

    /// <summary>Another thread has been asked to paint it, so that a frame need not.</summary>
    public bool PaintsInBackground { get; set; }

    /// <summary>Paints it now, on whatever thread calls, unless it has been dropped.</summary>
    public void PaintAhead()
    {
        if (!IsDropped)
        {
            _ = Image;
        }
    }

    public void Drop()
    {
        IsDropped = true;
        if (image.IsValueCreated)
        {
            image.Value.Dispose();
        }
    }

    private SKImage Paint()
    {
        using var bitmap = new SKBitmap(Width + (2 * Margin), Height + (2 * Margin));
        bitmap.Erase(SKColors.Transparent);
        var bands = (int)Math.Clamp(Bytes / BandBytes, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            PaintRows(bitmap, 0, 1);
        }
        else
        {
            Parallel.For(0, bands, band => PaintRows(bitmap, band, bands));
        }

        IsOpaque = Margin == 1 && HasNoHoles(bitmap);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void PaintRows(SKBitmap bitmap, int band, int bands)
    {
        var rows = bitmap.Height - 2;
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var canvas = surface.Canvas;
        canvas.ClipRect(new SKRect(1, 1 + (rows * band / bands), bitmap.Width - 1, 1 + (rows * (band + 1) / bands)));
        canvas.Translate(Margin, Margin);
        canvas.Scale(Width / Key.Size.X, Height / Key.Size.Y);
        Key.Art.Paint(canvas, new SKSize(Key.Size.X, Key.Size.Y));
    }

    private bool HasNoHoles(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = Margin; y < Margin + Height; y++)
        {
            if (pixels.Slice((y * bitmap.Width) + Margin, Width).ContainsAnyInRange(0u, 0xFEFFFFFF))
            {
                return false;
            }
        }

        return true;
    }
}
