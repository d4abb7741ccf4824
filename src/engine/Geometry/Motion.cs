namespace Vorl.Engine;

public static class Motion
{
    /// <summary>Moves by at most <paramref name="step"/> and lands exactly on the target.</summary>
    public static float Towards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    /// <inheritdoc cref="Towards(float, float, float)"/>
    public static Vector2 Towards(Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + ((to - from) / distance * step);
    }

    /// <summary>
    /// The point at an angle in degrees, clockwise from twelve o'clock, on a circle round the origin.
    /// </summary>
    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos) * radius;
    }

    /// <summary>A point on a throw that rises <paramref name="height"/> above the straight line.</summary>
    public static Vector2 Arc(Vector2 from, Vector2 to, float height, float progress) =>
        Vector2.Lerp(from, to, progress) - new Vector2(0, 4 * height * progress * (1 - progress));

    /// <summary>How far a value lies between two others, held to 0..1: one phase of a longer animation.</summary>
    public static float Phase(float value, float start, float end) => Math.Clamp((value - start) / (end - start), 0, 1);
}
