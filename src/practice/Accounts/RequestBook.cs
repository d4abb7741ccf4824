namespace Vorl.Practice;

/// <summary>
/// The changes that each player made under a code, with what the club answered them. A client sends a change again
/// under its code when it cannot know that the change arrived, and a gateway may repeat a request, add a field to it or
/// write its code with a leading zero: a change is its player's, its routine's and its code's, read as a number, and a
/// repeat is answered as the first one was, changes nothing, and may carry what else it likes. Only what it asks for,
/// its terms, must be the same: a repeat that asks for another amount is no repeat and no new change either, since the
/// code was spent, and is refused as a conflict.
/// </summary>
internal sealed class RequestBook
{
    /// <summary>
    /// The terms of a change that an earlier version booked, which did not write them apart: any repeat of its code is
    /// answered as it was, since telling a conflict from it would take guessing.
    /// </summary>
    private const string AnyTerms = "*";

    private readonly ClubDatabase database;
    private readonly Action<string> conflicts;

    /// <param name="conflicts">Told, a line each, of the conflicts that were refused.</param>
    public RequestBook(ClubDatabase database, Action<string> conflicts)
    {
        this.database = database;
        this.conflicts = conflicts;
        database.Define("""
            CREATE TABLE IF NOT EXISTS booked_codes (
                account INTEGER NOT NULL REFERENCES accounts,
                routine TEXT NOT NULL,
                code INTEGER NOT NULL,
                terms TEXT NOT NULL,
                status INTEGER NOT NULL,
                type TEXT NOT NULL,
                body BLOB NOT NULL,
                PRIMARY KEY (account, routine, code));
            """);
        TakeOverOldBook();
    }

    /// <summary>Answers a change once under its code, which must be plain digits.</summary>
    /// <param name="terms">What the change asks for, written alike for alike requests, such as "vlr=30".</param>
    /// <param name="answer">Does the work, in the transaction of the request, and says what came of it.</param>
    /// <param name="routine">The routine's name; by default the request's path.</param>
    public ClubReply Once(
        ClubRequest request,
        Account account,
        string terms,
        Func<ClubReply> answer,
        CodeRefusals refusals,
        string? routine = null)
    {
        if (request.Long("code") is not { } code)
        {
            return refusals.IllFormed;
        }

        routine ??= request.Path;
        if (database.Query(
                "SELECT terms, status, type, body FROM booked_codes WHERE account = $1 AND routine = $2 AND code = $3",
                row => (
                    Terms: row.GetString(0),
                    Reply: new ClubReply(row.GetInt32(1), row.GetString(2), (byte[])row[3])),
                account.Id,
                routine,
                code) is [var booked])
        {
            if (booked.Terms is var kept && (kept == terms || kept == AnyTerms))
            {
                return booked.Reply;
            }

            conflicts(
                $"Refused a repeat of code {code} of {account.User} at {routine}: it asks for {terms}, and the " +
                $"change booked under that code asked for {booked.Terms}.");
            return refusals.Conflict;
        }

        var reply = answer();
        database.Execute(
            "INSERT INTO booked_codes VALUES ($1, $2, $3, $4, $5, $6, $7)",
            [account.Id, routine, code, terms, reply.Status, reply.ContentType, reply.Body]);
        return reply;
    }

    /// <summary>Every change that the account made under a code, in the order of routine and code.</summary>
    public static List<BookedCode> All(ClubDatabase database, long account) => database.Query(
        "SELECT routine, code, terms, status, body FROM booked_codes WHERE account = $1 ORDER BY routine, code",
        row => new BookedCode(row.GetString(0), row.GetInt64(1), row.GetString(2), row.GetInt32(3), (byte[])row[4]),
        account);

    /// <summary>
    /// Books anew what an earlier version booked by the whole request, as "path?fields" with the code among the
    /// fields, and drops its book. Of several requests under one code, the first one stands.
    /// </summary>
    private void TakeOverOldBook()
    {
        const string Old = "booked_requests";
        if (database.Number("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = $1", Old) == 0)
        {
            return;
        }

        database.InTransaction(() =>
        {
            var rows = database.Query(
                $"SELECT account, request, status, type, body FROM {Old} ORDER BY rowid",
                row => (Account: row.GetInt64(0), Key: row.GetString(1), Status: row.GetInt32(2),
                    Type: row.GetString(3), Body: (byte[])row[4]));
            foreach (var row in rows)
            {
                if (ClubRequest.Parse($"http://old/{row.Key}") is { } old && old.Long("code") is { } code)
                {
                    var routine = old.Has("f") ? $"{old.Path}?f={old["f"]}" : old.Path;
                    database.Execute(
                        "INSERT OR IGNORE INTO booked_codes VALUES ($1, $2, $3, $4, $5, $6, $7)",
                        [row.Account, routine, code, AnyTerms, row.Status, row.Type, row.Body]);
                }
            }

            return database.Execute($"DROP TABLE {Old}");
        });
    }

    /// <summary>
    /// The same for an order that a player may well give twice, a card sale or a bet: it is booked by its code when it
    /// carries one. One with no code, from an older client, cannot be told from a new order, and is always made.
    /// </summary>
    public ClubReply OnceIfCoded(
        ClubRequest request,
        Account account,
        string terms,
        Func<ClubReply> answer,
        CodeRefusals refusals,
        string? routine = null) =>
        request.Has("code") ? Once(request, account, terms, answer, refusals, routine) : answer();
}
