namespace Vorl.VideoBingo.Kradel;

/// <summary>
/// The banner of a big prize. An iron door drops over the card, lifts on the banner, and drops again.
/// </summary>
internal sealed class AnimadosKradel : Node
{
    private const string Showing = "show";

    /// <summary>A passage of the door: it drops, rests for as long as it moves, and lifts.</summary>
    private const float DoorSeconds = 1;

    private readonly Picture banner = new(KradelLook.Skin["banner"]);
    private readonly Picture Porta = new(KradelLook.Skin.Cover);
    private readonly Picture title = new();
    private readonly Picture figure = new();
    private readonly Label amount;
    private bool terminando;

    public AnimadosKradel(Box frame)
    {
        Frame = frame;
        Mask = Mask.Rectangle;
        Visible = false;
        amount = new Label(KradelLook.Skin.Theme.TitleStyle(32));
        banner.Add(title.At(12, 4, Width - 24, 42).With(new Pulse()));
        banner.With(figure.At(30, 48, 60, 36), amount.At(98, 44, 118, 44));
        this.With(banner.At(Bounds), Porta.At(Bounds));
        OnKey(MachineKeys.CloseBanner, fechaPorta);
    }

    /// <param name="duracao">Seconds until the door drops again.</param>
    public void ShowPremio(FigureWin win, string name, string prize, float duracao)
    {
        title.Art = KradelLook.Skin.Theme.LogoArt(name);
        figure.Art = new FigureArt(KradelLook.Skin.Shape, win.Cells, Ramp.Gold);
        amount.Text = prize;
        terminando = false;
        Show();
        Restart(Showing, Play(Clock.Time + duracao));
    }

    private void fechaPorta() => terminando = true;

    private IEnumerator<Wait> Play(double until)
    {
        Porta.Y = -Height;
        banner.Hide();
        yield return Wait.For(PassDoor(leavesBanner: true));
        yield return Wait.Until(() => terminando || Clock.Time >= until);
        yield return Wait.For(PassDoor(leavesBanner: false));
        Hide();
    }

    private IEnumerator<Wait> PassDoor(bool leavesBanner)
    {
        yield return Porta.MoveTo(Bounds.Center, DoorSeconds / 4, Ease.InOutQuad);
        banner.Visible = leavesBanner;
        yield return Wait.Seconds(DoorSeconds / 2);
        yield return Porta.MoveTo(Bounds.Offset(0, -Height).Center, DoorSeconds / 4, Ease.InOutQuad);
    }
}
