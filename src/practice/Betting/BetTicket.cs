namespace Vorl.Practice;

/// <summary>A placed slip. Amounts are cents, times are UTC.</summary>
internal sealed record BetTicket(
    long Id, DateTime Placed, long Stake, decimal Odd, long Prize, BetStatus Status, Outcome[] Picks)
{
    /// <summary>How long a won ticket stays unpaid, so that its payout request can be tried.</summary>
    private static readonly TimeSpan CashierDelay = TimeSpan.FromMinutes(15);

    public DateTime Decided => Picks.Max(pick => pick.Match.End);

    public DateTime Paid => Decided + CashierDelay;
}
