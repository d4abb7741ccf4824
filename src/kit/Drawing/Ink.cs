namespace Vorl.Kit;

/// <summary>What a shape is painted with: a colour, or a gradient that stretches over the shape's bounds.</summary>
public sealed record Ink
{
    private Ink(SKColor[] colors, Func<SKRect, SKColor[], float[]?, SKShader>? gradient)
    {
        Colors = colors;
        Gradient = gradient;
    }

    private SKColor[] Colors { get; }

    private Func<SKRect, SKColor[], float[]?, SKShader>? Gradient { get; }

    private float[]? Stops { get; init; }

    private SKRect? Area { get; init; }

    private float Blur { get; init; }

    public static implicit operator Ink(SKColor color) => new([color], null);

    public static Ink Soft(SKColor color, float blur) => ((Ink)color).Blurred(blur);

    public static Ink Vertical(Ramp ramp) => Vertical(ramp.Light, ramp.Mid, ramp.Dark);

    public static Ink Vertical(params SKColor[] colors) => Linear(new(0, 0), new(0, 1), colors);

    public static Ink Horizontal(params SKColor[] colors) => Linear(new(0, 0), new(1, 0), colors);

    public static Ink Diagonal(params SKColor[] colors) => Linear(new(0, 0), new(1, 1), colors);

    /// <summary>A ball lit from the upper left.</summary>
    public static Ink Sphere(Ramp ramp) => Radial(new(0.35f, 0.28f), 0.85f, ramp.Light, ramp.Mid, ramp.Dark);

    public static Ink Radial(params SKColor[] colors) => Radial(new(0.5f, 0.5f), 0.5f, colors);

    /// <summary>The centre and the radius are fractions of the bounds.</summary>
    public static Ink Radial(SKPoint center, float radius, params SKColor[] colors) => new(
        colors,
        (area, shades, stops) =>
            SKShader.CreateRadialGradient(center, radius, shades, stops, SKShaderTileMode.Clamp, Stretch(area)));

    /// <summary>The two ends are fractions of the bounds.</summary>
    private static Ink Linear(SKPoint from, SKPoint to, params SKColor[] colors) => new(
        colors,
        (area, shades, stops) =>
            SKShader.CreateLinearGradient(from, to, shades, stops, SKShaderTileMode.Clamp, Stretch(area)));

    /// <summary>Places the colours, from 0 to 1; otherwise they are spread evenly.</summary>
    public Ink At(params float[] stops) => this with { Stops = stops };

    /// <summary>Stretches the gradient over a given area, so that several shapes can share it.</summary>
    public Ink Over(SKRect area) => this with { Area = area };

    private Ink Blurred(float sigma) => this with { Blur = sigma };

    public SKPaint ToPaint(SKRect bounds)
    {
        using var shader = Gradient?.Invoke(Area ?? bounds, Colors, Stops);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? Colors[0] : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
        };
    }

    private static SKMatrix Stretch(SKRect area) => SKMatrix.CreateScaleTranslation(
        Math.Max(area.Width, 0.01f), Math.Max(area.Height, 0.01f), area.Left, area.Top);
}
