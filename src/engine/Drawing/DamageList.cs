/*
 * Add merges a new area with its nearest neighbour, then tests the grown area against the rest,
 * until joining costs too much.
 */
namespace Vorl.Engine;

/// <summary>The few rectangles of pixels that must be drawn again.</summary>
internal sealed class DamageList
{
    private const int MostAreas = 24;

    /// <summary>Two areas become one when that draws no more than this many pixels needlessly.</summary>
    private const int CheapWaste = 32 * 32;

    public List<SKRectI> Areas { get; } = [];

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        while (Areas.Count > 0)
        {
            var (nearest, waste) = Nearest(area);
            // Two 100 by 100 areas side by side with a gap of 10 waste 1000 pixels and merge; a
            // gap of 11 wastes 1100 and they stay apart. A full list merges at any cost, which
            // keeps the limit.
            if (waste > CheapWaste && Areas.Count < MostAreas)
            {
                break;
            }

            area = SKRectI.Union(area, Areas[nearest]);
            Areas.RemoveAt(nearest);
        }

        Areas.Add(area);
    }

    private static long PixelsOf(SKRectI area) => (long)area.Width * area.Height;

    private (int Index, long Waste) Nearest(SKRectI area)
    {
        var best = (Index: 0, Waste: long.MaxValue);
        for (var i = 0; i < Areas.Count; i++)
        {
            var waste = PixelsOf(SKRectI.Union(area, Areas[i])) - PixelsOf(area) - PixelsOf(Areas[i]);
            if (waste < best.Waste)
            {
                best = (i, waste);
            }
        }

        return best;
    }
}
