namespace Vorl.Engine;

/// <summary>Another art, greyed, dimmed, tinted or blurred once and for all.</summary>
public sealed record FilteredArt(Art Source) : Art
{
    /// <summary>0 is grey, 1 is unchanged.</summary>
    public float Saturation { get; init; } = 1;

    /// <summary>Multiplied into every pixel; a grey dims.</summary>
    public SKColor Tint { get; init; } = SKColors.White;

    /// <summary>The blur's radius on each axis, in canvas units.</summary>
    public Vector2 Blur { get; init; }

    public override float Bleed => Source.Bleed + (2 * MathF.Max(Blur.X, Blur.Y));

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var keep = Saturation;
        var (r, g, b) = (0.3f * (1 - keep), 0.59f * (1 - keep), 0.11f * (1 - keep));
        SKColorF tint = Tint;
        using var colours = SKColorFilter.CreateColorMatrix(
        [
            (r + keep) * tint.Red, g * tint.Red, b * tint.Red, 0, 0,
            r * tint.Green, (g + keep) * tint.Green, b * tint.Green, 0, 0,
            r * tint.Blue, g * tint.Blue, (b + keep) * tint.Blue, 0, 0,
            0, 0, 0, tint.Alpha, 0,
        ]);
        using var blur = Blur == Vector2.Zero ? null : SKImageFilter.CreateBlur(Blur.X, Blur.Y);
        using var paint = new SKPaint { ColorFilter = colours, ImageFilter = blur };
        canvas.SaveLayer(paint);
        Source.Paint(canvas, size);
        canvas.Restore();
    }
}
