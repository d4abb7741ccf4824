namespace Vorl.Grendal.Dobra;

/// <summary>The double-up's wall of monitors: the dealer's five cards above, the player's five below.</summary>
public sealed class DobraScreen : Node
{
    public DobraScreen()
    {
        Mask = Mask.Rectangle;
        var steps = Enum.GetValues<Multiplication>();
        var top = new Box(54, 86, 692, 122).Columns(steps.Length, gap: 8);
        topMonitors = [.. top.Zip(steps, (place, step) => new TopMonitor(place, step))];
        bottomMonitors = [.. top.Select((place, index) => new BottomMonitor(place.Offset(0, 132), index + 1))];
        this.At(Look.Set).Hidden().With(
            Look.Backdrop(Ramp.Sky),
            new Picture(Look.Golden.PanelArt() with { Radius = 18 }).At(40, 46, 720, 306),
            new Picture(Look.Title("MAIOR OU MENOR")).At(220, 0, 360, 54));
        this.With([.. topMonitors, .. bottomMonitors]);
    }

    public IReadOnlyList<TopMonitor> topMonitors { get; }

    public IReadOnlyList<BottomMonitor> bottomMonitors { get; }
}
