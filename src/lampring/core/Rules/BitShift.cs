namespace Vorl.LampRing;

/// <summary>Moves the light, which is one bit of a mask, round a ring.</summary>
public static class BitShift
{
    /// <summary>A double step must still fit in the mask.</summary>
    public const int MostLamps = 61;

    /// <summary>Rotates towards higher lamps, or towards lower ones when <paramref name="move"/> is negative.</summary>
    public static long mainLed(long value, int move, int simbolos)
    {
        var up = (move + simbolos) % simbolos;
        return ((value << up) | (value >> (simbolos - up))) & ((1L << simbolos) - 1);
    }
}
