namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The news of a free extra ball, which flies in from the right, swells, and leaves to the left.</summary>
internal sealed class TextoGratis(MachineView view) : PrizeShow(view, new Box(800, 170, 460, 160))
{
    protected override IEnumerator<Wait> Storyboard()
    {
        Add(new Picture(Skin["sign"]).At(Bounds));
        Add(new Picture(Skin.Theme.LogoArt("BOLA GRÁTIS")).At(Bounds.Inset(44, 32)));
        Add(new FireBall(Skin["star"], spinSpeed: 3).CenteredAt(14, 14, 84, 84));
        Add(new FireBall(Skin["star"], spinSpeed: -3).CenteredAt(Width - 14, Height - 14, 84, 84));
        return FlyBy(View.Sounds.Voice.Reveal);
    }
}
