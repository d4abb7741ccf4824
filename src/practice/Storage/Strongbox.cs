using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Vorl.Practice;

/// <summary>Encrypts what the club must store and read again. A club that lives in memory stores nothing.</summary>
internal sealed class Strongbox(string? folder)
{
    private readonly IDataProtector? protector = folder is null ? null : OpenKeys(Path.Combine(folder, "club-keys"));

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

    private static IDataProtector OpenKeys(string path)
    {
        var keys = Directory.CreateDirectory(path);
        if (!OperatingSystem.IsWindows())
        {
            keys.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        return DataProtectionProvider.Create(keys, setup => setup.SetApplicationName("Vorl")).CreateProtector("club");
    }
}
