namespace Vorl.Bingo;

/// <summary>
/// The club's answer to an order of cards: a sale, which begins with "OK", or a refusal, a status and a code such as
/// "NO|SD". Nothing else is one: an error page, a gateway's status or a database error says nothing of whether the
/// club made the sale.
/// </summary>
public sealed class SaleReply
{
    private const int LongestStatus = 24;

    private readonly string[] fields;

    private SaleReply(string[] fields) => this.fields = fields;

    public bool Sold => fields[0].StartsWith("OK", StringComparison.Ordinal);

    /// <summary>Why the order was refused, such as "SD".</summary>
    public string RefusalCode => ClubRequests.Excerpt(fields.ElementAtOrDefault(1) ?? fields[0]);

    /// <summary>The club refused the order because the player's balance does not cover it.</summary>
    public bool WantsFunds => !Sold && RefusalCode.Trim() == "SD";

    public decimal? Balance => Fields.Amount(fields.ElementAtOrDefault(4));

    /// <summary>Null when the text is not the club's answer to an order.</summary>
    public static SaleReply? Parse(string reply)
    {
        var fields = reply.Trim().Split('|');
        var status = fields[0].Trim();
        var answers = status.StartsWith("OK", StringComparison.Ordinal)
            || (fields.Length > 1 && status is { Length: > 0 and <= LongestStatus } && status.All(IsStatusLetter));
        return answers ? new SaleReply(fields) : null;
    }

    /// <summary>The club's answer to a finished order; null when it gave none, whatever else came.</summary>
    public static SaleReply? Read(ClubRequests club, Request request) =>
        club.Served(request) ? Parse(request.Text) : null;

    private static bool IsStatusLetter(char letter) => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-';
}
