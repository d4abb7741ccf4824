namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// Two lines or the full card: dark tubes are laid along the rows, lightning strikes them alight, and they burst into
/// the prize's sign.
/// </summary>
/// <param name="duracao">Seconds until it has gone.</param>
internal sealed class BingoBrask(MachineView view, Box cells, int[] rows, string banner, string prize, float duracao)
    : PrizeShow(view, cells)
{
    private const int Columns = 5;
    private const float FadeSeconds = 0.3f;

    public event Action? Exploded;

    protected override IEnumerator<Wait> Storyboard()
    {
        var end = Clock.Time + duracao - FadeSeconds;
        Mask = new Mask(8);
        var lanes = rows.Select(row => Bounds.Rows(3)[row]).ToArray();
        for (var column = 0; column < Columns; column++)
        {
            Array.ForEach(lanes, lane => Add(new Picture(Skin["tube"]).At(lane.Columns(Columns)[column])).PopIn(0.2f));
            View.Play(BraskLook.sndNeon);
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.For(Strike(lanes));
        yield return Wait.For(Explode(Bounds.Center, Width * 1.5f, ShowSign));
        yield return Wait.Until(() => Clock.Time >= end);
        yield return this.FadeTo(0, FadeSeconds);
    }

    private IEnumerator<Wait> Strike(Box[] lanes)
    {
        View.Play(Sfx.Zap);
        var raios = lanes.Select(lane => Add(new Picture(Skin["bolt"]).At(lane.Offset(-Width, 0)))).ToArray();
        foreach (var raio in raios)
        {
            raio.MoveBy(Width, 0, 0.35f);
            raio.Every("raios", 0, 0.06f, () => raio.Stretch = new Vector2(1, -raio.Stretch.Y));
        }

        yield return Wait.Seconds(0.35f);
        foreach (var place in lanes.SelectMany(lane => lane.Columns(Columns)))
        {
            FadeIn(new Picture(Skin["tube-lit"]).At(place), 1);
        }

        Array.ForEach(raios, raio => raio.BringToFront());
        yield return Wait.Seconds(1.1f);
    }

    private void ShowSign()
    {
        // The last child is the blast, which must stay until it has faded.
        foreach (var limpar in Children.SkipLast(1).ToArray())
        {
            limpar.Destroy();
        }

        Add(new Picture(Skin.Art["neon#tampa"].Stretched).At(Bounds));
        var words = Bounds.Inset(62, 14, 10, 14);
        Add(new Picture(Skin.Art["neon#flamingo"]).At(4, 10, 62, Height - 16).With(new Sway(6, 0.75f)));
        var title = Skin.Theme.LogoArt(banner.Replace(' ', '\n'));
        Add(new Picture(title).At(words.TopStrip(74)).With(new Pulse(0.08f, 0.75f)));
        Add(new Label(prize, Skin.Theme.ValueStyle(32)).At(words.BottomStrip(38)));
        Exploded?.Invoke();
    }
}
