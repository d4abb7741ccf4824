namespace Vorl.Practice;

/// <summary>With the numbers that the service's replies use.</summary>
internal enum BetStatus
{
    Lost = -1,
    Pending = 0,
    Won = 1,
    Paid = 2,
}
