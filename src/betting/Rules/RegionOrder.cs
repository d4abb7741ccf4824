namespace Vorl.Betting;

public static class RegionOrder
{
    /// <summary>By name; then Brazil changes places with whatever came first.</summary>
    public static List<RegionInfo> ForDisplay(IEnumerable<RegionInfo> regions)
    {
        var sorted = regions.OrderBy(region => region.Name, StringComparer.InvariantCulture).ToList();
        if (sorted.FindIndex(region => region.Name == "Brasil") is > 0 and var home)
        {
            (sorted[0], sorted[home]) = (sorted[home], sorted[0]);
        }

        return sorted;
    }
}
