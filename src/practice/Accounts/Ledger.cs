namespace Vorl.Practice;

/// <summary>Every movement of every balance. A balance is its last entry, so the two cannot disagree.</summary>
public sealed class Ledger
{
    /// <summary>
    /// The most that a request may take a balance to: the coins that the app holds in an int, and, in cents, a real
    /// balance of 1.000.000.000,00, far above any play and far below what the app reads as an amount. The club's own
    /// payments (a prize, a won ticket, a discount) and a cashier's top-up answer no request, and are not bounded.
    /// </summary>
    public static long Most(Wallet wallet) => wallet == Wallet.Coins ? int.MaxValue : 1_000_000_000_00;

    private readonly ClubDatabase database;
    private readonly TimeProvider time;

    internal Ledger(ClubDatabase database, TimeProvider time)
    {
        this.database = database;
        this.time = time;
        database.Define("""
            CREATE TABLE IF NOT EXISTS ledger (
                id INTEGER PRIMARY KEY,
                time INTEGER NOT NULL,
                account INTEGER NOT NULL REFERENCES accounts,
                wallet INTEGER NOT NULL,
                kind INTEGER NOT NULL,
                amount INTEGER NOT NULL,
                balance INTEGER NOT NULL,
                note TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS ledger_by_wallet ON ledger (account, wallet);
            """);
    }

    public long Balance(long account, Wallet wallet) => database.Number(
        "SELECT balance FROM ledger WHERE account = $1 AND wallet = $2 ORDER BY id DESC LIMIT 1",
        account,
        wallet);

    /// <summary>The sum of one kind of entry, with its sign: stakes add up to a negative number.</summary>
    public long Total(long account, Wallet wallet, EntryKind kind) => database.Number(
        "SELECT sum(amount) FROM ledger WHERE account = $1 AND wallet = $2 AND kind = $3",
        account,
        wallet,
        kind);

    /// <summary>A wallet's entries, oldest first.</summary>
    public List<LedgerEntry> Entries(long account, Wallet wallet, long afterId = 0) => database.Query(
        "SELECT id, time, kind, amount, balance, note FROM ledger " +
        "WHERE account = $1 AND wallet = $2 AND id > $3 ORDER BY id",
        row => new LedgerEntry(
            row.GetInt64(0),
            new DateTime(row.GetInt64(1)),
            account,
            wallet,
            (EntryKind)row.GetInt32(2),
            row.GetInt64(3),
            row.GetInt64(4),
            row.GetString(5)),
        account,
        wallet,
        afterId);

    public void Credit(long account, Wallet wallet, EntryKind kind, long amount, string note = "") =>
        Post(account, wallet, kind, amount, note, long.MaxValue);

    /// <summary>A credit that a request asks for.</summary>
    /// <returns>False, with nothing changed, when it would take the balance past <see cref="Most"/>.</returns>
    public bool TryCredit(long account, Wallet wallet, EntryKind kind, long amount, string note = "") =>
        Post(account, wallet, kind, amount, note, Most(wallet));

    /// <summary>Whether a request may credit the amount, for a routine that must know before it moves.</summary>
    public bool Holds(long account, Wallet wallet, long amount) => Balance(account, wallet) + amount <= Most(wallet);

    /// <returns>False, with nothing changed, when the balance does not cover the amount.</returns>
    public bool TryDebit(long account, Wallet wallet, EntryKind kind, long amount, string note = "") =>
        Post(account, wallet, kind, -amount, note, long.MaxValue);

    private bool Post(long account, Wallet wallet, EntryKind kind, long amount, string note, long most) =>
        database.InTransaction(() =>
        {
            var balance = Balance(account, wallet) + amount;
            if (balance < 0 || balance > most)
            {
                return false;
            }

            database.Execute(
                "INSERT INTO ledger (time, account, wallet, kind, amount, balance, note) " +
                "VALUES ($1, $2, $3, $4, $5, $6, $7)",
                [time.GetLocalNow().Ticks, account, wallet, kind, amount, balance, note]);
            return true;
        });
}
