/*
 * Numbers the states of a ticket from PENDING at 0 to RETURNED at 5.
 */
namespace Vorl.Betting;

public enum TicketStatus
{
    PENDING,
    WON,
    LOST,
    CANCELLED,
    PAID,
    RETURNED,
}
