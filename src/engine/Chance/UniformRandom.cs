/*
 * Routes integer draws through the two-bound NextInt64 and makes fractions and bytes straight from
 * NextBits, the one method a subclass must supply.
 */
namespace Vorl.Engine;

/// <summary>Derives every kind of draw, without bias, from a stream of 64 random bits.</summary>
public abstract class UniformRandom() : Random(0)
{
    public override int Next() => Next(0, int.MaxValue);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) => (int)NextInt64(minValue, maxValue);

    public override long NextInt64() => NextInt64(0, long.MaxValue);

    public override long NextInt64(long maxValue) => NextInt64(0, maxValue);

    public override long NextInt64(long minValue, long maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        // Unsigned wrap-around keeps the width right even where the signed subtraction overflows.
        var range = (ulong)(maxValue - minValue);
        var offset = Math.BigMul(NextBits(), range, out var remainder);
        // Redraws when the low half falls below 2^64 mod range, which for a range of 6 is 4. The
        // first test mostly spares the division, and stops a range of 0 from dividing by zero, so
        // equal bounds give minValue.
        while (remainder < range && remainder < (0 - range) % range)
        {
            offset = Math.BigMul(NextBits(), range, out remainder);
        }

        return minValue + (long)offset;
    }

    /// <summary>
    /// Keeps 53 bits, all that a double holds exactly, so the result stays below 1.
    /// </summary>
    public override double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    public override float NextSingle() => (NextBits() >> 40) * (1f / (1 << 24));

    public override void NextBytes(byte[] buffer) => NextBytes(buffer.AsSpan());

    public override void NextBytes(Span<byte> buffer)
    {
        foreach (ref var value in buffer)
        {
            value = (byte)NextBits();
        }
    }

    protected override double Sample() => NextDouble();

    protected abstract ulong NextBits();
}
