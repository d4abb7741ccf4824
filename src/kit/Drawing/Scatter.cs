namespace Vorl.Kit;

/// <summary>
/// Numbers that look random and are the same every time, for grain, speckles and stars in cached art.
/// </summary>
public sealed class Scatter(uint seed)
{
    private uint state = (seed * 2654435761) | 1;

    public float Between(float low, float high)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return float.Lerp(low, high, (state >> 8) / (float)(1 << 24));
    }

    public SKPoint In(SKRect area) => new(Between(area.Left, area.Right), Between(area.Top, area.Bottom));
}
