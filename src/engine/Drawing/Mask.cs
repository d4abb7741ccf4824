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

        using var shape = new SKRoundRect(frame, MathF.Min(Radius, frame.Width / 2), MathF.Min(Radius, frame.Height / 2));
        canvas.ClipRoundRect(shape, antialias: true);
    }
}
