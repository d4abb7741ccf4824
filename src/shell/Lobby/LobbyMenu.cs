/*
 * Builds a hidden modal layer with a panel of rows over a shade that fills it. MainMenu attaches
 * the rows' actions and calls Open, which refreshes the captions that depend on sound and login
 * before showing the panel.
 */
namespace Vorl.Shell;

/// <summary>The small menu that drops from the header. A press anywhere beside it closes it.</summary>
internal sealed class LobbyMenu : Node
{
    private const float RowHeight = 42;
    private const float RowPitch = 48;

    /// <summary>
    /// The pivot falls at x = 560 + 0.9 * 232, about 769, beneath the header's menu button.
    /// </summary>
    private readonly Panel panel = new(LobbyArt.Theme) { BlocksPointer = true, Pivot = new(0.9f, 0) };

    public LobbyMenu(bool hasContact)
    {
        IsModal = true;
        Visible = false;
        this.Filling();
        var beside = Add(new Button("menu.close", Hide) { Focusable = false }.Filling().WithKey(Key.Escape));
        beside.Add(new Fill(Palette.Black(0.45f)).Filling());
        Add(panel.At(560, 56, 232, 40));
        tAudio = AddRow("menu.sound", "speaker", "SOM");
        Settings = AddRow("menu.settings", "gear", "CONFIGURAÇÕES");
        // Null without a contact address, and the rows after it then move up.
        Contact = hasContact ? AddRow("menu.contact", "letter", "CONTATO") : null;
        Login = AddRow("menu.login", "player", "TROCAR DE CONTA");
    }

    public GlossButton tAudio { get; }

    public GlossButton Settings { get; }

    public GlossButton? Contact { get; }

    public GlossButton Login { get; }

    public void Open(bool soundOn, string? player)
    {
        tAudio.Caption = soundOn ? "SOM LIGADO" : "SOM DESLIGADO";
        Login.Caption = player is null ? "ENTRAR" : "TROCAR DE CONTA";
        panel.Title = player ?? "VISITANTE";
        Show();
        panel.PopIn(0.18f);
    }

    private GlossButton AddRow(string name, string icon, string caption)
    {
        // The place comes from the panel's height before it grows, so the order of calls is the
        // order of rows: from a height of 40 they start at 30, 78, 126 and 174.
        var top = panel.Height - 10;
        panel.Size += new Vector2(0, RowPitch);
        panel.Add(new Picture(LobbyArt.Icon(icon)).At(14, top + 5, 32, 32));
        var row = new GlossButton(name, LobbyArt.Theme, caption, Hide) { Shape = ButtonShape.Square };
        return panel.Add(row.At(54, top, 166, RowHeight));
    }
}
