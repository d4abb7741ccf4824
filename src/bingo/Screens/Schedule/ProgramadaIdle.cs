/*
 * Lists the coming rounds and blinks them in turn. OnShown runs renova, which takes its rows from
 * the last poll or, when someone is logged in, from a request to the schedule address; it adds an
 * itemProgramada for each that has a place and then runs pisca on one after another. OnHidden
 * empties the list, so the next showing builds it afresh.
 */
namespace Vorl.Bingo;

/// <summary>
/// The attract cycle's panel of scheduled rounds, in either layout. Its rows blink one after another.
/// </summary>
public sealed class ProgramadaIdle : Node
{
    private const float BlinkSeconds = 0.5f;
    /// <summary>
    /// The count runs from 0 to 3, so a row is marked twice and ends unmarked, after four waits of
    /// half a second.
    /// </summary>
    private const int Toggles = 3;

    private readonly HallContext hall;
    private readonly Node itens;
    private readonly Label spSemR;
    private readonly tradScr tradEspecias;

    public ProgramadaIdle(HallContext hall)
    {
        this.hall = hall;
        var theme = hall.Theme;
        Size = hall.Showcase.Size;
        Visible = false;
        Add(hall.fundos.NewPanel());

        // Remembered so that TakeFrom can later pick out the captions bound from here on.
        var first = hall.Captions.Count;
        var margin = hall.isVertical ? 10 : 50;
        var board = Add(new Panel(theme).At(Bounds.Inset(margin, 84, margin, 52)));
        var title = Add(new Picture().CenteredAt(Width / 2, 46, 480, 66));
        hall.Captions.Bind(texts => title.Art = theme.LogoArt(texts.getSpcRound()));
        board.Add(itemProgramada.Heads(hall, board.Inside.Inset(4).TopStrip(26), texts =>
        [
            hall.isVertical ? $"{texts.getDate()} / {texts.getHour()}" : texts.getDateTime(),
            texts.getRoundOnly(), texts.getCardPrice(),
            .. Prizes.Listed.Select(prize => hall.Names[prize]),
        ]));
        itens = board.Add(new Node().At(board.Inside.Inset(4, 34, 4, 4)));
        spSemR = board.Add(new Label(theme.TitleStyle(28)).At(itens.Frame.Inset(20)));
        hall.Captions.Bind(spSemR, texts => texts.getNoExtraRound());
        tradEspecias = hall.isVertical ? hall.Captions : hall.Captions.TakeFrom(first);
    }

    private int Slots => hall.isVertical ? 8 : 6;

    protected override void OnStart() => tradEspecias.tradScreen();

    protected override void OnShown() => Run(renova());

    protected override void OnHidden() => itens.Clear();

    /// <summary>The rounds that the poll has announced, for those who are not logged in.</summary>
    private IEnumerable<ScheduledRow> listaNL() => hall.Round.RodadasExtras.Select(ScheduledRow.From);

    private IEnumerator<Wait> renova()
    {
        spSemR.Hide();
        var rows = listaNL();
        if (hall.Services.Config.logado)
        {
            var request = Stage.Http.Get(hall.ScheduleAddress);
            yield return request;
            if (!hall.Services.Club.Reached(request))
            {
                // Leaves the panel without rows and with the no-rounds sign still hidden, as a
                // failed request does not show that there are none.
                yield break;
            }

            rows = hall.ReadableRows(ScheduledRow.ParseAll(request.Text, skipsEmpty: true));
        }

        // Zip drops the rows that find no place: an upright screen shows at most 8, the other 6.
        foreach (var (index, (row, place)) in rows.Zip(itens.Bounds.Rows(Slots, 3)).Index())
        {
            itens.Add(new itemProgramada(hall, place, row, index));
        }

        spSemR.Visible = itens.Children.Count == 0;
        for (var index = 0; itens.Children.Count > 0; index = (index + 1) % itens.Children.Count)
        {
            // The next row starts only once this one has finished, so two never blink together.
            yield return Wait.For(pisca((itemProgramada)itens.Children[index]));
        }
    }

    private static IEnumerator<Wait> pisca(itemProgramada item)
    {
        for (var piscada = 0; piscada <= Toggles; piscada++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            item.setSel(piscada % 2 == 0);
        }
    }
}
