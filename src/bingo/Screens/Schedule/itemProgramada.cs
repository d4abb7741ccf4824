namespace Vorl.Bingo;

/// <summary>One row of a list of scheduled rounds: its cells, and under them the note of its discount.</summary>
public sealed class itemProgramada : Picture
{
    /// <summary>The shares of the date and time, the round, the price and the three prizes.</summary>
    private static readonly float[] Widths = [0.27f, 0.12f, 0.12f, 0.16f, 0.16f, 0.17f];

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
        var line = Bounds.Inset(0, 1, 0, note.Length > 0 ? Height * 0.34f : 1);
        var style = new TextStyle(Math.Min(Height * 0.42f, Width / 38), SKColors.White) { Face = Face.Bold };
        string[] cells = [row.DataHora, row.Rodada, row.Preco, .. row.Prizes];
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
        Add(new Label(note, noteStyle).At(Bounds.Inset(8, Height * 0.58f, 8, 2)));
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
        : new WellArt(theme.Well.Lighter(itemID % 2 == 0 ? 0.06f : 0.14f), 7);

    private static IEnumerable<Box> Columns(Box line) => Widths.Select((share, index) =>
        line.LeftStrip(line.Width * share).Offset(line.Width * Widths[..index].Sum(), 0).Inset(4, 0));
}
