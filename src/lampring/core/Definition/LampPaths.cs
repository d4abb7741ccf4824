namespace Vorl.LampRing;

/// <summary>Ways to lay the lamps round a box, clockwise from lamp 0.</summary>
public static class LampPaths
{
    /// <summary>Along the edges, with a lamp in each corner and lamp 0 in the middle of the top.</summary>
    public static Box[] Around(Box area, int count, float side)
    {
        var path = area.Inset(side / 2);
        var down = (int)MathF.Round(count * path.Height / (path.Width + path.Height) / 2);
        var top = (count - (2 * down) + 1) / 2;
        int[] steps = [top, down, count - top - (2 * down), down];
        Vector2[] corners =
            [path.Position, new(path.Right, path.Y), new(path.Right, path.Bottom), new(path.X, path.Bottom)];
        var places = steps
            .SelectMany((lamps, edge) => Enumerable.Range(0, lamps)
                .Select(i => Vector2.Lerp(corners[edge], corners[(edge + 1) % corners.Length], (float)i / lamps)))
            .Select(center => Box.Around(center, side, side))
            .ToArray();
        return [.. places[(top / 2)..], .. places[..(top / 2)]];
    }

    /// <summary>Evenly along a track with round corners, from the middle of the top.</summary>
    /// <param name="radius">Of the corners, at the lamps' centres; half the shorter side makes a stadium.</param>
    public static Box[] Track(Box area, int count, float side, float radius)
    {
        var path = area.Inset(side / 2);
        radius = Math.Min(radius, Math.Min(path.Width, path.Height) / 2);
        using var line = Shapes.Build(builder =>
        {
            builder.MoveTo(path.Center.X, path.Y);
            builder.ArcTo(path.Right, path.Y, path.Right, path.Bottom, radius);
            builder.ArcTo(path.Right, path.Bottom, path.X, path.Bottom, radius);
            builder.ArcTo(path.X, path.Bottom, path.X, path.Y, radius);
            builder.ArcTo(path.X, path.Y, path.Right, path.Y, radius);
            builder.Close();
        });
        return Along(line, count, side);
    }

    /// <summary>Evenly along any closed line, from its start.</summary>
    public static Box[] Along(SKPath line, int count, float side)
    {
        using var measure = new SKPathMeasure(line);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => measure.GetPosition(measure.Length * i / count))
                .Select(point => Box.Around(new Vector2(point.X, point.Y), side, side)),
        ];
    }
}
