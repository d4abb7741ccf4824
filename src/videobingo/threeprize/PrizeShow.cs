namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A celebration that is made for one prize, plays its storyboard once and removes itself.</summary>
internal abstract class PrizeShow : Node
{
    private const float ExplosionSeconds = 0.75f;

    protected PrizeShow(MachineView view, Box frame)
    {
        View = view;
        Frame = frame;
    }

    /// <summary>It covers the whole table for now, so another like it must wait.</summary>
    public bool HoldsScreen { get; protected set; }

    protected MachineView View { get; }

    protected MachineSkin Skin => View.Skin;

    protected abstract IEnumerator<Wait> Storyboard();

    protected override void OnStart() => Run(PlayOnce());

    /// <summary>Grows a blast tenfold. <paramref name="behind"/> changes the set while the blast hides it.</summary>
    protected IEnumerator<Wait> Explode(Vector2 center, float size, Action behind)
    {
        var blast = Add(new Picture(Skin["blast"]).CenteredAt(center, size, size));
        View.Play(Sfx.Explosion);
        yield return blast.Tween(ExplosionSeconds, t => blast.Scale = float.Lerp(0.1f, 1, t));
        behind();
        blast.BringToFront();
        yield return blast.FadeTo(0, 0.15f);
        blast.Destroy();
    }

    /// <summary>Adds a node unseen, and fades it in.</summary>
    protected Sequence FadeIn(Node node, float seconds)
    {
        node.Alpha = 0;
        return Add(node).FadeTo(1, seconds);
    }

    private IEnumerator<Wait> PlayOnce()
    {
        yield return Wait.For(Storyboard());
        Destroy();
    }
}
