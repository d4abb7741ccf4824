namespace Vorl.Engine;

/// <summary>
/// The art that the renderer fetches for a frame, through the <see cref="Painter"/>: whether it is being prepared
/// ahead, whether the picture may be held for it, and how much of it other threads are still painting.
/// </summary>
internal sealed class FrameArt(RasterCache cache)
{
    /// <summary>While set, what is fetched is painted in the background whatever its size, and waits to be shown.</summary>
    public bool IsPreparing { get; set; }

    /// <summary>The picture being drawn may be held while its art is painting, as the window's may.</summary>
    public bool MayHold { get; set; }

    /// <summary>While set, collects every raster fetched.</summary>
    public List<Raster>? Fetched { get; set; }

    /// <summary>The bytes of the art fetched since it was last cleared that another thread is still painting.</summary>
    public long StillPainting { get; set; }

    public Raster Fetch(RasterKey key)
    {
        var raster = cache.Get(key, IsPreparing);
        Note(raster);
        return raster;
    }

    /// <summary>A raster that a visual holds on to is used in this frame, as if it were fetched.</summary>
    public void Keep(Raster raster)
    {
        raster.LastUsed = cache.Frame;
        raster.IsAwaited &= IsPreparing;
        if (IsPreparing)
        {
            cache.PaintAhead(raster);
        }

        Note(raster);
    }

    private void Note(Raster raster)
    {
        Fetched?.Add(raster);
        if (raster.PaintsInBackground && !raster.IsPainted)
        {
            StillPainting += raster.Bytes;
        }
    }
}
