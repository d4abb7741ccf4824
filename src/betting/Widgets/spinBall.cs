namespace Vorl.Betting;

/// <summary>The wait indicator: a football that rolls on the spot.</summary>
internal sealed class spinBall : Picture
{
    private const float spinSpeed = 4;

    public spinBall()
        : base(Look.Theme.PillArt())
    {
        Size = new Vector2(76);
        Visible = false;
        Add(new Picture(Look.Art["stadium#ball"]).At(Bounds.Inset(10)))
            .With(new Spin(spinSpeed * 1.5f * Clock.StepsPerSecond));
    }
}
