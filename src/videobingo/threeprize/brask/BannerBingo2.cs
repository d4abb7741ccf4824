namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The great neon sign of a full card, which crosses the whole table between two dancing flamingos.</summary>
internal sealed class BannerBingo2(MachineView view, string title) : PrizeShow(view, new Box(800, 120, 620, 200))
{
    protected override IEnumerator<Wait> Storyboard()
    {
        var bird = Skin.Art["neon#flamingo"];
        Add(new Picture(Skin["sign"]).At(Bounds));
        Add(new Picture(bird).At(26, 22, 92, 156).With(new Bob(5, 0.75f)));
        Add(new Picture(bird) { Stretch = new Vector2(-1, 1) }.At(Width - 118, 22, 92, 156).With(new Bob(5, 0.75f)));
        var word = Add(new Picture(Skin.Theme.LogoArt(title) with { Slant = 0.2f }).At(Bounds.Inset(118, 34)));
        yield return this.MoveTo(View.Bounds.Center, 0.4f);
        View.Play(View.Sounds.Voice.BigWin);
        yield return word.Punch(0.12f, 0.8f);
        yield return word.Punch(0.12f, 0.8f);
        yield return this.MoveTo(Center with { X = -Width }, 0.4f, Ease.InBack);
    }
}
