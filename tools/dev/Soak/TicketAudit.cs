using System.Text.Json;
using Vorl.Practice;

namespace Vorl.Dev;

/// <param name="Settled">Tickets whose matches have all ended: won, lost or paid.</param>
/// <param name="Paid">Won tickets that the club has paid.</param>
/// <param name="Mispaid">Paid tickets with no sports prize in the ledger, and sports prizes with no paid ticket.</param>
public sealed record TicketFigures(int Placed, int Settled, int Paid, int Mispaid);

/// <summary>
/// Holds the practice account's sports tickets, as the club's betting service lists them, against the sports prizes in
/// its ledger: each paid ticket must have been credited its prize once, and nothing else.
/// </summary>
public static class TicketAudit
{
    /// <summary>How the club's ledger names a sports prize.</summary>
    private const string SportsNote = "Aposta esportiva";

    private const int Page = 50;

    public static TicketFigures Check(PracticeClub club)
    {
        List<(int Status, long Prize)> tickets = [.. Tickets(club)];
        List<long> paid = [.. tickets.Where(ticket => ticket.Status == Paid).Select(ticket => ticket.Prize)];
        List<long> credited = [.. club.Ledger.Entries(club.Accounts.Player.Id, Wallet.Money)
            .Where(entry => entry is { Kind: EntryKind.Prize, Note: SportsNote })
            .Select(entry => entry.Amount)];
        int matched = paid.CountBy(prize => prize)
            .Sum(prizes => Math.Min(prizes.Value, credited.Count(credit => credit == prizes.Key)));
        return new TicketFigures(
            tickets.Count,
            tickets.Count(ticket => ticket.Status != Pending),
            paid.Count,
            paid.Count + credited.Count - (2 * matched));
    }

    // The service's numbers for a ticket's status.
    private const int Pending = 0;
    private const int Paid = 2;

    private static IEnumerable<(int Status, long Prize)> Tickets(PracticeClub club)
    {
        string hash = AccountBook.Sha1(club.Accounts.Salt + PracticePassword.Of(club));
        for (int offset = 0; ; offset += Page)
        {
            string address = $"{PracticeClub.Site}service/service_kioski.php?f=getUserTickets"
                + FormattableString.Invariant(
                    $"&vUsername={AccountBook.PlayerName}&vPassword={hash}&quantity={Page}&offset={offset}");
            using var reply = JsonDocument.Parse(club.Handle(address).Text);
            using var data = JsonDocument.Parse(reply.RootElement.GetProperty("data").GetString()!);
            List<JsonProperty> page = [.. data.RootElement.GetProperty("Tickets").EnumerateObject()];
            foreach (JsonElement ticket in page.Select(entry => entry.Value))
            {
                yield return (
                    int.Parse(ticket.GetProperty("status").GetString()!, CultureInfo.InvariantCulture),
                    (long)(decimal.Parse(ticket.GetProperty("return").GetString()!, CultureInfo.InvariantCulture) * 100));
            }

            if (page.Count < Page)
            {
                yield break;
            }
        }
    }
}
