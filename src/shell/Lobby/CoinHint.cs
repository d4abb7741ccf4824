namespace Vorl.Shell;

/// <summary>
/// The note that tells a newcomer, once, where the coins are. It goes after three seconds in sight at a stretch, when
/// pressed, and as soon as the keys bring their ring under it, as onto the tab that it hangs over, so that it never
/// hides where the keys stand. A panel that comes over it, as the calendar on a first start, starts its time again
/// once it has gone: a note counted out under a shade would have told nobody.
/// </summary>
internal sealed class CoinHint : Button, ISteps
{
    private const string Note = "Toque aqui para alternar entre\no saldo e as suas moedas";
    private const float InSightSeconds = 3;

    /// <summary>Seconds in sight since it last came out from under a panel.</summary>
    private float seen;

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
        this.With(new destroyOnClick(this));
    }

    public void OnStep()
    {
        var inSight = Stage.Input.PointOn(this) is not null;
        seen = inSight ? seen + Clock.Delta : 0;
        if (seen >= InSightSeconds || (inSight && RingIsUnder()))
        {
            Destroy();
        }
    }

    /// <summary>The ring is on a control of the lobby that the note covers, not on a panel in front.</summary>
    private bool RingIsUnder()
    {
        if (Stage.Input.Ringed is not { } ringed || !ringed.CanvasFrame.Overlaps(CanvasFrame))
        {
            return false;
        }

        for (Node? node = ringed; node is not null; node = node.Parent)
        {
            if (node.IsModal || node.IsPopup)
            {
                return false;
            }
        }

        return true;
    }
}
