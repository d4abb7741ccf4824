/*
 * Lets a player note up to four ticket numbers by keypad, or ask for the camera through btQr,
 * whose click the login screen handles. Pressing a field makes it the target and swaps the sample
 * ticket for the keypad, whose MyData then writes into that field's caption. OK swaps them back
 * and raises Confirmed, which carries no numbers: they are kept only as captions.
 */
namespace Vorl.Bingo;

/// <summary>
/// The panel for a paper ticket: the camera reads its code, and its numbers can be noted with a keypad.
/// </summary>
public sealed class CredScreen : Picture
{
    private const int Tickets = 4;
    private const string Blank = "- - - -";

    private readonly GlossButton[] txtBilhete;
    private readonly NumpadGenerico numpad;
    private readonly Node sample;
    private int txtId;

    public CredScreen(Theme theme, Box frame)
        : base(theme.PanelArt() with { Radius = 20, RimWidth = 5 })
    {
        Frame = frame;
        var ribbon = Add(new Picture(new RibbonArt(theme.Ribbon, theme.Rim)).CenteredAt(Width / 2, 8, 310, 54));
        ribbon.Add(new Label("BILHETE", theme.TitleStyle(22)).At(ribbon.Bounds.Inset(38, 6, 38, 17)));

        var room = Bounds.Inset(24, 46, 24, 22);
        btQr = Add(GlossButton.Main("ticketQr", theme, "LER QR CODE").At(room.TopStrip(60)));
        btQr.Icon = Icons.Camera;

        var entry = room.Inset(0, 74, 0, 0);
        var rows = entry.LeftStrip(140).Rows(Tickets + 1, 12);
        txtBilhete =
        [
            .. Enumerable.Range(0, Tickets).Select(id => Add(
                new GlossButton($"bilhete{id + 1}", theme, Blank, () => setId(id))
                {
                    Detail = $"Nº {id + 1}",
                    Colors = theme.Marked,
                    Shape = ButtonShape.Square,
                }.At(rows[id]))),
        ];
        Add(new GlossButton("ticketDone", theme, "OK", onConfirm).At(rows[^1]));
        // Shares its strip with the keypad, which starts hidden; setId and onConfirm swap the two.
        sample = Add(new Picture(new TicketArt()).At(entry.RightStrip(190)));
        numpad = Add(new NumpadGenerico(theme, entry.RightStrip(190)));
        numpad.MyData += dataListner;
    }

    public event Action? Confirmed;

    public GlossButton btQr { get; }

    protected override void OnShown() => txtId = 0;

    private void dataListner(string data) => txtBilhete[txtId].Caption = data.Length > 0 ? data : Blank;

    private void setId(int id)
    {
        // Set before the keypad is shown: on appearing it clears itself and sends an empty text,
        // which dataListner writes as Blank into the field txtId names. With the old index still
        // in place, the previous field would lose its number.
        txtId = id;
        foreach (var (index, field) in txtBilhete.Index())
        {
            field.IsLit = index == id;
        }

        sample.Hide();
        numpad.Show();
    }

    private void onConfirm()
    {
        txtBilhete[txtId].IsLit = false;
        numpad.Hide();
        sample.Show();
        Confirmed?.Invoke();
    }
}
