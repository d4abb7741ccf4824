/*
 * Plays one timed storyboard over a card's cells: strikes, blast, sign, fade. PrizeShow runs it
 * and removes the node afterwards, and Exploded tells subscribers when the sign is up.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// Two lines or the full card: dark tubes are laid along the rows, lightning strikes them alight, and they burst into
/// the prize's sign.
/// </summary>
/// <param name="duracao">Seconds until it has gone.</param>
internal sealed class BingoBrask(MachineView view, Box cells, int[] rows, string banner, string prize, float duracao)
    : PrizeShow(view, cells)
{
    private const float FadeSeconds = 0.3f;

    public event Action? Exploded;

    protected override IEnumerator<Wait> Storyboard()
    {
        // The end is fixed before the strikes, so their time and the blast's come out of the
        // sign's. With a duracao of 7 the fade begins at 6.7 seconds, or at once if the sign comes
        // later.
        var end = Clock.Time + duracao - FadeSeconds;
        Mask = new Mask(8);
        var Linhas = rows.Select(row => Add(new TillesCtlBrask().At(Bounds.Rows(3)[row]))).ToArray();
        foreach (var segundario in Linhas.Skip(1))
        {
            // The other rows light at the same time but get a player that does nothing, so the
            // strike sounds once. Only the first row is waited for, so rows must not be empty.
            Run(segundario.Light(_ => { }));
        }

        yield return Wait.For(Linhas[0].Light(View.Play));
        yield return Wait.For(Explode(Bounds.Center, Width * 1.5f, BraskLook.sndExplode));
        Array.ForEach(Linhas, limpar => limpar.Hide());
        ShowSign();
        yield return Wait.Until(() => Clock.Time >= end);
        yield return this.FadeTo(0, FadeSeconds);
    }

    private void ShowSign()
    {
        Add(new Picture(Skin.Art["neon#tampa"].Stretched).At(Bounds));
        var words = Bounds.Inset(62, 14, 10, 14);
        Add(new FireBall(Skin["star"], spinSpeed: 2).CenteredAt(Width - 24, Height - 26, 36, 36));
        Add(new FireBall(Skin["star"], spinSpeed: -2).CenteredAt(words.X + 12, Height - 26, 36, 36));
        Add(new Picture(Skin.Art["neon#flamingo"]).At(4, 10, 62, Height - 16).With(new Sway(6, 0.75f)));
        Add(new ScalaBannerDupla(Skin.Theme.LogoArt(banner.Replace(' ', '\n')), 0.8f, 1.1f).At(words.TopStrip(74)));
        Add(new Label(prize, Skin.Theme.ValueStyle(30)).At(words.BottomStrip(38).Inset(26, 0)));
        Exploded?.Invoke();
    }
}
