/*
 * Builds four cards, each with the round's number, date and time at the left and a line per prize
 * at the right. Every card gets one LastRoundRow, which AddRound creates and AddPrizes completes.
 * The base class then fills these rows with the newest rounds and changes the winners.
 */
namespace Vorl.Bingo;

/// <summary>The last rounds as a stack of cards, for the portrait layout.</summary>
public sealed class UltimasRodadasVertical : LastRoundsPanel
{
    private const int Cards = 4;
    private const float SideWidth = 124;
    private const float HeadHeight = 20;
    private const float PrizeWidth = 118;
    private const float SerialWidth = 84;

    private readonly tradScr TraduzUltimaVertical;

    public UltimasRodadasVertical(HallContext hall)
        : base(hall)
    {
        TraduzUltimaVertical = new tradScr(hall.Texts);
        TraduzUltimaVertical.Bind(AddTitle(), texts => texts.getLastTitleMain());
        foreach (var place in Body.Rows(Cards, 8))
        {
            var card = Add(new Panel(Theme).At(place));
            // The side ends before the prizes begin: it is 116 wide from an inset of 2, and they
            // start at 124.
            var row = AddRound(card, card.Inside.Inset(2).LeftStrip(SideWidth - 8));
            AddPrizes(card, card.Inside.Inset(SideWidth, 2, 4, 4), row);
            Rows.Add(row);
        }
    }

    /// <summary>
    /// The base call picks the rounds that prepara writes, so it comes first. The captions are
    /// translated anew at each showing. With fewer than four rounds, the cards left over are not
    /// filled.
    /// </summary>
    protected override void OnShown()
    {
        base.OnShown();
        TraduzUltimaVertical.tradScreen();
        prepara();
    }

    private LastRoundRow AddRound(Node card, Box side)
    {
        var (round, date, time) = (side.Cell(0, 0, 1, 3), side.Cell(0, 1, 1, 3), side.Cell(0, 2, 1, 3));
        // A row can't exist without its round label, so this label is made first and the date and
        // time are added to it.
        var row = new LastRoundRow(AddValue(round, Theme.ValueStyle(26), texts => texts.getRound()));
        row.AddTime(AddValue(date, Theme.BodyStyle(17), texts => texts.getDate()), "dd/MM/yyyy");
        row.AddTime(AddValue(time, Theme.BodyStyle(17), texts => texts.getTime()), "HH:mm:ss");
        return row;

        Label AddValue(Box box, TextStyle style, Func<Translator, string> caption)
        {
            AddCaption(card, box.TopStrip(HeadHeight), caption);
            // The value's box starts 4 above the caption's lower edge, to use the height of a
            // narrow cell.
            return card.Add(new Label(style).At(box.Inset(0, HeadHeight - 4, 0, 0)));
        }
    }

    private void AddPrizes(Node card, Box area, LastRoundRow row)
    {
        var head = area.TopStrip(HeadHeight);
        AddCaption(card, head.Inset(PrizeWidth, 0, SerialWidth, 0), texts => texts.getWinners());
        AddCaption(card, head.RightStrip(SerialWidth), texts => texts.translatCard()[0]);
        // Zip pairs the prizes with the lines by position, so the order of Prizes is the order
        // from top to bottom.
        foreach (var (prize, line) in Prizes.Zip(area.Inset(0, HeadHeight, 0, 0).Rows(Prizes.Count, 4)))
        {
            card.Add(new Picture(Theme.WellArt() with { Well = Theme.Marked }).At(line));
            var number = card.Add(new Label(Theme.ValueStyle(17)).At(line.LeftStrip(36)));
            TraduzUltimaVertical.Bind(number, texts => texts.getPrizeNum((int)prize + 1));
            // The name takes what the number leaves of the prize column: from 38 to 118, which is
            // 80 wide.
            var name = card.Add(new Label(Theme.TitleStyle(17).Left).At(line.LeftStrip(PrizeWidth).Inset(38, 0, 0, 0)));
            TraduzUltimaVertical.Bind(name, _ => Hall.Names[prize]);

            var text = Theme.BodyStyle(17) with { Wraps = false };
            var owner = card.Add(new Label(text).At(line.Inset(PrizeWidth, 0, SerialWidth, 0)));
            row.AddWinner(owner, prize, winner => winner.dono);
            var serial = card.Add(new Label(text).At(line.RightStrip(SerialWidth)));
            // Owner and serial are two cells filled with the same turn, so they name the same
            // card. With three winners, turn 4 gives 4 % 3 = 1, the second winner, in both.
            row.AddWinner(serial, prize, winner => $"{winner.serie}");
        }
    }

    private void AddCaption(Node card, Box box, Func<Translator, string> text) =>
        TraduzUltimaVertical.Bind(card.Add(new Label(Theme.CaptionStyle(11)).At(box)), text);
}
