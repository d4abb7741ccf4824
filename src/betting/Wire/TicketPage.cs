using System.Globalization;

namespace Vorl.Betting;

/// <summary>One page of the player's tickets. A field that cannot be read is 0.</summary>
public sealed record TicketPage(int Total, int Quantity, IReadOnlyList<TicketPage.Row> Tickets)
{
    public static TicketPage fromJson(JsonElement o)
    {
        var total = o.Need("total").AnyInt();
        return new TicketPage(total, o.Need("quantity").AnyInt(), total < 1 ? [] : o.Need("Tickets").Records(ReadRow));
    }

    /// <summary>
    /// Every ticket that the page says it holds is there, each under a number of its own that a ticket can have. A
    /// page short of one, or with a number below 1 or past what a number can hold, came spoilt.
    /// </summary>
    public bool IsWhole =>
        Total >= 0
        && Tickets.Count == Quantity
        && Tickets.All(ticket => ticket.Id > 0)
        && Tickets.DistinctBy(ticket => ticket.Id).Count() == Quantity;

    /// <summary>
    /// Whole, as the first page of a list of <paramref name="asked"/>: it holds all the tickets that the club has, up
    /// to that many.
    /// </summary>
    public bool IsWholeFirst(int asked) => IsWhole && Quantity == Math.Min(Total, asked);

    private static DateTime UtcIn(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : default;

    private static Row ReadRow(JsonElement o) => new(
        o.Find("ticket_id")?.AnyInt() ?? 0,
        UtcIn(o.Find("date")?.ToString()),
        o.Find("status")?.AnyInt() ?? 0,
        o.Find("odd")?.AnyDecimal() ?? 0,
        o.Find("amount")?.AnyMoney() ?? 0,
        o.Find("return")?.AnyMoney() ?? 0);

    /// <param name="Status">The service's own code, not a <see cref="TicketStatus"/>.</param>
    /// <param name="Amount">The stake, exact to the cent, as is the <paramref name="Return"/>.</param>
    public sealed record Row(int Id, DateTime Date, int Status, float Odd, decimal Amount, decimal Return);
}
