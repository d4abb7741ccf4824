namespace Vorl.VideoBingo.Kestor;

/// <summary>The ball drawer: a balloon that wears the current ball and lowers a spout from its basket.</summary>
internal sealed class SorteadorW : Node
{
    private const float MouthSeconds = 0.4f;
    private const float FastShare = 0.25f;

    private static readonly Vector2 bicoIn = new(56, 130);
    private static readonly Vector2 bicoOut = new(56, 152);
    private static readonly Vector2 Middle = new(56, 52);

    private readonly Picture bico = new(KestorLook.Art["things#spout"]);

    public SorteadorW(Vector2 position)
    {
        Frame = new Box(position, new Vector2(112, 146));
        Add(bico.CenteredAt(bicoIn, 28, 26));
        Add(new Picture(KestorLook.Art["things#balloon"]).At(Bounds));
        Add(Bolao.CenteredAt(Middle, 66, 66).Hidden());
    }

    public Ball Bolao { get; } = new();

    /// <summary>Where the balls leave, in the parent's units.</summary>
    public Vector2 Mouth => Position + bicoOut + new Vector2(0, 14);

    public Sequence abreBico() => bico.MoveTo(bicoOut, MouthSeconds);

    public void fechaBico() => bico.MoveTo(bicoIn, MouthSeconds);

    public void fastOpen() =>
        Tween(2 * FastShare * MouthSeconds, t => bico.Center = Vector2.Lerp(bicoIn, bicoOut, Ease.ThereAndBack(t)));

    /// <param name="colors">Null for the number's own.</param>
    public void ShowBall(int number, Ramp? colors = null)
    {
        Bolao.Number = number;
        Bolao.Colors = colors;
        Bolao.Show();
    }
}
