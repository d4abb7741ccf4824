namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A ball of fire, or a star, that whirls.</summary>
/// <param name="spinSpeed">It turns one and a half times as many degrees with each step.</param>
internal class FireBall(Art art, float spinSpeed) : Picture(art), ISteps
{
    private const float DegreesPerSpeed = 1.5f;

    /// <summary>Turns it the other way.</summary>
    protected bool pausa { get; set; }

    public void OnStep() => Rotation = (Rotation + ((pausa ? -spinSpeed : spinSpeed) * DegreesPerSpeed)) % 360;
}
