namespace Vorl.Engine;

/// <summary>Noise that is the same every time, and takes nothing from the games' randomness.</summary>
internal struct WhiteNoise(int seed)
{
    private uint state = ((uint)seed * 2654435761u) | 1;

    /// <summary>A value from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
