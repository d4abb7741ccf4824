namespace Vorl.Engine;

/// <summary>A path through points, measured along its length so that things follow it at an even speed.</summary>
public sealed class Route
{
    private const int PointsPerBend = 8;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public Route(params ReadOnlySpan<Vector2> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        this.points = points.ToArray();
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>A rounded route through the same points (a Catmull-Rom spline).</summary>
    public static Route Smooth(params ReadOnlySpan<Vector2> points)
    {
        var curve = new List<Vector2>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (before, from) = (points[Math.Max(i - 1, 0)], points[i]);
            var (to, after) = (points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var k = 0; k < PointsPerBend; k++)
            {
                var t = (float)k / PointsPerBend;
                var square = (2 * before) - (5 * from) + (4 * to) - after;
                var cube = (3 * (from - to)) + after - before;
                curve.Add(from + (0.5f * t * (to - before + (t * (square + (t * cube))))));
            }
        }

        return new Route([.. curve, points[^1]]);
    }

    /// <summary>The point at a fraction, 0 to 1, of the length.</summary>
    public Vector2 At(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return points[found];
        }

        var next = ~found;
        var share = Motion.Phase(distance, distances[next - 1], distances[next]);
        return Vector2.Lerp(points[next - 1], points[next], share);
    }

    /// <summary>The direction of travel in degrees, clockwise from twelve o'clock.</summary>
    public float HeadingAt(float progress)
    {
        const float Glance = 0.002f;
        var way = At(progress + Glance) - At(progress - Glance);
        return float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y));
    }
}
