namespace Vorl.Shell;

/// <summary>
/// The note that tells a newcomer, once, where the coins are. It goes by itself or when pressed, and as soon as the
/// keys bring their ring under it, as onto the tab that it hangs over, so that it never hides where the keys stand.
/// </summary>
internal sealed class CoinHint : Button, ISteps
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

    public void OnStep()
    {
        if (Stage.Input.Ringed is { } ringed && ringed.CanvasFrame.Overlaps(CanvasFrame))
        {
            Destroy();
        }
    }
}
