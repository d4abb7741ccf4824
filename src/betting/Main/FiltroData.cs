namespace Vorl.Betting;

/// <summary>The button of a date filter.</summary>
internal sealed class FiltroData(int index) : GlossButton($"filter{index}", Look.Theme, DateFilter.All[index].Caption)
{
    public int Index { get; } = index;

    public DateFilter Filter => DateFilter.All[Index];

    /// <summary>The events that it gathered from the last offer.</summary>
    public RegionInfo? ri { get; set; }
}
