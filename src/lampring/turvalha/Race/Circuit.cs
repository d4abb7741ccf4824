namespace Vorl.LampRing;

/// <summary>The race track's geometry, lying or upright: its grid, and a racing line of any wanted length.</summary>
public sealed class Circuit
{
    public const float Road = 184;
    public const float OuterRadius = 250;
    private const float Bend = OuterRadius - (Road / 2);
    private const float RowGap = 84;
    private const float FileGap = 52;
    private const int Abreast = 3;
    private const int Waypoints = 120;
    private const float Weave = 20;

    /// <summary>The share of the lap in which a car moves from its grid slot to its line.</summary>
    private const float Merging = 0.1f;

    private readonly Vector2 center;
    private readonly bool isUpright;

    /// <summary>From the centre to the middle of a bend's circle, with the track lying.</summary>
    private readonly Vector2 reach;
    private readonly float lap;

    public Circuit(Box area)
    {
        center = area.Center;
        isUpright = area.Height > area.Width;
        reach = ((isUpright ? new Vector2(area.Height, area.Width) : area.Size) / 2) - new Vector2(OuterRadius);
        lap = (4 * (reach.X + reach.Y)) + (MathF.Tau * Bend);
        Unit = (lap + (2 * RowGap)) / RaceRules.Course;
    }

    /// <summary>Canvas units in a world unit.</summary>
    public float Unit { get; }

    /// <summary>The direction of the start straight, in degrees clockwise from the right.</summary>
    public float StartHeading => isUpright ? 90 : 0;

    public Vector2 Flag => PointAt(0, 0);

    /// <summary>Over the road just beyond the flag, where the start light hangs until the cars go.</summary>
    public Vector2 Gantry => PointAt(3.8f * RowGap, 0);

    public Vector2 StartPos(int slot) => PointAt(-RowOf(slot), FileOf(slot));

    /// <summary>Where a car rolls out beyond the flag. The winner rolls furthest.</summary>
    public Vector2 ParkPos(int place) => PointAt((5 * RowGap) - RowOf(place), FileOf(place));

    /// <summary>The line from a grid slot to the flag, just wide enough to be so many world units long.</summary>
    public Route LineFrom(int slot, float length)
    {
        var (tight, wide) = (-Road / 2, Road / 2);
        while (wide - tight > 0.01f)
        {
            var lane = (tight + wide) / 2;
            (tight, wide) = Line(slot, lane).Length < length * Unit ? (lane, wide) : (tight, lane);
        }

        return Line(slot, wide);
    }

    private static float RowOf(int slot) => RowGap * (0.6f + (slot / Abreast) + (slot % Abreast * 0.12f));

    private static float FileOf(int slot) => FileGap * ((slot % Abreast) - 1);

    private Route Line(int slot, float lane)
    {
        var points = new Vector2[Waypoints + 1];
        for (var i = 0; i <= Waypoints; i++)
        {
            var t = (float)i / Waypoints;
            var weaving = lane + (Weave * MathF.Sin((3 * MathF.Tau * t) + (2.4f * slot)));
            var offset = float.Lerp(FileOf(slot), weaving, Ease.InOutSine(Motion.Phase(t, 0, Merging)));
            points[i] = PointAt(float.Lerp(-RowOf(slot), lap, t), offset);
        }

        return new Route(points);
    }

    /// <param name="distance">Along the middle of the road, anticlockwise from the flag.</param>
    /// <param name="offset">Outwards from the middle of the road.</param>
    private Vector2 PointAt(float distance, float offset)
    {
        var left = (distance + reach.X + lap) % lap;
        var (along, outwards, half) = (Vector2.UnitX, Vector2.UnitY, reach);
        while (left > (2 * half.X) + (Bend * MathF.PI / 2))
        {
            left -= (2 * half.X) + (Bend * MathF.PI / 2);
            (along, outwards, half) = (-outwards, along, new Vector2(half.Y, half.X));
        }

        var straight = Math.Min(left, 2 * half.X);
        var (sin, cos) = MathF.SinCos((left - straight) / Bend);
        var pivot = (along * (straight - half.X)) + (outwards * half.Y);
        var point = pivot + (((along * sin) + (outwards * cos)) * (Bend + offset));
        return center + (isUpright ? new Vector2(-point.Y, point.X) : point);
    }
}
