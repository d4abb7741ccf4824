namespace Vorl.LampRing;

/// <summary>A picture that rocks along a path, vanishes in a flash at its end and removes itself.</summary>
public sealed class ParticlesMove : Node
{
    private const float FlashSeconds = 0.3f;

    private readonly Picture startEfect;
    private readonly Picture finalEffect;

    public ParticlesMove(Art picture, float side, SKColor flash)
    {
        Size = new Vector2(side);
        startEfect = Add(new Picture(picture).Filling().With(new Sway(14, 0.8f)));
        finalEffect = Add(new Picture(new SparkleArt(flash)).At(Bounds.Inset(-side / 4)).Hidden());
    }

    /// <param name="Caminho">The start, the points that pull the curve towards them, and the end.</param>
    public void Fly(Vector2[] Caminho, float seconds) => Run(Flight(Caminho, seconds));

    private static Vector2 Along(ReadOnlySpan<Vector2> points, float t) =>
        points.Length == 1 ? points[0] : Vector2.Lerp(Along(points[..^1], t), Along(points[1..], t), t);

    private IEnumerator<Wait> Flight(Vector2[] path, float seconds)
    {
        startEfect.PopIn();
        yield return Tween(seconds, t => Center = Along(path, t), Ease.InOutSine);
        startEfect.ScaleTo(0, FlashSeconds / 2);
        finalEffect.Show();
        yield return Tween(FlashSeconds, t => finalEffect.Scale = t, Ease.ThereAndBack);
        Destroy();
    }
}
