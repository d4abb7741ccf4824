/*
 * Fills a table of 624 words from the seed, hands them out one by one in scrambled form, and
 * renews the whole table when it is used up, so equal seeds and equal calls give equal draws.
 */
namespace Vorl.ReelSlots.Kit;

/// <summary>The Mersenne twister MT19937, seeded by a linear congruence.</summary>
public sealed class RandomMT
{
    private const int N = 624;
    private const int M = 397;
    private const uint K = 0x9908B0DF;
    private const uint DEFAULT_SEED = 4357;
    private const uint SeedFactor = 69069;
    private const uint HighBit = 0x80000000;

    private readonly uint[] state = new uint[N + 1];
    private int next = N;

    public RandomMT(uint seed = DEFAULT_SEED)
    {
        // The set lowest bit keeps each word odd, and so never zero, under the odd factor; seeds 2
        // and 3 thus give the same draws.
        state[N] = seed | 1;
        for (var i = N - 1; i >= 0; i--)
        {
            state[i] = unchecked(state[i + 1] * SeedFactor);
        }
    }

    public uint RandomInt()
    {
        if (next == N)
        {
            Twist();
        }

        var word = state[next++];
        word ^= word >> 11;
        word ^= (word << 7) & 0x9D2C5680;
        word ^= (word << 15) & 0xEFC60000;
        return word ^ (word >> 18);
    }

    /// <summary>Both ends are included.</summary>
    public int RandomRange(int lo, int hi) => lo + Math.Abs(unchecked((int)RandomInt()) % (hi - lo + 1));

    private void Twist()
    {
        for (var i = 0; i < N; i++)
        {
            var mixed = (state[i] & HighBit) | (state[(i + 1) % N] & ~HighBit);
            // From i = 227 on, (i + M) % N wraps to words already renewed in this pass, so the
            // order matters.
            state[i] = state[(i + M) % N] ^ (mixed >> 1) ^ ((mixed & 1) * K);
        }

        next = 0;
    }
}
