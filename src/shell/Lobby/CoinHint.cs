namespace Vorl.Shell;

/// <summary>The note that tells a newcomer, once, where the coins are. It goes by itself or when pressed.</summary>
internal sealed class CoinHint : Button
{
    private const string Note = "Toque aqui para alternar entre\no saldo e as suas moedas";

    public CoinHint()
        : base("coinHint")
    {
        var theme = LobbyArt.Theme;
        Visible = false;
        Focusable = false;
        Frame = new Box(450, 52, 240, 58);
        Add(new Picture(theme.PanelArt() with { Halo = theme.ValueColor.Faded(0.6f) }).At(0, 12, 240, 46));
        Add(new Picture(Icons.Up with { Color = theme.ValueColor }).CenteredAt(120, 8, 20, 20).With(new Bob(3, 0.7f)));
        Add(new Label(Note, theme.BodyStyle(13)).At(10, 17, 220, 36));
        this.With(new destroyOnClick(this), new SelfDestroyScript());
    }
}
