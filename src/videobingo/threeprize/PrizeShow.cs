namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A celebration that is made for one prize, plays its storyboard once and removes itself.</summary>
internal abstract class PrizeShow : Node
{
    private const float FirstScale = 0.5f;
    private const float LastScale = 5;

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

    /// <summary>Grows a blast tenfold round a whirling core, with the machine's own bang.</summary>
    protected IEnumerator<Wait> Explode(Vector2 center, float size, Clip bang)
    {
        var blast = Add(new Picture(Skin["blast"]).CenteredAt(center, size, size));
        blast.Add(new FireBall(Skin["fireball"], spinSpeed: 8).At(blast.Bounds.Inset(size / 5)));
        View.Play(bang);
        var seconds = Sweeps.SecondsOf(FirstScale, LastScale, Sweeps.Quick);
        yield return blast.Tween(seconds, t => blast.Scale = float.Lerp(FirstScale / LastScale, 1, t));
        blast.Destroy();
    }

    /// <summary>Flies to the middle of the table, pulses there with a sound, and leaves to the left.</summary>
    protected IEnumerator<Wait> FlyBy(Clip sound)
    {
        Scale = 0.6f;
        yield return this.MoveTo(View.Bounds.Center, 0.4f);
        View.Play(sound);
        yield return this.SweepScale(0.6f, 1);
        yield return this.Tween(0.3f, t => Scale = float.Lerp(1, 0.7f, t));
        yield return this.MoveTo(Center with { X = -Width }, 0.6f, Ease.InCubic);
    }

    private IEnumerator<Wait> PlayOnce()
    {
        yield return Wait.For(Storyboard());
        Destroy();
    }
}
