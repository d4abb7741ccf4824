namespace Vorl.Bingo;

/// <summary>One row of a list of scheduled rounds: its cells, and under them the note of its discount.</summary>
public sealed class itemProgramada : Picture
{
    /// <summary>The shares of the date and time, the round, the price and the three prizes.</summary>
    private static readonly float[] Widths = [0.25f, 0.13f, 0.12f, 0.16f, 0.17f, 0.17f];

    private readonly Theme theme;
    private readonly int itemID;

    public itemProgramada(HallContext hall, Box frame, ScheduledRow row, int itemID)
    {
        theme = hall.Theme;
        this.itemID = itemID;
        Frame = frame;
        Row = row;
        setSel(false);

        var note = row.Discount?.Note(hall.Texts) ?? "";
        var noteHeight = Math.Min(Height * 0.4f, 22);
        var line = Bounds.Inset(0, 1, 0, note.Length > 0 ? noteHeight * 0.85f : 1);

        // An upright screen has the time under the date, which leaves room for larger type.
        var size = Math.Min(Height * 0.42f, Width / (hall.isVertical ? 26 : 38));
        var style = new TextStyle(size, SKColors.White) { Face = Face.Bold, LineHeight = 1.1f };
        var when = hall.isVertical ? row.DataHora.Replace(' ', '\n') : row.DataHora;
        string[] cells = [when, row.Rodada, row.Preco, .. row.Prizes];
        foreach (var (index, place) in Columns(line).Index())
        {
            var look = index switch
            {
                < 2 => style,
                2 => style.Colored(theme.WinColor),
                _ => style.Colored(theme.ValueColor) with { Face = Face.Heavy },
            };
            Add(new Label(cells[index], look).At(place));
        }

        var noteStyle = style.Sized(Math.Min(Height * 0.28f, 13)).Colored(theme.WinColor);
        Add(new Label(note, noteStyle).At(Bounds.Inset(8, 2).BottomStrip(noteHeight)));
    }

    public ScheduledRow Row { get; }

    /// <summary>The heads of the columns.</summary>
    public static Node Heads(HallContext hall, Box frame, Func<Translator, string[]> captions)
    {
        var heads = new Node().At(frame);
        foreach (var (index, place) in Columns(heads.Bounds).Index())
        {
            var head = heads.Add(new Label(hall.Theme.CaptionStyle(frame.Height * 0.5f)).At(place));
            hall.Captions.Bind(head, texts => captions(texts)[index].ToUpperInvariant());
        }

        return heads;
    }

    public void setSel(bool selected) => Art = selected
        ? theme.PanelArt() with { Well = theme.Button, Radius = 7, RimWidth = 2 }
        : new WellArt(itemID % 2 == 0 ? theme.Marked : theme.Sky, 7);

    private static IEnumerable<Box> Columns(Box line) => Widths.Select((share, index) =>
        line.LeftStrip(line.Width * share).Offset(line.Width * Widths[..index].Sum(), 0).Inset(4, 0));
}
