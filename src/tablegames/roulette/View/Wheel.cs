namespace Vorl.TableGames.Roulette;

/// <summary>A bowl, its rotor and the ball.</summary>
internal sealed class Wheel : Picture
{
    /// <summary>The rotor's distance from the edge, as a share of the wheel's width.</summary>
    public const float RotorInset = 0.135f;

    private const float TrackRadius = 0.41f;
    private const float PocketRadius = 0.258f;

    private readonly Picture rotor = new(new RotorArt());
    private readonly Picture ball = new(RouletteLook.Art["casino#ball"]);

    public Wheel(Box frame)
        : base(RouletteLook.Art["casino#bowl"])
    {
        Frame = frame;
        Add(rotor.At(Bounds.Inset(Width * RotorInset)));
        Add(ball).Size = new Vector2(Width * 0.052f);
        Pose(0, 0, 0);
    }

    /// <param name="height">1 on the outer track, 0 in a pocket.</param>
    public void Pose(float rotorDegrees, float ballDegrees, float height)
    {
        rotor.Rotation = rotorDegrees;
        ball.Center = (Size / 2) + Motion.Polar(ballDegrees, Width * float.Lerp(PocketRadius, TrackRadius, height));
        ball.Scale = 1 + (0.2f * height);
    }
}
