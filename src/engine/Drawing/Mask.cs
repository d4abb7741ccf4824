namespace Vorl.Engine;

/// <summary>A rounded rectangle that cuts what a node shows. A radius of half its side makes a circle.</summary>
public sealed record Mask(float Radius)
{
    public static Mask Rectangle { get; } = new(0);

    public static Mask Oval { get; } = new(float.PositiveInfinity);

    internal void Apply(SKCanvas canvas, Box frame)
    {
        if (Radius == 0)
        {
            canvas.ClipRect(frame);
            return;
        }

        var (across, down) = (MathF.Min(Radius, frame.Width / 2), MathF.Min(Radius, frame.Height / 2));
        using var shape = new SKRoundRect(frame, across, down);
        canvas.ClipRoundRect(shape, antialias: true);
    }
}
