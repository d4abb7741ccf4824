/*
 * Builds the node shown beside each help page, from live parts such as cards, the globe and the
 * number board, filled with made-up data. Of picks the parts for a page, and the private helpers
 * build them. Sample supplies the cards by a fixed formula, so a page looks the same each time.
 * Card also serves the invitation on the main view.
 */
namespace Vorl.Bingo;

/// <summary>The pictures of the help pages, made of the hall's own parts.</summary>
public static class HelpPictures
{
    private const float Side = helpScreen.PictureSide;

    /// <summary>
    /// Sample indexes this by seed, so a seed must run from 0 to 6. The best-cards list also takes
    /// its number of rows from here.
    /// </summary>
    private static readonly string[] Players = ["Marina", "Seu Jorge", "Bia", "Dona Lurdes", "Tiago", "Rosa", "Caio"];

    /// <summary>
    /// Builds new nodes at each call. Any page without a case of its own gets the full card with
    /// its prize.
    /// </summary>
    public static Node Of(HallContext hall, int page)
    {
        var theme = hall.Theme;
        Node[] parts = page switch
        {
            0 => [new Picture(ClassicLook.Parrot).At(10, 20, 195, 260), .. Coins()],
            1 => [new Picture(new TicketArt()).At(40, 0, 220, Side)],
            2 => [Still(theme, hall.Texts)],
            3 => [Card(theme, 280, 1, 0).At(10, 20, 280, 150), .. BuyButtons(hall)],
            4 => [Globe(), Board(theme)],
            5 => [Card(theme, 280, 0, 13).At(10, 4, 280, 142), Card(theme, 280, 2, 7).At(10, 154, 280, 142)],
            6 => [new Picture(ClassicLook.Cups[2]).At(20, 10, 240, 240), .. Coins()],
            7 => [Best(theme)],
            _ => [new Cartelao(theme, hall.Texts, new Box(0, 50, Side, 200), Sample(1, FakeCart.Cells), "150,00")],
        };
        return new Node { Size = new Vector2(Side) }.With(parts);
    }

    public static CartelaB90 Card(Theme theme, float width, int seed, int marks)
    {
        var card = new CartelaB90(theme) { Size = new Vector2(width, width * 0.54f) };
        card.Fill(Sample(seed, marks));
        card.txtSerie.Text = "B I N G O";
        return card;
    }

    private static FakeCart Sample(int seed, int marks)
    {
        var cells = Enumerable.Range(0, FakeCart.Cells);
        // Each cell picks from its own run of six numbers, so cells in the first three rows never
        // share one. Cell 7 with seed 1 gives 36 + 6 + 2 + 1 = 45, from the run 43 to 48.
        int[] numbers = [.. cells.Select(cell => (cell % 5 * 18) + (cell / 5 * 6) + (((cell * 7) + seed) % 6) + 1)];
        // Marks are passed as numbers, not cells. They step four cells at a time to look
        // scattered: with seed 1 the first three fall on cells 1, 5 and 9.
        return new FakeCart(1040 + seed, Players[seed], numbers)
            .MarkedWith(cells.Take(marks).Select(mark => numbers[((mark * 4) + seed) % FakeCart.Cells]));
    }

    /// <summary>
    /// The coins alternate between two columns and climb 22 each, from 256 up to 146, each lying
    /// over the one before.
    /// </summary>
    private static IEnumerable<Node> Coins() => Enumerable.Range(0, 6).Select(coin =>
        new Picture(new CoinArt()).CenteredAt(212 + (coin % 2 * 40), 256 - (coin * 22), 62, 62));

    private static Picture Still(Theme theme, Translator texts)
    {
        var form = new Picture(theme.PanelArt()).At(20, 10, 260, 280);
        (string Caption, string Text)[] fields =
            [(texts.getClub(), "1234"), (texts.getUser(), "marina"), (texts.getPasswd(), "••••••")];
        // The bottom inset of 76 ends the fields at 204, above the button's plate at 216.
        foreach (var (field, row) in fields.Zip(form.Bounds.Inset(20, 14, 20, 76).Rows(3, 6)))
        {
            form.Add(new Label(field.Caption.ToUpperInvariant(), theme.CaptionStyle(12).Left).At(row.TopStrip(20)));
            form.Add(new Picture(theme.CellArt(CellState.Plain)).At(row.BottomStrip(36)));
            form.Add(new Label(field.Text, new TextStyle(18, Palette.Print)).At(row.BottomStrip(36)));
        }

        return form.With(Plate(theme, theme.MainButton, "ENTRAR", new Box(40, 216, 180, 48)));
    }

    private static Node[] BuyButtons(HallContext hall) =>
    [
        Plate(hall.Theme, hall.Theme.MainButton, hall.Texts.getBuyCard(), new Box(20, 184, 260, 50)),
        Plate(hall.Theme, hall.Theme.Button, hall.Texts.getSchedCards(), new Box(20, 242, 260, 46)),
    ];

    /// <summary>The picture of a button.</summary>
    private static Picture Plate(Theme theme, Ramp colors, string caption, Box frame)
    {
        var plate = new Picture(theme.ButtonArt(colors)).At(frame);
        var style = new TextStyle(18, SKColors.White).Outlined(colors.Dark, 1.6f);
        return plate.With(new Label(caption, style).At(plate.Bounds.Inset(18, 6)));
    }

    private static GlobeStage Globe()
    {
        var stage = new GlobeStage(new Box(20, 0, 260, 196));
        // The same ball that Board marks last, as both stand on one page.
        stage.globo.ShowBolao(42);
        return stage;
    }

    private static Marcador Board(Theme theme)
    {
        var board = new Marcador(theme, new Box(0, 202, Side, 96), columns: 15);
        foreach (var ball in (int[])[7, 19, 23, 38, 51, 64, 77, 85, 42])
        {
            // The board counts from zero, so ball 7 is marked at 6.
            board.marca(ball - 1);
        }

        return board;
    }

    private static Node Best(Theme theme)
    {
        var list = new TopList(theme, new Box(0, 20, 230, 200), 1, Players.Length) { Zoom = 1.3f };
        // Marks fall by one every two places, 13, 13, 12, 12, 11, 11, 10, so the list runs from
        // best to worst.
        var cards = Players.Select((_, place) => Sample(place, 13 - (place / 2)));
        list.updateList([.. cards.Select(card => TopIten.Of(card, Prize.Bingo))], Prize.Bingo);
        return list;
    }
}
