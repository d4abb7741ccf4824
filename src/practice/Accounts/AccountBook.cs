using System.Security.Cryptography;
using System.Text;

namespace Vorl.Practice;

/// <summary>The club's members and the check that every request passes.</summary>
public sealed class AccountBook
{
    public const string PlayerName = "jogador";

    /// <summary>The club's one reseller. A request may also name none.</summary>
    public const string Reseller = "100";

    public const long OpeningCoins = 20_000;
    public const long OpeningCents = 1_000_00;

    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijkmnopqrstuvwxyz23456789";
    private const int SaltLength = 40;
    private const int PasswordLength = 10;

    private const string PasswordName = "password";

    private readonly ClubDatabase database;
    private readonly Ledger ledger;
    private readonly Strongbox strongbox;

    /// <summary>The password as last unlocked, with the text that locked it, so that it is unlocked once.</summary>
    private Unlocked? unlocked;

    internal AccountBook(ClubDatabase database, Ledger ledger, Strongbox strongbox, Random random)
    {
        this.database = database;
        this.ledger = ledger;
        this.strongbox = strongbox;
        database.Define("""
            CREATE TABLE IF NOT EXISTS secrets (name TEXT PRIMARY KEY, value TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY,
                user TEXT NOT NULL UNIQUE,
                hash TEXT NOT NULL,
                released INTEGER NOT NULL,
                level INTEGER NOT NULL DEFAULT 1);
            """);
        Salt = Recall("salt") ?? Keep("salt", random.GetString(Alphabet, SaltLength));
        if (Recall(PasswordName) is not { } locked || strongbox.Unlock(locked) is not { } known)
        {
            // A new club, or one whose keys are gone: the password is made anew, and the account takes it.
            var made = random.GetString(Alphabet, PasswordLength);
            database.InTransaction(() =>
            {
                var player = Find(PlayerName) ?? Open(PlayerName, made);
                SetHash(player.Id, HashOf(made));
                return Keep(PasswordName, strongbox.Lock(made));
            });
        }
    }

    public string Salt { get; }

    /// <summary>
    /// The practice account's password: the one it was opened with, or the last one that the app which changed it
    /// told, as long as the account still has it. The login panels are filled in with it, and the sports service
    /// checks it. Null once a client changed it by a request alone, which carries only the hash: the club then knows
    /// it by that hash, and so can let no one in to the sports service, whose hash is another, until the app tells it.
    /// </summary>
    public string? PlayerPassword
    {
        get
        {
            var locked = Recall(PasswordName);
            var known = unlocked is { } last && last.Locked == locked
                ? last
                : unlocked = new Unlocked(locked, locked is null ? null : strongbox.Unlock(locked));
            return known.Password is { } password && Opens(password) ? password : null;
        }
    }

    /// <summary>The practice account.</summary>
    public Account Player => Find(PlayerName)!;

    public static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>What a client sends in place of a password.</summary>
    public string HashOf(string password) => Sha1(password + Salt);

    /// <summary>Opens an account with the opening balances.</summary>
    public Account Open(string user, string password, bool released = true) => database.InTransaction(() =>
    {
        database.Execute(
            "INSERT INTO accounts (user, hash, released) VALUES ($1, $2, $3)",
            [user, VerifierOf(HashOf(password)), released]);
        var account = Find(user)!;
        ledger.Credit(account.Id, Wallet.Coins, EntryKind.TopUp, OpeningCoins);
        ledger.Credit(account.Id, Wallet.Money, EntryKind.TopUp, OpeningCents);
        return account;
    });

    private Account? Find(string user) => database.Query(
        "SELECT id, hash, released, level FROM accounts WHERE user = $1",
        row => new Account(row.GetInt64(0), user, row.GetString(1), row.GetBoolean(2), row.GetInt32(3)),
        user).SingleOrDefault();

    public Admission Check(string user, string hash, string reseller, out Account? account)
    {
        account = Find(user);
        if (account is null || !SameHash(account.Verifier, VerifierOf(hash)))
        {
            return Admission.WrongUserOrPassword;
        }

        if (reseller is not ("" or Reseller))
        {
            return Admission.UnknownReseller;
        }

        return account.Released ? Admission.Admitted : Admission.NotReleased;
    }

    /// <summary>
    /// Takes the plain text of the practice account's new password from the app that changed it, once the hash that
    /// the account holds is that password's. Clients send only hashes, so this is how the club comes to know it.
    /// </summary>
    public void LearnPlayerPassword(string password)
    {
        if (password != PlayerPassword && Opens(password))
        {
            Keep(PasswordName, strongbox.Lock(password));
        }
    }

    /// <summary>
    /// The sports service's login, whose hash puts the salt first: it admits the practice account with the password
    /// that the club's own check admits, and no other.
    /// </summary>
    /// <returns>Null when it does not admit.</returns>
    public Account? CheckSports(string user, string hash)
    {
        if (user != PlayerName || PlayerPassword is not { } password
            || !SameHash(Sha1(Salt + password), hash)
            || Check(user, HashOf(password), "", out var account) != Admission.Admitted)
        {
            return null;
        }

        return account;
    }

    public void SetLevel(long account, int level) =>
        database.Execute("UPDATE accounts SET level = $1 WHERE id = $2", level, account);

    internal void SetHash(long account, string hash) =>
        database.Execute("UPDATE accounts SET hash = $1 WHERE id = $2", VerifierOf(hash), account);

    // The hash that clients send is enough to log in with, so only a digest of it is stored.
    private static string VerifierOf(string hash) =>
        Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(hash)));

    private static bool SameHash(string known, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(known), Encoding.UTF8.GetBytes(given));

    /// <summary>Whether the practice account has this password now.</summary>
    private bool Opens(string password) =>
        Check(PlayerName, HashOf(password), "", out _) != Admission.WrongUserOrPassword;

    private string? Recall(string name) =>
        database.Query("SELECT value FROM secrets WHERE name = $1", row => row.GetString(0), name).SingleOrDefault();

    private string Keep(string name, string value)
    {
        database.Execute("INSERT OR REPLACE INTO secrets VALUES ($1, $2)", name, value);
        return value;
    }

    private sealed record Unlocked(string? Locked, string? Password);
}
