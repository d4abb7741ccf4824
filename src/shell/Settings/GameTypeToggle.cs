/*
 * Shows one of two balances in a large panel and the other as a small figure on the switch button
 * beside it. Every change of mode ends in Troca, whether it comes from togglePainel, setToReal or
 * OnShown. Troca keeps the choice in Config.lastMode, so the node takes up the last mode when it
 * is shown again. The panels' visibility is then the state from which OnStep picks the small
 * figure.
 */
namespace Vorl.Shell;

/// <summary>The lobby's two balances. The chosen one has the large panel, and the other stands on the switch.</summary>
public sealed class GameTypeToggle : ShellNode, ISteps
{
    /// <summary>
    /// Starts at the origin, so a point inside a panel has the same coordinates in this node. Troca
    /// relies on that when it gives ic_coin the emblem's centre, (8 + 16, 7 + 16) = (24, 23).
    /// </summary>
    private static readonly Box PanelFrame = new(0, 0, 190, 46);
    private static readonly Box EmblemFrame = new(8, 7, 32, 32);
    private static readonly Box ValueFrame = new(42, 17, 138, 24);

    private readonly Node realPanel;
    private readonly Node coinPanel;
    private readonly Counter txtCreditos;
    private readonly Picture imgContent = new();
    private readonly Label otherCaption;
    private readonly Counter otherValue;

    public GameTypeToggle(ShellServices services)
        : base(services)
    {
        var theme = LobbyArt.Theme;
        txtCredReal = new Label(theme.ValueStyle(22, theme.WinColor));
        txtCreditos = new Counter(theme.ValueStyle(22)) { Format = Numbers.Plain };
        otherCaption = new Label(theme.CaptionStyle(9).Colored(SKColors.White));
        otherValue = new Counter(new TextStyle(14, theme.ValueColor).Outlined(theme.Well.Dark, 1.2f));

        Switch = new GlossButton("balance", theme, "") { Shape = ButtonShape.Square, Colors = theme.Sky };
        Add(Switch.At(194, 2, 110, 42));
        Switch.With(imgContent.At(7, 9, 24, 24), otherCaption.At(32, 6, 56, 12), otherValue.At(32, 18, 70, 18));
        Switch.Add(new Picture(LobbyArt.Icon("swap")).At(88, 5, 14, 14));
        realPanel = AddPanel("cash", "SALDO", txtCredReal);
        coinPanel = AddPanel("coin", "MOEDAS", txtCreditos);
        Add(ic_coin);
    }

    public Button Switch { get; }

    public Label txtCredReal { get; }

    /// <summary>Where coins fly to: wherever the coin balance stands now.</summary>
    public Node ic_coin { get; } = new();

    public void ShowCoins(long coins) => txtCreditos.Value = coins;

    public void togglePainel() => Troca(!Config.lastMode);

    public void setToReal(bool real) => Troca(real);

    /// <summary>
    /// Copies the hidden panel's text at each step, so a new balance reaches the switch without its
    /// setter having to know which panel is up.
    /// </summary>
    public void OnStep() => otherValue.Text = realPanel.Visible ? txtCreditos.Text : txtCredReal.Text;

    protected override void OnShown() => Troca(Config.lastMode);

    private void Troca(bool real)
    {
        Config.lastMode = real;
        realPanel.Visible = real;
        coinPanel.Visible = !real;
        // Icon and caption name the balance that is not in the large panel: with real true, the
        // switch shows the coin and MOEDAS.
        imgContent.Art = LobbyArt.Icon(real ? "coin" : "cash");
        otherCaption.Text = real ? "MOEDAS" : "SALDO";
        ic_coin.Position = real ? CenterOf(imgContent) : EmblemFrame.Center;
    }

    private Picture AddPanel(string icon, string caption, Node value) => Add(new Picture(LobbyArt.Theme.PanelArt())
    {
        new Picture(LobbyArt.Icon(icon)).At(EmblemFrame),
        new Label(caption, LobbyArt.Theme.CaptionStyle(10)).At(ValueFrame.X, 5, ValueFrame.Width, 14),
        value.At(ValueFrame),
    }.At(PanelFrame));
}
