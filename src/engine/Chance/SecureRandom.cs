using System.Security.Cryptography;

namespace Vorl.Engine;

/// <summary>The randomness of real play, from the system's cryptographic generator.</summary>
public sealed class SecureRandom : UniformRandom
{
    protected override ulong NextBits()
    {
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        RandomNumberGenerator.Fill(bytes);
        return BitConverter.ToUInt64(bytes);
    }
}
