namespace Vorl.Engine;

/// <summary>A plain rectangle of colour, for scrims, flashes and rules. It needs no cached picture.</summary>
public class Fill(SKColor color) : Visual
{
    private SKColor Color
    {
        get;
        set => Change(ref field, value);
    } = color;

    internal override bool IsOpaque => Color.Alpha == byte.MaxValue;

    protected override void Draw(Painter painter) => painter.Canvas.DrawRect(Bounds, painter.Brush(Color));
}
