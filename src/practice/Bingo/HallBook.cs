/*
 * Stores the hall's state in four SQL tables, while the rules themselves live in Programme, Draw
 * and Jackpot. The constructor creates the tables and the one hall row, then loads the programme
 * once; the other properties query the database at each access. Adding a draw writes its record
 * and also moves the hall row on to the next jackpot. FindDraw builds a Draw again from the stored
 * balls, house numbers and sold cards, so awards are computed anew and not read from a table.
 * Prizes enter through Owe, may be put off by Postpone, and leave through TakePrizesDue.
 */
namespace Vorl.Practice;

/// <summary>What the hall keeps: its programme, the cards sold, the draws, and the prizes not yet paid.</summary>
internal sealed class HallBook
{
    /// <summary>
    /// Ends in its WHERE clause so that callers can append "AND ..." with $2; Cards then adds the
    /// ORDER BY. The column order must match the reader in Cards.
    /// </summary>
    private const string SoldCards = "SELECT serial, owner, numbers, account FROM bingo_cards WHERE round = $1";

    private readonly ClubDatabase database;

    public HallBook(ClubDatabase database, DateTime now)
    {
        this.database = database;
        database.Define("""
            CREATE TABLE IF NOT EXISTS bingo_hall (
                id INTEGER PRIMARY KEY, opening INTEGER, last_drawn INTEGER, jackpot INTEGER, ball_limit INTEGER);
            CREATE TABLE IF NOT EXISTS bingo_cards (
                round INTEGER, serial INTEGER, owner TEXT, numbers BLOB, account INTEGER, ticket TEXT, sold INTEGER,
                PRIMARY KEY (round, serial));
            CREATE TABLE IF NOT EXISTS bingo_draws (
                round INTEGER PRIMARY KEY, kind INTEGER, jackpot INTEGER, ball_limit INTEGER, ball_seconds INTEGER,
                balls BLOB, house_cards BLOB);
            CREATE TABLE IF NOT EXISTS bingo_prizes_due (due INTEGER, account INTEGER, amount INTEGER, note TEXT);
            """);
        // The fixed id 1 makes this insert a no-op when the hall already exists, so a restart
        // keeps the first opening time and the grown jackpot. The last draw starts at 0, below
        // Programme.FirstRound.
        database.Execute(
            "INSERT OR IGNORE INTO bingo_hall VALUES (1, $1, 0, $2, $3)",
            [Programme.StartingAt(now).Opening.Ticks, Jackpot.Opening.Cents, Jackpot.Opening.BallLimit]);
        // Read back instead of taken from the clock, since the insert above may have been ignored
        // in favour of an earlier opening.
        Programme = new Programme(new DateTime(database.Number("SELECT opening FROM bingo_hall")));
    }

    public Programme Programme { get; }

    public int LastDrawn => (int)database.Number("SELECT last_drawn FROM bingo_hall");

    public Jackpot Jackpot => database
        .Query("SELECT jackpot, ball_limit FROM bingo_hall", row => new Jackpot(row.GetInt64(0), row.GetInt32(1)))
        .Single();

    public DateTime? NextPrizeDue =>
        database.Number("SELECT min(due) FROM bingo_prizes_due") is > 0 and var ticks ? new DateTime(ticks) : null;

    public int CountSold(int round) => (int)database.Number("SELECT count(*) FROM bingo_cards WHERE round = $1", round);

    /// <summary>
    /// Counts by the time of sale, not by the round's draw. The start is included and the end is
    /// not, so adjoining periods never count a card twice.
    /// </summary>
    public long CountBought(long account, DateTime from, DateTime until) => database.Number(
        "SELECT count(*) FROM bingo_cards WHERE account = $1 AND sold >= $2 AND sold < $3",
        [account, from.Ticks, until.Ticks]);

    public List<HallCard> Sold(int round) => Cards(SoldCards, round);

    public List<HallCard> BoughtBy(long account, int round) => Cards(SoldCards + " AND account = $2", round, account);

    public List<HallCard> OnTicket(string code, int round) => Cards(SoldCards + " AND ticket = $2", round, code);

    /// <summary>
    /// Excludes the first bound and includes the second: after 1003 up to 1005 can give 1004 and
    /// 1005. Rounds without sold cards are left out, and no order is promised.
    /// </summary>
    public List<int> RoundsWithSales(int after, int upTo) => database.Query(
        "SELECT DISTINCT round FROM bingo_cards WHERE round > $1 AND round <= $2",
        row => row.GetInt32(0),
        [after, upTo]);

    /// <summary>
    /// Values go in by position, so they must follow the column order of the table. The primary key
    /// makes a second card with the same round and serial fail.
    /// </summary>
    public void Add(HallCard card, int round, string? ticket, DateTime now) => database.Execute(
        "INSERT INTO bingo_cards VALUES ($1, $2, $3, $4, $5, $6, $7)",
        [round, card.Serial, card.Owner, card.Numbers, card.Account, ticket, now.Ticks]);

    public void Add(Draw draw)
    {
        // House cards are kept as one run of bytes, fifteen to a card, without their serials. They
        // must therefore come in serial order from 1, which is how HouseCards numbers them again.
        // Sold cards are already in bingo_cards.
        var house = draw.Cards.Where(card => card.IsHouse).SelectMany(card => card.Numbers).ToArray();
        var (round, jackpot, next) = (draw.Round, draw.Jackpot, draw.NextJackpot);
        // This is the jackpot the round was played for, which FindDraw needs to reach the same
        // awards; the hall row below takes the one for the next round.
        database.Execute(
            "INSERT INTO bingo_draws VALUES ($1, $2, $3, $4, $5, $6, $7)",
            [round.Number, round.Kind, jackpot.Cents, jackpot.BallLimit, draw.BallSeconds, draw.Order, house]);
        database.Execute(
            "UPDATE bingo_hall SET last_drawn = $1, jackpot = $2, ball_limit = $3",
            [round.Number, next.Cents, next.BallLimit]);
    }

    /// <summary>
    /// Null when the round has no stored draw. The stored kind replaces the one the programme would
    /// give, while the start time still comes from the programme. House cards precede sold ones.
    /// </summary>
    public Draw? FindDraw(int round) => database.Query(
        "SELECT kind, jackpot, ball_limit, ball_seconds, balls, house_cards FROM bingo_draws WHERE round = $1",
        row => new Draw(
            Programme.Round(round) with { Kind = (RoundKind)row.GetInt32(0) },
            new Jackpot(row.GetInt64(1), row.GetInt32(2)),
            [.. HouseCards((byte[])row[5]), .. Sold(round)],
            (byte[])row[4],
            row.GetInt32(3)),
        round).SingleOrDefault();

    /// <summary>
    /// Removes only the draws; the cards sold for those rounds stay and can still be queried.
    /// </summary>
    public void ForgetDrawsBefore(int round) => database.Execute("DELETE FROM bingo_draws WHERE round < $1", round);

    public void Owe(long account, long amount, string note, DateTime due) =>
        database.Execute("INSERT INTO bingo_prizes_due VALUES ($1, $2, $3, $4)", [due.Ticks, account, amount, note]);

    /// <summary>
    /// The max keeps a prize from being brought forward: one due at 12:05 and postponed to 12:03
    /// stays at 12:05. Prizes with the same account and note move together.
    /// </summary>
    public void Postpone(long account, string note, DateTime due) => database.Execute(
        "UPDATE bingo_prizes_due SET due = max(due, $1) WHERE account = $2 AND note = $3",
        [due.Ticks, account, note]);

    /// <summary>Strikes out the prizes that have fallen due, and gives them to be paid.</summary>
    public List<(long Account, long Amount, string Note)> TakePrizesDue(DateTime now) => database.Query(
        "DELETE FROM bingo_prizes_due WHERE due <= $1 RETURNING account, amount, note",
        row => (row.GetInt64(0), row.GetInt64(1), row.GetString(2)),
        now.Ticks);

    /// <summary>
    /// The serial comes from the position: bytes 0 to 14 are card 1, bytes 15 to 29 card 2. The
    /// serial also picks the owner's name.
    /// </summary>
    private static IEnumerable<HallCard> HouseCards(byte[] numbers) =>
        numbers.Chunk(HallCard.Size).Select((card, index) => HallCard.House(index + 1, card));

    /// <summary>
    /// The first argument is the round, as $1. A NULL account is not a long, so the cast turns it
    /// into null, the mark of a card without a member.
    /// </summary>
    private List<HallCard> Cards(string query, params object[] arguments) => database.Query(
        query + " ORDER BY serial",
        row => new HallCard(row.GetInt32(0), row.GetString(1), (byte[])row[2], row[3] as long?),
        arguments);
}
