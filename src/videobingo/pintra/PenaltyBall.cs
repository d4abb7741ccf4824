namespace Vorl.VideoBingo.Pintra;

/// <summary>The ball on the penalty spot. It looks smaller as it nears the goal.</summary>
internal sealed class PenaltyBall : Picture
{
    private const float FarScale = 0.58f;

    private static readonly Vector2 bolaStart = new(412, 408);

    public PenaltyBall()
        : base(PintraLook.Art["players#ball"]) => this.CenteredAt(bolaStart, 54, 54);

    public void Spot() => (Center, Scale, Rotation) = (bolaStart, 1, 0);

    public Sequence Fly(Vector2 alvo, float seconds)
    {
        this.ScaleTo(FarScale, seconds);
        this.RotateTo(540, seconds);
        return this.ArcTo(alvo, 30, seconds, Ease.OutSine);
    }

    public Sequence Drop(Vector2 ground) => this.MoveTo(ground, 0.6f, Ease.OutBounce);
}
