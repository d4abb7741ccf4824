using System.Text;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>Looks through all that a run logged and stored for the practice password and its hashes.</summary>
internal static class SecretSearch
{
    /// <exception cref="DevException">One of them stands in the clear.</exception>
    public static void Check(VirtualApp app)
    {
        var (salt, password) = (app.Club.Accounts.Salt, app.Club.Accounts.PlayerPassword);
        string[] secrets = [password, AccountBook.Sha1(password + salt), AccountBook.Sha1(salt + password)];
        var places = ((MemoryFolder)app.Files).Names
            .Select(name => (Name: name, Text: Encoding.UTF8.GetString(app.Files.ReadBytes(name)!)))
            .Append((Name: "the log", Text: string.Join('\n', app.Log.Lines)));
        foreach (var (name, text) in places)
        {
            if (secrets.Any(secret => text.Contains(secret, StringComparison.Ordinal)))
            {
                throw new DevException($"The password or its hash stands in {name}.");
            }
        }
    }
}
