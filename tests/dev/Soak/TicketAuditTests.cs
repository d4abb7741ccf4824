/*
 * Bets on all three results of one match through the virtual app, so exactly one ticket must win,
 * then audits the club twice: as played, and after a second prize is credited by hand.
 */
using Vorl.Practice;

namespace Vorl.Dev.Tests;

public class TicketAuditTests
{
    /// <summary>One ticket on each result of a match, so that one wins; then an hour passes.</summary>
    private static readonly string Bets = string.Join('\n', ["open betting", "press login", "until control 180381.1",
        .. new[] { "1", "X", "2" }.Select(result =>
            $"press 180381.{result}\npress slip\nwait 0.5\npress send\nuntil control ok\npress ok\npress receiptClose\nwait 0.5"),
        "skip 1"]);

    [Fact]
    public void Each_won_ticket_is_paid_its_prize_once()
    {
        using var app = new VirtualApp();
        new Driver(app, TextWriter.Null).Run(Bets);

        Assert.Equal(new TicketFigures(Placed: 3, Settled: 3, Paid: 1, Mispaid: 0), TicketAudit.Check(app.Club));

        long player = app.Club.Accounts.Player.Id;
        LedgerEntry prize = app.Club.Ledger.Entries(player, Wallet.Money).Single(entry => entry.Kind == EntryKind.Prize);
        // Repeats the real prize's amount and note, so the winning ticket now looks paid twice and
        // must count as mispaid.
        app.Club.Ledger.Credit(player, Wallet.Money, EntryKind.Prize, prize.Amount, prize.Note);
        Assert.Equal(1, TicketAudit.Check(app.Club).Mispaid);
    }
}
