namespace Vorl.VideoBingo.Kradel;

/// <summary>
/// The banner of a big prize. An iron door drops over the card, lifts on the banner, and drops again.
/// </summary>
internal sealed class AnimadosKradel : Node
{
    private const string Showing = "show";
    private const float DoorSeconds = 0.25f;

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
        banner.Add(title.At(12, 8, Width - 24, 46).With(new Pulse()));
        banner.With(figure.At(26, 60, 70, 42), amount.At(102, 58, 118, 46));
        this.With(banner.At(Bounds), Porta.At(Bounds));
        OnKey(Key.F, () => terminando = true);
    }

    /// <param name="duracao">Seconds until the door drops again.</param>
    public void ShowPremio(FigureWin win, string name, string prize, float duracao)
    {
        title.Art = KradelLook.Skin.Theme.LogoArt(name);
        figure.Art = new FigureArt(KradelLook.Skin.Shape, win.Cells, Ramp.Gold);
        amount.Text = prize;
        terminando = false;
        Show();
        Restart(Showing, Play(Clock.Time + duracao - (2 * DoorSeconds)));
    }

    private IEnumerator<Wait> Play(double until)
    {
        Porta.Y = -Height;
        banner.Hide();
        yield return MoveDoor(down: true);
        banner.Show();
        yield return Wait.Seconds(DoorSeconds);
        yield return MoveDoor(down: false);
        yield return Wait.Until(() => terminando || Clock.Time >= until);
        yield return MoveDoor(down: true);
        banner.Hide();
        yield return MoveDoor(down: false);
        Hide();
    }

    private Sequence MoveDoor(bool down) =>
        Porta.MoveTo(Bounds.Offset(0, down ? 0 : -Height).Center, DoorSeconds, Ease.InOutQuad);
}
