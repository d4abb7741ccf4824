/*
 * Builds the double-up's set, which stays hidden until DobraState shows it. There is one column
 * for each value of Multiplication, in rising order, so the index of a top monitor is also its
 * step; a bottom monitor belongs to no step.
 */
namespace Vorl.Grendal.Dobra;

/// <summary>The double-up's wall of monitors: the dealer's five cards above, the player's five below.</summary>
public sealed class DobraScreen : Node
{
    private const string Hint =
        "A sua carta é maior ou menor que a de cima? Para trocá-la, toque em outra ou em DOBRAR.";

    public DobraScreen()
    {
        Mask = Mask.Rectangle;
        var steps = Enum.GetValues<Multiplication>();
        var top = new Box(54, 86, 692, 114).Columns(steps.Length, gap: 8);
        topMonitors = [.. top.Zip(steps, (place, step) => new TopMonitor(place, step))];
        // The offset of 122 is the height of 114 and a gap of 8, the same gap as between the
        // columns.
        bottomMonitors = [.. top.Select((place, index) => new BottomMonitor(place.Offset(0, 122), index + 1))];
        this.At(Look.Set).Hidden().With(
            Look.Backdrop(Ramp.Sky),
            new Picture(Look.Golden.PanelArt() with { Radius = 18 }).At(40, 46, 720, 306),
            new Label(Hint, Look.Theme.BodyStyle(14)).At(54, 324, 692, 22),
            new Picture(Look.Title("MAIOR OU MENOR")).At(220, 0, 360, 54));
        this.With([.. topMonitors, .. bottomMonitors]);
    }

    public IReadOnlyList<TopMonitor> topMonitors { get; }

    public IReadOnlyList<BottomMonitor> bottomMonitors { get; }
}
