/*
 * Easing curves that start at 0 and end at 1, apart from ThereAndBack, which returns to 0. Many
 * Out curves are their In curve turned about the middle, 1 - In(1 - t), so a change to the In
 * curve changes both.
 */
namespace Vorl.Engine;

/// <summary>Shapes a progress from 0 to 1.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    /// <summary>
    /// Two half-size quadratics that meet at 0.5: a progress of 0.25 gives 0.125, and 0.75 gives
    /// 0.875.
    /// </summary>
    public static float InOutQuad(float t) => t < 0.5f ? InQuad(2 * t) / 2 : 1 - (InQuad(2 - (2 * t)) / 2);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float OutQuart(float t) => 1 - InQuad(InQuad(1 - t));

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>
    /// Dips below 0 before it rises, to about -0.1 near t = 0.42, so OutBack passes 1 by as much.
    /// What it drives must bear values outside 0 to 1.
    /// </summary>
    public static float InBack(float t) => t * t * (t + (Overshoot * (t - 1)));

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutBounce(float t)
    {
        const float Span = 2.75f;
        var x = t * Span;
        // Four parabolas that each reach 1 where they meet the next: at x = 2, 0.25 + 0.75 and
        // 0.0625 + 0.9375 are both 1. Changing one number alone makes the curve jump.
        return x switch
        {
            < 1 => x * x,
            < 2 => InQuad(x - 1.5f) + 0.75f,
            < 2.5f => InQuad(x - 2.25f) + 0.9375f,
            _ => InQuad(x - 2.625f) + 0.984375f,
        };
    }

    /// <summary>Out to 1 at half time and back to 0.</summary>
    public static float ThereAndBack(float t) => float.SinPi(t);
}
