namespace Vorl.Bingo;

/// <summary>A scrolling list of <see cref="StatementRow"/>s in a well.</summary>
internal sealed class StatementList : Picture
{
    public const float Padding = 5;

    private const float RowHeight = 30;

    private readonly RecyclingList list;
    private readonly Label notice;
    private IReadOnlyList<StatementRow> rows = [];

    public StatementList(string name, Theme theme)
        : base(theme.WellArt())
    {
        var template = RowTemplate.Of(RowHeight, () => new itemMvto(theme), (row, index) => row.setData(rows[index]));
        list = Add(new RecyclingList(name, template) { Gap = 3, Thumb = theme.ThumbArt() });
        notice = Add(new Label(theme.BodyStyle(15).Wrapped));
    }

    public void Fill(IEnumerable<StatementRow> all)
    {
        rows = [.. all];
        list.Count = rows.Count;
        list.ScrollToRow(0);
        notice.Text = "";
    }

    /// <summary>Empties the list and says why in its place, until it is filled again.</summary>
    public void Tell(string why)
    {
        Fill([]);
        notice.Text = why;
    }

    protected override void OnResized()
    {
        list.Frame = Bounds.Inset(Padding);
        notice.Frame = Bounds.Inset(Padding * 4);
    }
}
