/*
 * Scales a canvas by the smaller of the two side ratios, so that it fits whole, and centres it;
 * Matrix takes canvas units to surface pixels and ToCanvas goes back.
 */
namespace Vorl.Engine;

/// <summary>Where a canvas lies, letterboxed, on a surface of pixels.</summary>
public readonly record struct Viewport(SKRectI Area, float Density)
{
    public static Viewport Fit(Vector2 canvas, SKSizeI pixels)
    {
        var density = MathF.Min(pixels.Width / canvas.X, pixels.Height / canvas.Y);
        var (width, height) = ((int)MathF.Round(canvas.X * density), (int)MathF.Round(canvas.Y * density));
        // A 1600 by 900 canvas on 1600 by 1000 pixels has density 1 and Top 50.
        var area = SKRectI.Create((pixels.Width - width) / 2, (pixels.Height - height) / 2, width, height);
        return new Viewport(area, density);
    }

    internal Matrix3x2 Matrix => new(Density, 0, 0, Density, Area.Left, Area.Top);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(Area.Left, Area.Top)) / Density;
}
