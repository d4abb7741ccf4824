namespace Vorl.Shell;

/// <summary>Turns its node for ever, at <paramref name="speed"/> degrees a second.</summary>
public sealed class Girar(float speed) : Behaviour, ISteps
{
    public void OnStep() => Node.Rotation = (Node.Rotation + (speed * Clock.Delta)) % 360;
}
