namespace Vorl.Betting;

/// <summary>The button of a date filter.</summary>
internal sealed class FiltroData(int index) : GlossButton($"filter{index}", Look.Theme, DateFilter.All[index].Caption)
{
    public DateFilter Filter { get; } = DateFilter.All[index];

    /// <summary>The events that it gathered from the last offer.</summary>
    public RegionInfo? ri { get; set; }
}
