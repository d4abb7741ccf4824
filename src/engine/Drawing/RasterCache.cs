namespace Vorl.Engine;

/// <summary>Keeps painted art within a budget, dropping first what has gone unused longest.</summary>
/// <param name="background">
/// Paints what is prepared ahead, and any large art, so that on a virtual clock it is done by the next step as it would
/// be in the time that a window leaves between frames.
/// </param>
internal sealed class RasterCache(Background background)
{
    private const long FullHdBudgetBytes = 104 << 20;
    private const long FullHdPixels = 1920 * 1080;
    private const int MostRasters = 4000;

    /// <summary>Under this many bytes, handing the work to another thread costs more than it saves.</summary>
    private const long BackgroundBytes = 8 << 10;

    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private long budgetBytes = FullHdBudgetBytes;
    private long bytes;
    private long sweptInFrame = -1;

    static RasterCache() => NativeHeap.ReturnLargeBlocksWhenFreed();

    public long Frame { get; private set; }

    public bool HasRoomToSpare => bytes < budgetBytes * 3 / 4 && rasters.Count < MostRasters * 2 / 3;

    /// <param name="ahead">The art is not drawn yet: it is painted in the background, and kept until it is.</param>
    public Raster Get(RasterKey key, bool ahead = false)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new Raster(key) { IsAwaited = ahead };
            raster.LastUsed = Frame;
            bytes += raster.Bytes;
            KeepWithinBudget();
            if (raster.Bytes >= BackgroundBytes)
            {
                PaintAhead(raster);
            }
        }

        if (ahead)
        {
            PaintAhead(raster);
        }

        raster.IsAwaited &= ahead;
        raster.LastUsed = Frame;
        return raster;
    }

    /// <summary>Has art that is not painted yet painted in the background, whatever its size.</summary>
    public void PaintAhead(Raster raster)
    {
        // Through the stage's background, so that a harness that leaves a window's idle time between steps leaves it
        // for this painting too.
        if (!raster.PaintsInBackground && !raster.IsPainted)
        {
            raster.PaintsInBackground = true;
            background.Run(raster.PaintAhead);
        }
    }

    /// <summary>A denser screen needs more room for the same art, or a game would paint it again and again.</summary>
    public void BeginFrame(SKSizeI pixels)
    {
        budgetBytes = FullHdBudgetBytes * Math.Max(FullHdPixels, (long)pixels.Width * pixels.Height) / FullHdPixels;
        Frame++;
        KeepWithinBudget();
    }

    /// <summary>Keeps only what this frame has drawn or fetched.</summary>
    public void DropAllButFrame()
    {
        foreach (var raster in rasters.Values.Where(raster => raster.LastUsed < Frame).ToArray())
        {
            Drop(raster);
        }

        NativeHeap.Trim();
    }

    public void DropAll()
    {
        foreach (var raster in rasters.Values.ToArray())
        {
            Drop(raster);
        }

        NativeHeap.Trim();
    }

    /// <summary>Makes room before new art is painted. What this frame or the last has used stays.</summary>
    private void KeepWithinBudget()
    {
        if ((bytes <= budgetBytes && rasters.Count <= MostRasters) || sweptInFrame == Frame)
        {
            return;
        }

        sweptInFrame = Frame;
        var idle = rasters.Values.Where(raster => raster.LastUsed < Frame - 1)
            .OrderBy(raster => raster.IsAwaited)
            .ThenBy(raster => raster.LastUsed);
        foreach (var raster in idle.ToArray().TakeWhile(_ => !HasRoomToSpare))
        {
            Drop(raster);
        }

        if (HasRoomToSpare)
        {
            NativeHeap.Trim();
        }
    }

    private void Drop(Raster raster)
    {
        rasters.Remove(raster.Key);
        bytes -= raster.Bytes;
        raster.Drop();
    }
}
