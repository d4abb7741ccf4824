/*
 * Keeps tickets in the bet_tickets table and moves them through their statuses. Place debits the
 * stake and inserts a row that is due at the end of its last match; Settle hands each due row to
 * Advance, which makes it won or lost, and a won one paid once 15 minutes more have passed.
 * nextDue spares a query while nothing is due; Place and Undone set it to 0 to force one.
 */
namespace Vorl.Practice;

/// <summary>The placed tickets: it takes their stakes, settles them and pays those that won.</summary>
internal sealed class TicketBook
{
    /// <summary>
    /// Read takes the columns by position, so both must keep the same order.
    /// </summary>
    private const string Columns = "SELECT id, placed, stake, odd, prize, status, picks FROM bet_tickets";
    private const string Note = "Aposta esportiva";

    private readonly ClubContext club;

    /// <summary>Nothing falls due before this. Every request of the club asks, so the answer is kept.</summary>
    private long nextDue;

    public TicketBook(ClubContext club)
    {
        this.club = club;
        club.Database.Define("""
            CREATE TABLE IF NOT EXISTS bet_tickets (
                id INTEGER PRIMARY KEY,
                account INTEGER NOT NULL REFERENCES accounts,
                placed INTEGER NOT NULL,
                stake INTEGER NOT NULL,
                odd TEXT NOT NULL,
                prize INTEGER NOT NULL,
                status INTEGER NOT NULL,
                picks TEXT NOT NULL,
                due INTEGER);
            CREATE INDEX IF NOT EXISTS bet_tickets_by_due ON bet_tickets (due);
            """);
    }

    /// <returns>Null when the balance does not cover the stake.</returns>
    public BetTicket? Place(Account account, BetTicket slip)
    {
        if (!club.Ledger.TryDebit(account.Id, Wallet.Money, EntryKind.Stake, slip.Stake, Note))
        {
            return null;
        }

        var picks = string.Join(' ', slip.Picks.Select(pick => WireText.Number(pick.Id)));
        var id = club.Database.Number(
            "INSERT INTO bet_tickets VALUES (NULL, $1, $2, $3, $4, $5, $6, $7, $8) RETURNING id",
            [account.Id, slip.Placed.Ticks, slip.Stake, slip.Odd, slip.Prize, slip.Status, picks, slip.Decided.Ticks]);
        // The new ticket may fall due before the one nextDue was taken from.
        nextDue = 0;
        return slip with { Id = id };
    }

    /// <summary>What was settled in a request whose work was undone is due again.</summary>
    public void Undone() => nextDue = 0;

    public BetTicket? Find(Account account, long id) =>
        club.Database.Query($"{Columns} WHERE account = $1 AND id = $2", Read, account.Id, id).SingleOrDefault();

    /// <summary>Newest first; with no status, all of them.</summary>
    public (long Total, List<BetTicket> Tickets) Page(Account account, BetStatus? status, int offset, int quantity)
    {
        // A null $2 turns the test into status = status, true for each row as the column is NOT
        // NULL.
        const string Where = "WHERE account = $1 AND status = coalesce($2, status)";
        return (
            club.Database.Number($"SELECT count(*) FROM bet_tickets {Where}", account.Id, status),
            club.Database.Query(
                $"{Columns} {Where} ORDER BY id DESC LIMIT $3 OFFSET $4", Read, account.Id, status, quantity, offset));
    }

    public void Settle(DateTime now)
    {
        // Repeats because a settled ticket can be due again at once: with its last match over at
        // 12:00 and a call at 13:00, the first pass sets it to won, due 12:15, and the second pays
        // it.
        while (nextDue <= now.Ticks)
        {
            club.Database.Query($"{Columns} WHERE due <= $1 ORDER BY due", Read, now.Ticks).ForEach(Advance);
            // With no due left in the table, long.MaxValue ends the loop and spares later calls
            // the query.
            nextDue = club.Database.Number("SELECT coalesce(min(due), $1) FROM bet_tickets", long.MaxValue);
        }
    }

    private static BetTicket Read(Microsoft.Data.Sqlite.SqliteDataReader row) => new(
        row.GetInt64(0),
        new DateTime(row.GetInt64(1)),
        row.GetInt64(2),
        row.GetDecimal(3),
        row.GetInt64(4),
        (BetStatus)row.GetInt32(5),
        [.. row.GetString(6).Split(' ').Select(id => Outcome.Find(int.Parse(id, CultureInfo.InvariantCulture))!)]);

    private void Advance(BetTicket ticket)
    {
        var status = ticket.Status == BetStatus.Won ? BetStatus.Paid
            : ticket.Picks.All(pick => pick.Wins) ? BetStatus.Won
            : BetStatus.Lost;
        // Lost and paid tickets get a null due, so the query for due rows passes them over. The
        // account is returned because BetTicket does not carry it.
        var account = club.Database.Number(
            "UPDATE bet_tickets SET status = $1, due = $2 WHERE id = $3 RETURNING account",
            [status, status == BetStatus.Won ? ticket.Paid.Ticks : null, ticket.Id]);
        if (status == BetStatus.Paid)
        {
            club.Ledger.Credit(account, Wallet.Money, EntryKind.Prize, ticket.Prize, Note);
        }
    }
}
