/*
 * Answers the account screens from the player's money ledger, where a negative amount leaves the
 * balance and a positive one enters it. Movements and Settlement go through Entries, which keeps
 * to the days in "di" and "df", while Reading sums the whole ledger. ChangePassword stands apart
 * and writes to the accounts.
 */
namespace Vorl.Practice;

/// <summary>The account screens of the bingo clients: movements, settlement, reading and the password change.</summary>
internal sealed class StatementService(ClubContext club, BingoHall hall) : IClubService
{
    private const int HashLength = 40;
    /// <summary>
    /// Fills two places in the settlement reply so that the card count after them keeps its
    /// position.
    /// </summary>
    private const string Unused = "0";

    public void Map(Routes routes)
    {
        routes.Map("rotinas_987/listaMovtoUsr.php", club.Signed(Movements, ClubReply.NotAdmitted));
        routes.Map("rotinas_987/apuracaoclient.php", club.Signed(Settlement, ClubReply.NotAdmitted));
        routes.Map("rotinas_987/leiturauser.php", club.Signed(Reading, ClubReply.Plain("NO")));
        routes.Map(
            "rotinas_987/gravaSenha.php",
            club.Signed(ChangePassword, ClubReply.NotAdmitted),
            ClubReply.Plain("NOGR|"),
            Routes.Changing);
    }

    /// <summary>From the start of the first day to the end of the last; empty when either cannot be read.</summary>
    private static (DateTime From, DateTime Until) Period(ClubRequest request) =>
        Day(request["di"]) is { } first && Day(request["df"]) is { } last
            ? (first.ToDateTime(TimeOnly.MinValue), last.ToDateTime(TimeOnly.MaxValue))
            : default;

    /// <summary>
    /// Accepts months and days of one or two digits; other text gives null, which empties the whole
    /// period.
    /// </summary>
    private static DateOnly? Day(string text) =>
        DateOnly.TryParseExact(text, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    /// <summary>
    /// A note wins over the kind. Without one, the sign picks the word, and a zero amount counts as
    /// incoming.
    /// </summary>
    private static string Describe(LedgerEntry entry) => entry switch
    {
        { Note.Length: > 0 } => WireText.Plain(entry.Note),
        { Kind: EntryKind.TopUp } => entry.Amount < 0 ? "Saque" : "Depósito",
        _ => entry.Amount < 0 ? "Aposta" : "Prêmio",
    };

    /// <summary>
    /// Fields are parted by "|" and rows by "!"; a period without entries gives an empty reply.
    /// </summary>
    private ClubReply Movements(ClubRequest request, Account account)
    {
        var rows = Entries(request, account).Select(entry =>
            WireText.Join('|', WireText.ShownTime(entry.Time), Describe(entry), club.Money(entry.Amount)));
        return ClubReply.Plain(string.Join('!', rows));
    }

    // The profit is the player's, whose rakeback is the discounts.
    private ClubReply Settlement(ClubRequest request, Account account)
    {
        var entries = Entries(request, account).ToLookup(entry => entry.Kind, entry => entry.Amount);
        // Stakes are negative in the ledger, so their sum is turned round. A kind with no entries
        // sums to 0, and top-ups are left out.
        var (bets, paid) = (-entries[EntryKind.Stake].Sum(), entries[EntryKind.Prize].Sum());
        var rakeback = entries[EntryKind.Discount].Sum();
        var (from, until) = Period(request);
        // With stakes of 500, prizes of 300 and discounts of 50 this gives 500, 300, -200, 50 and
        // -150.
        long[] amounts = [bets, paid, paid - bets, rakeback, paid - bets + rakeback];
        return ClubReply.Fields(
            '|',
            ["OK", .. amounts.Select(club.Money), Unused, Unused, hall.Book.CountBought(account.Id, from, until)]);
    }

    /// <summary>
    /// Totals what came in and what went out, top-ups and withdrawals included, both shown as
    /// positive amounts.
    /// </summary>
    private ClubReply Reading(ClubRequest request, Account account)
    {
        var amounts = club.Ledger.Entries(account.Id, Wallet.Money).Select(entry => entry.Amount).ToList();
        return ClubReply.Fields(
            '|',
            "OK",
            WireText.ShownMoney(amounts.Where(amount => amount > 0).Sum()),
            WireText.ShownMoney(-amounts.Where(amount => amount < 0).Sum()),
            WireText.ShownTime(club.Now));
    }

    private ClubReply ChangePassword(ClubRequest request, Account account)
    {
        var hash = request["ss"];
        // The old hash must equal the request's own "pw", and the new one must be 40 lowercase hex
        // digits; capitals are refused. Each failure gets the same reply.
        if (request["old"] != request["pw"] || hash.Length != HashLength || !hash.All(char.IsAsciiHexDigitLower))
        {
            return ClubReply.Plain("NOGR|");
        }

        club.Accounts.SetHash(account.Id, hash);
        return ClubReply.Plain("OKGR|");
    }

    /// <summary>
    /// An unreadable period has the same start and end, so no entry passes the filter.
    /// </summary>
    private IEnumerable<LedgerEntry> Entries(ClubRequest request, Account account)
    {
        var (from, until) = Period(request);
        return club.Ledger.Entries(account.Id, Wallet.Money).Where(entry => entry.Time >= from && entry.Time < until);
    }
}
