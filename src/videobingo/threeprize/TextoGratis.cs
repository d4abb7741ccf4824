namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The news of a free extra ball, which flies in from the right, swells, and leaves to the left.</summary>
internal sealed class TextoGratis(MachineView view) : PrizeShow(view, new Box(800, 170, 380, 140))
{
    protected override IEnumerator<Wait> Storyboard()
    {
        Add(new Picture(Skin["sign"]).At(Bounds));
        Add(new Picture(Skin.Theme.LogoArt("BOLA GRÁTIS")).At(Bounds.Inset(34, 28)));
        yield return this.MoveTo(View.Bounds.Center, 0.4f);
        View.Play(View.Sounds.Voice.Reveal);
        yield return this.Punch(0.2f, 0.8f);
        yield return this.MoveTo(Center with { X = -Width }, 0.4f, Ease.InBack);
    }
}
