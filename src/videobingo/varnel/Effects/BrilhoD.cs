namespace Vorl.VideoBingo.Varnel;

/// <summary>A glow that travels once along its marks, and removes itself.</summary>
internal class BrilhoD : Picture
{
    /// <summary>Units a second.</summary>
    private readonly float speed;

    public BrilhoD(Route marks, float speed)
        : base(new SparkleArt(SKColors.White))
    {
        Marca = marks;
        this.speed = speed;
        Frame = Box.Around(marks.At(0), 40, 40);
    }

    protected Route Marca { get; }

    protected override void OnStart() => Run(Travel());

    protected virtual void Pose(float progress) => Center = Marca.At(progress);

    private IEnumerator<Wait> Travel()
    {
        yield return Tween(Marca.Length / speed, Pose);
        Destroy();
    }
}
