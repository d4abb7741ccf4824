namespace Vorl.Betting;

/// <summary>The events and the markets of the open ones, in one recycling list.</summary>
internal sealed class FullList : Node
{
    private const float GlideSeconds = 0.35f;

    private readonly Futebol screen;
    private readonly RecyclingList lstFull;
    private readonly Node empty = new();

    public FullList(Futebol screen, Sportsbook book, Box frame)
    {
        this.screen = screen;
        Frame = frame;
        var eventRows = RowTemplate.Of(
            BetItemHeader.RowHeight,
            () => new BetItemHeader(screen),
            (row, index) => row.SetItemData(Rows[index].Event, book.LocalText(Rows[index].Event.Date)));
        var bet2bts = MarketRows(() => new bet2btn(screen));
        var bet3bts = MarketRows(() => new bet3btn(screen));
        var bet4more = MarketRows(() => new bet4More(screen));
        lstFull = new RecyclingList("events", index => Rows[index].Market?.Parts.Count switch
        {
            null => eventRows,
            2 => bet2bts,
            3 => bet3bts,
            _ => bet4more,
        })
        {
            Gap = 4,
            Thumb = Look.Theme.ThumbArt(),
        };
        empty.With(
            new Picture(Look.Art["stadium#goal"]).CenteredAt(Width / 2, 130, 280, 175),
            new Label("Nenhum jogo encontrado", Look.Theme.TitleStyle(20)).CenteredAt(Width / 2, 250, 400, 32));
        Add(empty.Hidden());
        Add(lstFull.At(Bounds));
    }

    private List<(EventInfo Event, BetInfo? Market)> Rows => screen.lstEventos.Rows;

    /// <summary>Fills the rows in view again, where they are.</summary>
    public void Refresh() => lstFull.Count = Rows.Count;

    /// <summary>Shows the list anew, from its top.</summary>
    public void Rebuild()
    {
        StopSequences();
        Refresh();
        lstFull.ScrollToRow(0);
        empty.Visible = Rows.Count == 0;
    }

    /// <summary>
    /// Opening an event sends the list to its top, so its markets are brought into view when they come. A player who
    /// has scrolled on meanwhile keeps the place: the odds must not move under a finger.
    /// </summary>
    public void ShowMarketsOf(EventInfo match)
    {
        Refresh();
        if (lstFull.Offset == Vector2.Zero && !lstFull.IsHeld)
        {
            var top = lstFull.TopOf(Rows.FindIndex(row => row.Event.Id == match.Id));
            Tween(GlideSeconds, t => lstFull.Offset = new Vector2(0, top * t), Ease.OutCubic, "glide");
        }
    }

    private RowTemplate MarketRows(Func<MarketRow> create) => RowTemplate.Of(
        index => MarketRow.HeightFor(Rows[index].Market!),
        create,
        (row, index) => row.Init(Rows[index].Event, Rows[index].Market!));
}
