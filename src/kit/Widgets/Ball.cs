namespace Vorl.Kit;

/// <summary>A glossy numbered ball, coloured by its decade unless <see cref="Colors"/> says otherwise.</summary>
public class Ball : Picture, IReadable
{
    private Vector2? destination;

    public Ball(int number = 1) => Number = number;

    public int Number
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public Ramp? Colors
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public string Text => Numbers.Plain(Number);

    /// <summary>Shows the ball and rolls it from a point to another, ending upright.</summary>
    public Sequence RollIn(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        var turn = float.RadiansToDegrees((from.X - to.X) / (Width / 2));
        Show();
        return Tween(seconds, Roll, Ease.OutCubic, nameof(RollIn));

        void Roll(float progress)
        {
            Center = Vector2.Lerp(from, to, progress);
            Rotation = turn * (1 - progress);
            destination = progress < 1 ? to : null;
        }
    }

    protected override void OnHidden()
    {
        if (destination is { } place)
        {
            (Center, Rotation, destination) = (place, 0, null);
        }
    }

    private void Repaint() => Art = new BallArt(Text, Colors ?? BallArt.ColorsOf(Number));
}
