/*
 * Passes one pointer's strokes to nine cells and turns their events into sparkles, sound,
 * vibration and the game's count. A press is handled as a drag without movement, so that a tap
 * also leaves a mark. Releasing lifts the stroke in every cell.
 */
namespace Vorl.TableGames.Scratch;

/// <summary>The nine cells under one pointer, so that a stroke runs on from one cell into the next.</summary>
internal sealed class ScratchArea : Control
{
    private const float Gap = 7;

    private readonly LongPressMonitor longPress = new();
    private readonly Picture drawer = new(new CoinArt("$")) { Size = new Vector2(40), Visible = false };
    private readonly Particles pa = new(Sprays.Sparkles with { Size = 12, Gravity = new Vector2(0, 400) });

    public ScratchArea(Raspadinha game, Box frame)
        : base("card")
    {
        Frame = frame;
        Focusable = false;
        Cells = [.. Bounds.Grid(3, 3, Gap).Select(box => Add(new Raspar(box)))];
        this.With(pa, drawer, longPress);
        foreach (var cell in Cells)
        {
            cell.Marked += point =>
            {
                // The mark is in the cell's own coordinates, and the sparkles are placed in the
                // area's.
                pa.Burst(1, point + cell.Position);
                game.Sound.PlayOneShot(ScratchLook.Scrape);
                Stage.Device.Vibrate();
            };
            cell.Revealed += premio =>
            {
                pa.Burst(10, cell.Center);
                // Also reached when RASPAR TUDO opens the cell, so both ways of scratching end the
                // card through the same count.
                game.analiza(premio);
            };
        }
    }

    public IReadOnlyList<Raspar> Cells { get; }

    public override DragAxes Drags => DragAxes.Both;

    protected override void OnStateChanged() => drawer.Visible = IsHeld && Enabled;

    protected override void OnPointerDown(Vector2 point)
    {
        longPress.Down();
        OnDrag(point, Vector2.Zero);
    }

    protected override void OnDrag(Vector2 point, Vector2 delta)
    {
        drawer.Center = point + new Vector2(10, -14);
        // Cells away from the pointer are told too, since that is how they notice that the stroke
        // has left them.
        foreach (var cell in Cells)
        {
            cell.Scratch(point - cell.Position);
        }
    }

    protected override void OnPointerUp(Vector2 point)
    {
        foreach (var cell in Cells)
        {
            cell.Lift();
        }
    }
}
