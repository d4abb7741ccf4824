using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Vorl.Engine;

namespace Vorl.Practice;

/// <summary>Encrypts what the club must store and read again. A club that lives in memory stores nothing.</summary>
/// <param name="warn">Told of each damaged key that was set aside; what it locked is then unlocked as null.</param>
internal sealed class Strongbox(string? folder, Action<string> warn)
{
    private readonly IDataProtector? protector = folder is null ? null : OpenKeys(Path.Combine(folder, "club-keys"), warn);

    public string Lock(string secret) => protector?.Protect(secret) ?? secret;

    /// <summary>Null when the keys are gone.</summary>
    public string? Unlock(string stored)
    {
        try
        {
            return protector?.Unprotect(stored) ?? stored;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static IDataProtector OpenKeys(string path, Action<string> warn)
    {
        var keys = OwnersOnly.MakeOwnFolder(path);
        return KeyRing.Open(
            keys, ring => DataProtectionProvider.Create(ring, setup => setup.SetApplicationName("Vorl")), "club", warn);
    }
}
