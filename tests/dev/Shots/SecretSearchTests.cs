/*
 * Runs the app on a temporary folder, has it store the player's password or a hash of it as a
 * setting, and then searches the files left on disk. SecretSearch must name the form that leaked
 * and the files it stands in, and report nothing for a run that stored no secret.
 */
using System.Security.Cryptography;
using System.Text;
using Vorl.Practice;

namespace Vorl.Dev.Tests;

public class SecretSearchTests
{
    /// <summary>
    /// Each row pairs what the run stores with the words the finding must use; the row of nulls
    /// stores a harmless note and expects no finding.
    /// </summary>
    public static TheoryData<string?, string?> Leaks => new()
    {
        { null, null },
        { "password", "the password" },
        { "club hash", "the club's hash of the password" },
        { "sports hash in capitals", "the sports service's hash of the password" },
        { "unsalted hash in base64", "the unsalted hash of the password" },
    };

    [Theory]
    [MemberData(nameof(Leaks))]
    public void A_secret_that_a_run_stored_on_disk_is_found_and_nothing_else(string? leak, string? found)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-secrets-").FullName;
        try
        {
            string password, salt;
            using (var app = new VirtualApp(new() { DataFolder = folder }))
            {
                app.Open("Menu");
                (password, salt) = (app.Club.Accounts.PlayerPassword!, app.Club.Accounts.Salt);
                // The two salted hashes differ only in whether the salt follows or precedes the
                // password. Capitals and base64 check that a hash is found in other spellings too.
                app.Set("note", leak switch
                {
                    "password" => $"[{password}]",
                    "club hash" => AccountBook.Sha1(password + salt),
                    "sports hash in capitals" => AccountBook.Sha1(salt + password).ToUpperInvariant(),
                    "unsalted hash in base64" => Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(password))),
                    _ => "nothing",
                });
                app.Close();
            }

            var search = new SecretSearch(password, salt);
            var places = SecretSearch.FilesUnder(folder).ToList();

            // The last good copy of the settings holds what the settings hold.
            Assert.Equal(
                found is null ? [] : [$"{found} stands in practice/settings.copy.json", $"{found} stands in practice/settings.json"],
                search.Findings(places));
            // The salt does lie in the club's database, yet the findings above leave it out: the
            // salt alone counts as no leak.
            Assert.Contains(places, place => place.Place.EndsWith("practice-club.db") && search.HoldsSalt(place.Content));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
