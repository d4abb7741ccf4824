namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The great neon sign of a full card, which crosses the whole table between two dancing flamingos.</summary>
internal sealed class BannerBingo2(MachineView view, string title) : PrizeShow(view, new Box(800, 100, 740, 240))
{
    protected override IEnumerator<Wait> Storyboard()
    {
        var bird = Skin.Art["neon#flamingo"];
        Add(new Picture(Skin["sign"]).At(Bounds));
        Add(new Picture(bird).At(30, 28, 108, 184).With(new Bob(5, 0.75f)));
        Add(new Picture(bird) { Stretch = new Vector2(-1, 1) }.At(Width - 138, 28, 108, 184).With(new Bob(5, 0.75f)));
        Add(new Picture(Skin.Theme.LogoArt(title) with { Slant = 0.2f }).At(Bounds.Inset(138, 40)));
        return FlyBy(View.Sounds.Voice.BigWin);
    }
}
