namespace Vorl.Betting;

/// <summary>Holds the rows of a slip's or a ticket's picks.</summary>
internal sealed class ContentAddFut : RecyclingList
{
    public ContentAddFut(string name, Action<TicketFutebol, int> fill)
        : base(name, RowTemplate.Of(TicketFutebol.RowHeight, () => new TicketFutebol(), fill))
    {
        Gap = 4;
        Thumb = Look.Theme.ThumbArt();
    }
}
