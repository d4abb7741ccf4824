namespace Vorl.VideoBingo.Gavrel;

/// <summary>The shell that closes over the place of a peeked ball, and opens with each press.</summary>
internal sealed class TampinhaGavrel : Picture
{
    private const float MoveSeconds = 0.25f;

    private readonly Picture lid = new(GavrelLook.Art["sea#scallop"]) { Pivot = new Vector2(0.5f, 0) };

    public TampinhaGavrel()
        : base(new BallArt("?", Ramp.Ivory))
    {
        Visible = false;
        Add(lid.Filling());
    }

    public void CloseOver(Box place)
    {
        Frame = place;
        lid.Stretch = new Vector2(1, 0);
        Show();
        showFilar(0);
    }

    /// <param name="open">From 0, shut, to 1.</param>
    public void showFilar(float open)
    {
        var from = lid.Stretch;
        lid.Tween(MoveSeconds, t => lid.Stretch = Vector2.Lerp(from, new Vector2(1, 1 - open), t), name: "lid");
    }
}
