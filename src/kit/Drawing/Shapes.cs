/*
 * Makes and combines the paths that the painting code fills and strokes. Nearly all of them come
 * out of Build, which runs a trace on a builder and detaches the finished path. Moving,
 * transforming and combining leave their inputs unchanged. Frame picks among the private corner
 * shapes and, called with growing insets, yields the nested outlines that a rim needs.
 */
namespace Vorl.Kit;

/// <summary>
/// Outlines to paint with. Art is painted once and then kept as a bitmap, so its paths are left to the collector.
/// </summary>
public static class Shapes
{
    /// <summary>
    /// The parser returns null for bad text; throwing here names the faulty data instead of failing
    /// later in a drawing call.
    /// </summary>
    public static SKPath Parse(string pathData) =>
        SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not an SVG path: {pathData}");

    public static SKPath Rect(SKRect area) => Build(path => path.AddRect(area));

    public static SKPath Rounded(SKRect area, float radius)
    {
        // At most half the shorter side: 30 becomes 20 on an area of 100 by 40. The inner Max
        // guards areas inset past nothing, whose negative limit would make Clamp throw.
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(area.Width, area.Height) / 2));
        return Build(path => path.AddRoundRect(area, radius, radius));
    }

    public static SKPath Oval(SKRect area) => Build(path => path.AddOval(area));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Oval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));

    public static SKPath Circle(SKPoint center, float radius) => Oval(center.X, center.Y, radius, radius);

    public static SKPath Circle(float radius) => Oval(0, 0, radius, radius);

    public static SKPath Polygon(params SKPoint[] points) => Build(path => path.AddPoly(points, true));

    public static SKPath Line(params SKPoint[] points) => Build(path => path.AddPoly(points, false));

    /// <summary>A star about the origin with one point straight up.</summary>
    public static SKPath Star(int points, float outer, float inner) => Polygon(
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i * 180f / points, i % 2 == 0 ? outer : inner))]);

    /// <summary>A slice of a disc about the origin, in degrees clockwise from straight up.</summary>
    public static SKPath Wedge(float radius, float from, float sweep) => Build(path =>
    {
        path.MoveTo(0, 0);
        // Skia counts angles from three o'clock, so 90 is taken off to start at the top. Passing
        // false joins the arc to the centre by a straight edge.
        path.ArcTo(new SKRect(-radius, -radius, radius, radius), from - 90, sweep, false);
        path.Close();
    });

    /// <summary>The point at an angle, in degrees clockwise from straight up.</summary>
    public static SKPoint Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Y grows downwards, hence the minus: 0 degrees gives (0, -radius) and 90 gives (radius,
        // 0).
        return new SKPoint(sin * radius, -cos * radius);
    }

    /// <summary>The outline of a frame, or one that runs parallel to it <paramref name="inset"/> further in.</summary>
    public static SKPath Frame(SKRect area, Corner corner, float radius, float inset = 0)
    {
        // Taken from the full area and not the inset one, so that each depth of a frame makes the
        // same choice of shape.
        var half = Math.Min(area.Width, area.Height) / 2;
        var inner = area.Inset(inset);
        // A radius of half the shorter side or more gives round ends whatever the corner. For Cut,
        // 0.586 is 2 - √2, which keeps the slanted edges exactly the inset apart: a cut of 20
        // becomes about 14.1 at an inset of 10. The plain rounded corner never drops below a
        // quarter of its radius, so 20 at an inset of 18 gives 5.
        return radius >= half ? Rounded(inner, half) : corner switch
        {
            Corner.Cut => Chamfered(inner, Math.Max(0, radius - inset * 0.586f)),
            Corner.Scoop => Scooped(area, inner, Math.Min(radius * 0.7f, half / 3) + inset),
            Corner.Leaf => Leaf(inner, Math.Min(radius * 1.8f, half) - inset, radius * 0.35f - inset),
            _ => Rounded(inner, Math.Max(radius - inset, radius / 4)),
        };
    }

    /// <summary>
    /// A negative amount grows the area.
    /// </summary>
    public static SKRect Inset(this SKRect area, float amount) => SKRect.Inflate(area, -amount, -amount);

    public static SKPath Moved(this SKPath shape, float x, float y) =>
        shape.Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>
    /// The fill type is carried over because Build otherwise uses Winding, which could fill the
    /// hole of an even-odd path.
    /// </summary>
    public static SKPath Transformed(this SKPath shape, SKMatrix matrix) =>
        Build(path => path.AddPath(shape, in matrix), shape.FillType);

    /// <summary>The area that a round pen of the given width covers along a line.</summary>
    public static SKPath Thickened(this SKPath line, float width)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The scale of 8 makes curves finer, so they stay smooth when enlarged. If no outline can
        // be made, the line itself comes back.
        return pen.GetFillPath(line, 8) ?? line;
    }

    /// <summary>
    /// If the operation fails, the result is the very same object as the first shape, not a copy.
    /// </summary>
    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union) ?? shape;

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    public static SKPath Build(Action<SKPathBuilder> trace, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        trace(builder);
        return builder.Detach();
    }

    private static SKPath Chamfered(SKRect area, float cut) => Polygon(
        new(area.Left + cut, area.Top),
        new(area.Right - cut, area.Top),
        new(area.Right, area.Top + cut),
        new(area.Right, area.Bottom - cut),
        new(area.Right - cut, area.Bottom),
        new(area.Left + cut, area.Bottom),
        new(area.Left, area.Bottom - cut),
        new(area.Left, area.Top + cut));

    /// <summary>
    /// The bites are centred on the corners of the full area while their radius grows with the
    /// inset, so the curves stay parallel: 15 at the edge becomes 25 at an inset of 10.
    /// </summary>
    private static SKPath Scooped(SKRect area, SKRect inner, float radius) => Rect(inner).Minus(Build(bites =>
    {
        bites.AddCircle(area.Left, area.Top, radius);
        bites.AddCircle(area.Right, area.Top, radius);
        bites.AddCircle(area.Right, area.Bottom, radius);
        bites.AddCircle(area.Left, area.Bottom, radius);
    }));

    private static SKPath Leaf(SKRect area, float sweeping, float tight)
    {
        // Deep insets can push a radius below zero, so each stops at 1. A frame radius of 20 on a
        // large area gives 36 and 7, and at an inset of 10 gives 26 and 1.
        var wide = new SKPoint(Math.Max(sweeping, 1), Math.Max(sweeping, 1));
        var narrow = new SKPoint(Math.Max(tight, 1), Math.Max(tight, 1));
        using var rounded = new SKRoundRect();
        // The radii run clockwise from the upper left, so the wide curves fall at the upper left
        // and lower right.
        rounded.SetRectRadii(area, [wide, narrow, wide, narrow]);
        return Build(path => path.AddRoundRect(rounded));
    }
}
