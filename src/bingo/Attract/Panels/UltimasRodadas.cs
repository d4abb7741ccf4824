/*
 * Builds a fixed grid of labels once and refills it at each showing. The constructor lays out a
 * head and six lines, and hands each line's labels to a LastRoundRow. The base class picks the
 * rounds, fills the rows and moves on to the next winners; this class decides where the texts
 * stand and when they first appear.
 */
namespace Vorl.Bingo;

/// <summary>The last rounds as a table, for the landscape layout.</summary>
public sealed class UltimasRodadas : LastRoundsPanel
{
    private const int max = MostRows;
    private const float FillSeconds = 0.3f;
    private const float HeadHeight = 66;
    private const float RoundWidth = 120;
    private const float DateWidth = 170;

    private readonly tradScr tradUltimas;

    public UltimasRodadas(HallContext hall)
        : base(hall)
    {
        tradUltimas = new tradScr(hall.Texts);
        tradUltimas.Bind(AddTitle(), texts => texts.getLastTitleMain());
        var table = Add(new Panel(Theme).At(Body));
        var inside = table.Inside.Inset(4);
        AddHead(table, inside.TopStrip(HeadHeight));
        // Head and lines are cut from the same inside box, so their columns share the left edge
        // and width. The lines start 70 down, 4 below the head.
        foreach (var line in inside.Inset(0, HeadHeight + 4, 0, 0).Rows(max, 4))
        {
            // The number of rows added here is also the number of rounds that the base class
            // takes.
            Rows.Add(AddRow(table, line));
        }
    }

    // These captions keep the language that was in force at the first showing.
    protected override void OnStart() => tradUltimas.tradScreen();

    protected override void OnShown()
    {
        base.OnShown();
        Stage.Log.Info($"Ultimas : {Hall.ultimas.Count}");
        // The base call must come first, as it picks the rounds and sets the turn to 0. Without
        // this first filling the rows would wait for the timer, which raises the turn before it
        // fills and so would begin with the second winner.
        After(nameof(prepara), FillSeconds, prepara);
    }

    private static BallArt MedalOf(Prize prize) => prize switch
    {
        Prize.Quadra => new("1", Ramp.Brown),
        Prize.Linha => new("2", Ramp.Slate),
        _ => new("3", Ramp.Yellow),
    };

    private static Box DateCell(Box line) => line.LeftStrip(DateWidth).Offset(RoundWidth, 0);

    /// <summary>
    /// The enum's number is the column, so the prizes must count from 0 to 2. The titles in AddHead
    /// are indexed in the same way.
    /// </summary>
    private static Box PrizeCell(Box line, Prize prize) =>
        line.Inset(RoundWidth + DateWidth, 0, 4, 0).Cell((int)prize, 0, Prizes.Count, 1, 8);

    private void AddHead(Node table, Box head)
    {
        var caption = Theme.CaptionStyle(13);
        tradUltimas.Bind(table.Add(new Label(caption).At(head.LeftStrip(RoundWidth))), texts => texts.getRound());
        tradUltimas.Bind(table.Add(new Label(caption).At(DateCell(head))), texts => texts.getDateTime());
        Func<Translator, string>[] titles = [t => t.getLastTitle1(), t => t.getLastTitle2(), t => t.getLastTitle3()];
        foreach (var prize in Prizes)
        {
            var cell = PrizeCell(head, prize);
            var words = cell.Inset(52, 0, 0, 0);
            table.Add(new Picture(MedalOf(prize)).At(cell.LeftStrip(48).Centered(42, 42)));
            var name = table.Add(new Label(Theme.TitleStyle(24).Left).At(words.TopStrip(36)));
            tradUltimas.Bind(name, _ => Hall.Names[prize]);
            // The line's note has a line more than the others: their last lines stand level.
            var note = new Label(
                caption.Sized(11).Left with { Spacing = 0, LineHeight = 1.1f, VerticalAlign = Align.End });
            tradUltimas.Bind(table.Add(note.At(words.BottomStrip(28))), titles[(int)prize]);
        }
    }

    private LastRoundRow AddRow(Node table, Box line)
    {
        var text = Theme.BodyStyle(17) with { Wraps = false };
        table.Add(new Picture(Theme.WellArt() with { Well = Theme.Marked }).At(line));
        // The dash stands only until the row is first filled or emptied.
        var row = new LastRoundRow(table.Add(new Label("-", Theme.ValueStyle(22)).At(line.LeftStrip(RoundWidth))));
        var date = table.Add(new Label(text.Sized(15).Colored(Theme.CaptionColor)).At(DateCell(line)));
        row.AddTime(date, "dd/MM/yyyy HH:mm:ss");
        foreach (var prize in Prizes)
        {
            var cell = new Label(text.Left).At(PrizeCell(line, prize).Inset(6, 0));
            row.AddWinner(table.Add(cell), prize, card => $"{card.dono} - {card.serie}");
        }

        return row;
    }
}
