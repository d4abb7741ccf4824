namespace Vorl.Shell;

/// <summary>
/// The note that tells a newcomer, once, where the coins are. It goes by itself or when pressed. It points at the
/// balances from over the logo and the level, where it hides nothing that the keys could be on.
/// </summary>
internal sealed class CoinHint : Button
{
    private const string Note = "Toque aqui para alternar entre\no saldo e as suas moedas";

    public CoinHint()
        : base("coinHint")
    {
        var theme = LobbyArt.Theme;
        Visible = false;
        Focusable = false;
        Frame = new Box(64, 7, 256, 46);
        Add(new Picture(theme.PanelArt() with { Halo = theme.ValueColor.Faded(0.6f) }).At(0, 0, 240, 46));
        Add(new Picture(Icons.Right with { Color = theme.ValueColor }).CenteredAt(248, 23, 20, 20)
            .With(new Bob(3, 0.7f)));
        Add(new Label(Note, theme.BodyStyle(13)).At(10, 5, 220, 36));
        this.With(new destroyOnClick(this), new SelfDestroyScript());
    }
}
