namespace Vorl.Grendal;

/// <summary>The studio's red curtain, in two halves.</summary>
public sealed class Curtain : Node
{
    private const float Seconds = 0.6f;

    private readonly Picture left = new(Look.Art["props#curtain"].Stretched);
    private readonly Picture right = new(Look.Art["props#curtain"].Stretched);

    public Curtain(Box frame)
    {
        Mask = Mask.Rectangle;
        this.At(frame).With(left.At(Bounds.LeftStrip(Width / 2)), right.At(Bounds.RightStrip(Width / 2)));
        Draw(0);
    }

    public Sequence Close() => Tween(Seconds, Draw, Ease.OutQuad);

    public Sequence Open() => Tween(Seconds, t => Draw(1 - t), Ease.InQuad);

    /// <summary>Closes, lets the scenery be changed, holds a title up for a moment, and opens again.</summary>
    public IEnumerator<Wait> Announce(Node title, Action changeScenery)
    {
        yield return Close();
        changeScenery();
        yield return title.PopIn();
        yield return Wait.Seconds(1);
        title.Hide();
        yield return Open();
    }

    public void Draw(float closed)
    {
        left.X = (closed - 1) * Width / 2;
        right.X = Width - (closed * Width / 2);
    }
}
