namespace Vorl.TableGames.Brasum;

/// <summary>Rotations of the lights' masks. A positive move goes towards the higher bits.</summary>
public static class BitShift
{
    public const int RingSize = 24;

    public static int mainLed(int value, int move) => shift(value, move, RingSize);

    public static int ledFour(int value, int move) => shift(value, move, 4);

    public static int ledThree(int value, int move) => shift(value, move, 3);

    private static int shift(int value, int move, int size)
    {
        var left = (move + size) % size;
        return ((value << left) | (value >> (size - left))) & ((1 << size) - 1);
    }
}
