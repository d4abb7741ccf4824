namespace Vorl.Bingo;

/// <summary>The club's answer to an order of cards.</summary>
public sealed class SaleReply(string reply)
{
    private readonly string[] fields = reply.Trim().Split('|');

    public bool Sold => fields[0].StartsWith("OK", StringComparison.Ordinal);

    /// <summary>Why the order was refused, such as "SD".</summary>
    public string RefusalCode => ClubRequests.Excerpt(fields.ElementAtOrDefault(1) ?? fields[0]);

    public decimal? Balance => Fields.Amount(fields.ElementAtOrDefault(4));
}
