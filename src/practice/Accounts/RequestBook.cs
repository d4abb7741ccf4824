namespace Vorl.Practice;

/// <summary>
/// The requests that carried a code, with what the club answered them. A client sends a change again under its code
/// when it cannot know that the change arrived, and a gateway may repeat a request: the repeat is answered as the
/// first one was, and changes nothing.
/// </summary>
internal sealed class RequestBook
{
    /// <summary>
    /// The fields that only say who asks, or at what instant, and may differ between a request and its repeat: the
    /// club's login, and the betting service's.
    /// </summary>
    private static readonly string[] Login = ["v", "un", "pw", "did", "rv", "vId", "vUsername", "vPassword", "ts"];

    private readonly ClubDatabase database;

    public RequestBook(ClubDatabase database)
    {
        this.database = database;
        database.Define("""
            CREATE TABLE IF NOT EXISTS booked_requests (
                account INTEGER NOT NULL REFERENCES accounts,
                request TEXT NOT NULL,
                status INTEGER NOT NULL,
                type TEXT NOT NULL,
                body BLOB NOT NULL,
                PRIMARY KEY (account, request));
            """);
    }

    /// <summary>
    /// Answers a request once. A request is the same as an earlier one when it is for the same account and routine
    /// and carries the same fields, its code among them, whatever the login that comes with it.
    /// </summary>
    /// <param name="answer">Does the work, in the transaction of the request, and says what came of it.</param>
    public ClubReply Once(ClubRequest request, Account account, Func<ClubReply> answer)
    {
        var key = $"{request.Path}?{request.Fields(except: Login)}";
        if (database.Query(
                "SELECT status, type, body FROM booked_requests WHERE account = $1 AND request = $2",
                row => new ClubReply(row.GetInt32(0), row.GetString(1), (byte[])row[2]),
                account.Id,
                key) is [var first])
        {
            return first;
        }

        var reply = answer();
        database.Execute(
            "INSERT INTO booked_requests VALUES ($1, $2, $3, $4, $5)",
            [account.Id, key, reply.Status, reply.ContentType, reply.Body]);
        return reply;
    }

    /// <summary>
    /// The same for an order that a player may well give twice, a card sale or a bet: it is booked by its code when it
    /// carries one. One with no code, from an older client, cannot be told from a new order, and is always made.
    /// </summary>
    public ClubReply OnceIfCoded(ClubRequest request, Account account, Func<ClubReply> answer) =>
        request.Has("code") ? Once(request, account, answer) : answer();
}
