using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Vorl.Engine;

/// <summary>Turns a password into a form that may be stored, and back, with keys that only their owner reads.</summary>
public sealed class Secrets
{
    private readonly Lazy<IDataProtector> protector;
    private readonly Log? log;

    /// <summary>Whether a stored form that cannot be read has been logged, which is done once a run.</summary>
    private bool toldUnreadable;

    /// <param name="log">Told of keys that were damaged and set aside.</param>
    /// <param name="tell">Told the same, for whoever started the app.</param>
    public Secrets(DataFolder folder, Log? log = null, Action<string>? tell = null)
    {
        this.log = log;
        protector = new(() => folder.OpenKeys("saved passwords", line =>
        {
            // A key set aside says already why what it protected is lost.
            toldUnreadable = true;
            log?.Warning(line);
            tell?.Invoke(line);
        }));
    }

    /// <summary>
    /// The empty text stays empty: it means that nothing is saved. So is a secret whose key cannot be written, as on a
    /// full disk: whoever saved it types it again at the next start, as after a lost key, and the log says why.
    /// </summary>
    public string Protect(string secret)
    {
        try
        {
            return secret.Length == 0 ? "" : protector.Value.Protect(secret);
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            var cause = (error.InnerException ?? error).Message;
            log?.Warning($"The password is not saved, since its key could not be written: {cause}");
            return "";
        }
    }

    /// <summary>Empty when the stored form is empty or damaged, or its key is gone.</summary>
    public string Unprotect(string stored)
    {
        try
        {
            return stored.Length == 0 ? "" : protector.Value.Unprotect(stored);
        }
        catch (CryptographicException)
        {
            // The player finds the field empty and types the password again; the log tells the operator why. It says
            // nothing of the stored form, which only the lost key could read.
            if (!toldUnreadable)
            {
                toldUnreadable = true;
                log?.Warning("A saved password could not be read, since its key is gone or it is damaged: left empty.");
            }

            return "";
        }
    }
}
