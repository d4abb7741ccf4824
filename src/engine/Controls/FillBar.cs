/*
 * Draws the track, then clips the canvas to the share given by Amount and draws the filling at its
 * full size, so the picture is uncovered rather than squeezed. FillTo animates by setting Amount
 * over time, and Cut chooses the clip from Direction.
 */
namespace Vorl.Engine;

/// <summary>Shows a share of a picture over another. The pictures are cut, never painted again.</summary>
public class FillBar(Art filling, Art? track = null) : Visual
{
    public Art Filling
    {
        get;
        set => Change(ref field, value);
    } = filling;

    /// <summary>From 0 to 1.</summary>
    public float Amount
    {
        get;
        // NaN is caught first because Clamp would let it through.
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    }

    public FillDirection Direction { get; init; }

    /// <summary>The room between the track's edge and the filling.</summary>
    public float Padding { get; init; }

    protected override Box Extent => Bounds.Inset(-(track?.Bleed ?? 0));

    private Box Inside => Bounds.Inset(Padding);

    /// <summary>Moves smoothly to an amount.</summary>
    public Sequence FillTo(float amount, float seconds)
    {
        // Captured once, so that each step blends from the starting amount and not from the one
        // just set.
        var from = Amount;
        return Tween(seconds, t => Amount = float.Lerp(from, amount, t), Ease.OutCubic, nameof(FillTo));
    }

    protected override void Draw(Painter painter)
    {
        if (track is not null)
        {
            painter.Draw(track, Bounds);
        }

        if (Amount > 0 && !Inside.IsEmpty)
        {
            // Undoes the clip on leaving the block, so it cannot cut what is painted afterwards.
            using var restore = new SKAutoCanvasRestore(painter.Canvas);
            Cut(painter.Canvas, Inside);
            painter.Draw(Filling, Inside);
        }
    }

    private void Cut(SKCanvas canvas, Box area)
    {
        if (Direction == FillDirection.Clockwise && Amount < 1)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Center.X, area.Center.Y);
            // Starts at twelve o'clock; an amount of 0.25 sweeps 90 degrees, to three o'clock. The
            // oval is larger than the area, so its curve stays outside the corners and only the
            // straight edges cut.
            builder.ArcTo(area.Inset(-area.Width, -area.Height), -90, 360 * Amount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }

        canvas.ClipRect(Direction switch
        {
            FillDirection.Right => area.LeftStrip(area.Width * Amount),
            FillDirection.Left => area.RightStrip(area.Width * Amount),
            FillDirection.Up => area.BottomStrip(area.Height * Amount),
            FillDirection.Down => area.TopStrip(area.Height * Amount),
            _ => area,
        });
    }
}
